namespace Nolvanta.Util;

/// <summary>The clock that a tween runs on.</summary>
public enum TimeType
{
    Scale,
    Unscale,
    Real,
}
