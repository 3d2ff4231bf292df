namespace Skarvo.Engine;

/// <summary>Sizes its rectangle to the label or layout on it.</summary>
public sealed class SizeFitter : LayoutDriver
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>A side of 0 sets no limit.</summary>
    public Vector2 MaxSize { get; set; }

    internal void Fit()
    {
        if (FitsWidth && Layout.PreferredLength(RectTransform, 0) is { } width)
            RectTransform.SetWidth(width);
        if (FitsHeight && Layout.PreferredLength(RectTransform, 1) is { } height)
            RectTransform.SetHeight(height);
    }

    internal float Limit(float length, int axis) =>
        MathF.Max(MinSize[axis], MaxSize[axis] > 0 ? MathF.Min(length, MaxSize[axis]) : length);
}
