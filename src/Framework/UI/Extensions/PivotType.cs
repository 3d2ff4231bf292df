/*
 * Names the pivot presets, in the order of TransformExtensions.Points, which SetPivot indexes by
 * value.
 */
namespace Nolvanta.Util;

public enum PivotType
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
}
