namespace Skarvo.Content;

/// <summary>One object of a screen while it is being authored. Its methods return it, to be chained.</summary>
public sealed partial class Element
{
    private RectTransform _content;

    public Element(string name) => _content = Rect = RectTransform.Create(name, null);

    public RectTransform Rect { get; }

    public SceneObject Object => Rect.Object;

    public Element With(params IEnumerable<Element> children)
    {
        foreach (var child in children)
            child.Under(_content);
        return this;
    }

    /// <summary>Adds a child that takes all later children in this element's place.</summary>
    public Element Holding(Element content)
    {
        With(content);
        _content = content._content;
        return this;
    }

    public Element Under(Transform? parent)
    {
        Rect.SetParent(parent, keepWorldPose: false);
        return this;
    }

    public Element Add<T>(Action<T>? author = null) where T : Component, new()
    {
        Object.Add(author);
        return this;
    }

    /// <summary>Changes the part that <see cref="Part{T}"/> finds.</summary>
    public Element Set<T>(Action<T> author) where T : class
    {
        author(Part<T>());
        return this;
    }

    /// <summary>The element's object, its rectangle, or the first component of that type on it or below it.</summary>
    public T Part<T>() where T : class? =>
        Object.GetAllInChildren<Component>(includeInactive: true)
            .Prepend<object>(Rect).Prepend(Object).Prepend(this)
            .OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"The element '{Object.Name}' has no {typeof(T).Name}.");

    /// <summary>Hands a view the part that its field's type asks for.</summary>
    public Element Bind<T>(out T part) where T : class?
    {
        part = Part<T>();
        return this;
    }

    public Element Bind<T1, T2>(out T1 first, out T2 second) where T1 : class? where T2 : class? =>
        Bind(out first).Bind(out second);

    public Element Bind<T1, T2, T3>(out T1 first, out T2 second, out T3 third)
        where T1 : class? where T2 : class? where T3 : class? =>
        Bind(out first, out second).Bind(out third);

    public Element Bind<T1, T2, T3, T4>(out T1 first, out T2 second, out T3 third, out T4 fourth)
        where T1 : class? where T2 : class? where T3 : class? where T4 : class? =>
        Bind(out first, out second).Bind(out third, out fourth);

    /// <summary>Makes the element the root of a view's group.</summary>
    public Element Bind(WidgetGroup group) => Bind(out group.GO_Self, out group.RTF_Self);

    public Element BindInto<T>(ICollection<T> parts) where T : class
    {
        parts.Add(Part<T>());
        return this;
    }

    public Element Named(string name)
    {
        Object.Name = name;
        return this;
    }

    public Element Hidden()
    {
        Object.SetActive(false);
        return this;
    }
}
