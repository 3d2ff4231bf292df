namespace Nolvanta.Util;

/// <summary>The side, axis or corner from which the visible part of a mask grows.</summary>
public enum FillOrigin
{
    Left,
    Top,
    Right,
    Bottom,
    Horizontal,
    Vertical,
    Center,
    LeftTop,
    LeftCenter,
    LeftBottom,
    CenterTop,
    CenterBottom,
    RightTop,
    RightCenter,
    RightBottom,
}
