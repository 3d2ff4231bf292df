namespace Skarvo.Engine;

/// <summary>Margins inside the four edges of a rectangle. Negative ones reach outside it.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static Insets All(float margin) => new(margin, margin, margin, margin);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
