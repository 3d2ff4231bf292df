namespace Skarvo.Engine;

/// <summary>Sizes and places rectangles. It runs after every frame's late updates, and on demand.</summary>
public static class Layout
{
    /// <summary>Lays out a rectangle and everything under it at once, even while it is inactive.</summary>
    public static void Rebuild(RectTransform rect)
    {
        if (rect.Get<SizeFitter>() is { Enabled: true } fitter)
            fitter.Fit();
        if (rect.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange();

        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform { Object.ActiveSelf: true } child)
                Rebuild(child);
        }
    }

    /// <summary>The length that a rectangle asks for along x (0) or y (1); null when it has no wish.</summary>
    internal static float? PreferredLength(RectTransform rect, int axis)
    {
        if (rect.Get<LayoutItem>() is { Enabled: true } item && item.Preferred[axis] > 0)
            return item.Preferred[axis];

        float? length = null;
        if (rect.Get<LayoutGroup>() is { Enabled: true } group)
            length = group.PreferredLength(axis);
        else if (rect.Get<Label>() is { } label && !(axis == 0 && label.Wraps))
            length = axis == 0 ? label.PreferredWidth : label.PreferredHeight;
        return length is { } wish && rect.Get<SizeFitter>() is { Enabled: true } fitter
            ? fitter.Limit(wish, axis)
            : length;
    }
}
