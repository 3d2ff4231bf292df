namespace Nolvanta.Util;

/// <summary>Turning about the vertical axis, and presets for a widget's anchors and pivot.</summary>
public static class TransformExtensions
{
    public static readonly Vector2 ZeroHalf = new(0, 0.5f);
    public static readonly Vector2 HalfOne = new(0.5f, 1);
    public static readonly Vector2 Half = new(0.5f, 0.5f);
    public static readonly Vector2 HalfZero = new(0.5f, 0);
    public static readonly Vector2 OneHalf = new(1, 0.5f);

    // In the order of PivotType, which is also that of the first nine members of AnchorType.
    private static readonly Vector2[] Points =
        [Vector2.UnitY, ZeroHalf, Vector2.Zero, HalfOne, Half, HalfZero, Vector2.One, OneHalf, Vector2.UnitX];

    /// <summary>The heading to a point, in degrees: 0 along +z, 90 along +x.</summary>
    public static float LookAngle_OnlyYAxis(this Transform tf, Vector3 lookTarget) =>
        MathF.Atan2(lookTarget.X - tf.Position.X, lookTarget.Z - tf.Position.Z) * Maths.RadiansToDegrees;

    public static float LookAngle_OnlyYAxis(this Transform tf, Transform lookTarget) =>
        tf.LookAngle_OnlyYAxis(lookTarget.Position);

    public static void LookAt_OnlyYAxis(this Transform tf, Vector3 lookTarget) =>
        tf.Rotation = Quaternion.Euler(0, tf.LookAngle_OnlyYAxis(lookTarget), 0);

    public static void LookAt_OnlyYAxis(this Transform tf, Transform lookTarget) =>
        tf.LookAt_OnlyYAxis(lookTarget.Position);

    public static void SetFullStretch(this RectTransform src) => src.Stretch();

    /// <summary>Leaves the size and position offsets as they are.</summary>
    public static void SetAnchor(this RectTransform src, AnchorType type) => src.SetAnchor(type switch
    {
        AnchorType.LeftStretch => new Rect(0, 0, 0, 1),
        AnchorType.CenterStretch => new Rect(0.5f, 0, 0, 1),
        AnchorType.RightStretch => new Rect(1, 0, 0, 1),
        AnchorType.TopStretch => new Rect(0, 1, 1, 0),
        AnchorType.MiddleStretch => new Rect(0, 0.5f, 1, 0),
        AnchorType.BottomStretch => new Rect(0, 0, 1, 0),
        AnchorType.FullStretch => new Rect(0, 0, 1, 1),
        _ => new Rect(Points[(int)type], Vector2.Zero),
    });

    public static void SetAnchor(this RectTransform src, Rect rect) =>
        (src.AnchorMin, src.AnchorMax) = (rect.Min, rect.Max);

    public static void SetPivot(this RectTransform src, PivotType type) => src.Pivot = Points[(int)type];
}
