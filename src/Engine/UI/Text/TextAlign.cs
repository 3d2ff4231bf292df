namespace Skarvo.Engine;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
