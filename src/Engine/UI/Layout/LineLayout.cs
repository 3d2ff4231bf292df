namespace Skarvo.Engine;

/// <summary>Puts children one after another along an axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>
    /// Gives labels, nested layouts and layout items the length they ask for, or their share of what there is.
    /// Other children always keep their size.
    /// </summary>
    public bool SizesChildren { get; set; } = true;

    /// <summary>Runs the other way: a row from right to left, a column from bottom to top.</summary>
    public bool IsReversed { get; set; }

    private protected abstract int Axis { get; }

    internal override float PreferredLength(int axis)
    {
        var items = Items();
        var length = axis == Axis ? Gaps(items) : 0;
        foreach (var item in items)
        {
            length = axis == Axis
                ? length + (Wish(item) ?? item.Size[axis])
                : MathF.Max(length, item.Size[axis]);
        }

        return length + Padding.Total[axis];
    }

    internal override void Arrange()
    {
        var items = Items();
        var room = Room;
        float rigid = Gaps(items), wished = 0, weights = 0;
        foreach (var item in items)
        {
            if (Wish(item) is { } wish)
                (wished, weights) = (wished + wish, weights + Weight(item));
            else
                rigid += item.Size[Axis];
        }

        var spare = room.Size[Axis] - rigid - wished;
        var squeeze = spare < 0 && wished > 0 && room.Size[Axis] > 0 ? MathF.Max(0, 1 + spare / wished) : 1;
        var perWeight = spare > 0 && weights > 0 ? spare / weights : 0;
        var total = rigid + wished * squeeze + weights * perWeight;

        var ascends = (Axis == 0) != IsReversed;
        var start = room.Min[Axis] + (room.Size[Axis] - total) * Align.Share()[Axis];
        var used = 0f;
        foreach (var item in items)
        {
            var size = item.Size;
            if (Wish(item) is { } wish)
                size[Axis] = wish * squeeze + Weight(item) * perWeight;
            var corner = room.Min + (room.Size - size) * Align.Share();
            corner[Axis] = start + (ascends ? used : total - used - size[Axis]);
            PutKeepingStretch(item, corner, size);
            used += size[Axis] + Spacing;
        }
    }

    // A child that is stretched across the line stays so, and follows when the group is resized.
    private void PutKeepingStretch(RectTransform item, Vector2 corner, Vector2 size)
    {
        var across = 1 - Axis;
        if (item.AnchorMin[across] == item.AnchorMax[across])
        {
            Put(item, corner, size);
            return;
        }

        item.AnchorMin = item.AnchorMin.WithElement(Axis, 0);
        item.AnchorMax = item.AnchorMax.WithElement(Axis, 0);
        item.SizeDelta = item.SizeDelta.WithElement(Axis, size[Axis]);
        item.AnchoredPosition = item.AnchoredPosition.WithElement(Axis, (corner + size * item.Pivot)[Axis]);
    }

    private float Gaps(List<RectTransform> items) => Spacing * Math.Max(0, items.Count - 1);

    private float? Wish(RectTransform item) => SizesChildren
        ? Layout.PreferredLength(item, Axis) ?? (Weight(item) > 0 ? 0 : null)
        : null;

    private float Weight(RectTransform item) => item.Get<LayoutItem>()?.Flexible[Axis] ?? 0;
}
