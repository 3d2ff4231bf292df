/*
 * Names the anchor presets; the first nine keep PivotType's order, because
 * TransformExtensions.SetAnchor uses their values as indexes.
 */
namespace Nolvanta.Util;

public enum AnchorType
{
    LeftTop,
    LeftMiddle,
    LeftBottom,
    CenterTop,
    CenterMiddle,
    CenterBottom,
    RightTop,
    RightMiddle,
    RightBottom,
    LeftStretch,
    CenterStretch,
    RightStretch,
    TopStretch,
    MiddleStretch,
    BottomStretch,
    FullStretch,
}
