using System.Runtime.InteropServices;

namespace Skarvo.Engine;

/// <summary>A named node of the scene that carries components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> _components = new(2);

    public SceneObject(string name, Transform? parent = null) : this(name, new Transform(), parent)
    {
    }

    internal SceneObject(string name, Transform transform, Transform? parent, bool isDormant = false)
    {
        Name = name;
        Transform = transform;
        IsDormant = isDormant || (parent?.Object.IsDormant ?? Template.IsBuilding);
        Attach(transform);
        transform.Link(parent);
        if (IsDormant && parent is null)
            Template.Note(this);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal bool IsPersistent { get; private set; }

    private protected override SceneObject Holder => this;

    /// <summary>Makes an object with a special kind of transform, such as a widget's rectangle.</summary>
    public static SceneObject Create<TTransform>(string name, Transform? parent = null)
        where TTransform : Transform, new() => new(name, new TTransform(), parent);

    /// <param name="author">Sets the component's authored fields before any of its hooks runs.</param>
    public T Add<T>(Action<T>? author = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        component.IsBeingAuthored = true;
        author?.Invoke(component);
        component.IsBeingAuthored = false;
        (component as Behaviour)?.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>A deep copy with this object's name and local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Settle(new TreeCopier().Copy(this, parent));

    /// <summary>A deep copy that is already at the given world pose when its hooks first run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = new TreeCopier().Copy(this, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return Settle(copy);
    }

    /// <summary>Moves the object to the root and lets it, with its routines, survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsPersistent = true;
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.Object = this;
        _components.Add(component);
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal int IndexOf(Component component) => _components.IndexOf(component);

    private static SceneObject Settle(SceneObject copy)
    {
        if (!(copy.Transform.Parent?.Object.IsDormant ?? Template.IsBuilding))
            Wake([copy]);
        return copy;
    }
}
