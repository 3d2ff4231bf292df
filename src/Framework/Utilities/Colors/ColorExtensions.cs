/*
 * Does its arithmetic on float channels, and also serves the Color32 overloads, which pass
 * channels up to 255. Lerp, Min and Max treat the colour as one four-part vector and then let
 * OrAlpha set alpha to 1 unless isRGBA is true. Clamp goes channel by channel and leaves an
 * excluded alpha as it was. Apart from Clamp and Clamp01, results are not forced into a range.
 */
namespace Nolvanta.Util;

/// <summary>Colour arithmetic. Where a function asks <c>isRGBA</c>, that says whether alpha takes part.</summary>
public static partial class ColorExtensions
{
    public const float Div3 = 1f / 3;

    /// <summary>
    /// Assumes channels from 0 to 1; a channel of 1.5 would give -0.5.
    /// </summary>
    public static Color Complementary(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);

    public static Color Lerp(this Color c1, Color c2, float t, bool isRGBA) =>
        LerpUnclamped(c1, c2, Maths.Clamp01(t), isRGBA);

    /// <summary>
    /// A t outside 0 to 1 extrapolates: from 0.2 to 0.4, a t of 2 gives 0.6.
    /// </summary>
    public static Color LerpUnclamped(this Color c1, Color c2, float t, bool isRGBA) =>
        Color.From(c1.ToVector4() + (c2.ToVector4() - c1.ToVector4()) * t).OrAlpha(1, isRGBA);

    public static float GetLightness(this Color c) => (MaxChannel(c, false) + MinChannel(c, false)) / 2;

    public static float MaxChannel(this Color c, bool isRGBA) =>
        Math.Max(Math.Max(c.R, c.G), isRGBA ? Math.Max(c.B, c.A) : c.B);

    public static float MinChannel(this Color c, bool isRGBA) =>
        Math.Min(Math.Min(c.R, c.G), isRGBA ? Math.Min(c.B, c.A) : c.B);

    public static float GetAverage(this Color c) => (c.R + c.G + c.B) * Div3;

    /// <summary>
    /// The weights add up to 1, here and in the three variants below, so a grey keeps its own
    /// value.
    /// </summary>
    public static float GetLuminosity(this Color c) => 0.21f * c.R + 0.72f * c.G + 0.07f * c.B;

    public static float GetLuminosity_BT709(this Color c) => 0.2125f * c.R + 0.7154f * c.G + 0.0721f * c.B;

    public static float GetLuminosity_RMY(this Color c) => 0.5f * c.R + 0.419f * c.G + 0.081f * c.B;

    public static float GetLuminosity_Y(this Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    public static Color Min(this Color a, Color b, bool isRGBA) =>
        Color.From(Vector4.Min(a.ToVector4(), b.ToVector4())).OrAlpha(1, isRGBA);

    public static Color Max(this Color a, Color b, bool isRGBA) =>
        Color.From(Vector4.Max(a.ToVector4(), b.ToVector4())).OrAlpha(1, isRGBA);

    public static Color Clamp(this Color c, Color min, Color max, bool isRGBA) => new(
        MathUtil.Clamp(c.R, min.R, max.R),
        MathUtil.Clamp(c.G, min.G, max.G),
        MathUtil.Clamp(c.B, min.B, max.B),
        isRGBA ? MathUtil.Clamp(c.A, min.A, max.A) : c.A);

    public static Color Clamp01(this Color c, bool isRGBA) => Clamp(c, Color.Clear, Color.White, isRGBA);

    /// <summary>
    /// Replaces alpha after the vector arithmetic, which has mixed it along with the other
    /// channels.
    /// </summary>
    private static Color OrAlpha(this Color color, float alpha, bool keepsOwn) =>
        keepsOwn ? color : color.WithAlpha(alpha);
}
