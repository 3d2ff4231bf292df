namespace Skarvo.Engine;

/// <summary>Arranges the active children of its rectangle.</summary>
public abstract class LayoutGroup : LayoutDriver
{
    private List<RectTransform>? _items;

    public Insets Padding { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    internal abstract float PreferredLength(int axis);

    internal abstract void Arrange();

    /// <summary>The children that take part. The list is reused by the next call.</summary>
    private protected List<RectTransform> Items()
    {
        (_items ??= []).Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform { Object.ActiveSelf: true } child
                && child.Get<LayoutItem>() is not { Enabled: true, Ignored: true })
                _items.Add(child);
        }

        return _items;
    }

    /// <summary>The room inside the padding, measured from the rectangle's bottom-left corner.</summary>
    private protected Rect Room => Padding.Shrink(new Rect(Vector2.Zero, RectTransform.Size));

    private protected static void Put(RectTransform item, Vector2 corner, Vector2 size) =>
        item.Place(Vector2.Zero, corner + size * item.Pivot, size);
}
