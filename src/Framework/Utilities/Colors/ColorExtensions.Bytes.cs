/*
 * Gives Color32 most of the operations of Color by widening the channels to floats, running the
 * float version and narrowing the result. Widening does not rescale: 255 becomes 255f, not 1, so
 * the float code runs on the larger range. Where alpha takes no part, the float side has put 1
 * there, and Narrow writes 255 over it.
 */
namespace Nolvanta.Util;

// The same arithmetic on channels from 0 to 255, with every result truncated.
public static partial class ColorExtensions
{
    /// <summary>
    /// Works on the bits, because the float version subtracts from 1: 200 inverts to -201, whose
    /// low byte is 55, which is 255 - 200.
    /// </summary>
    public static Color32 Complementary(this Color32 color) =>
        new((byte)~color.R, (byte)~color.G, (byte)~color.B, color.A);

    public static Color32 Lerp(this Color32 c1, Color32 c2, float t, bool isRGBA) =>
        Narrow(Lerp(Widen(c1), Widen(c2), t, isRGBA), isRGBA);

    /// <summary>
    /// For (200, 100, 51) the float result is (200 + 51) / 2 = 125.5, and the cast makes it 125.
    /// </summary>
    public static byte GetLightness(this Color32 c) => (byte)GetLightness(Widen(c));

    public static byte MaxChannel(this Color32 c, bool isRGBA) => (byte)MaxChannel(Widen(c), isRGBA);

    public static byte MinChannel(this Color32 c, bool isRGBA) => (byte)MinChannel(Widen(c), isRGBA);

    public static byte GetAverage(this Color32 c) => (byte)GetAverage(Widen(c));

    public static byte GetLuminosity(this Color32 c) => (byte)GetLuminosity(Widen(c));

    public static byte GetLuminosity_BT709(this Color32 c) => (byte)GetLuminosity_BT709(Widen(c));

    public static byte GetLuminosity_RMY(this Color32 c) => (byte)GetLuminosity_RMY(Widen(c));

    public static byte GetLuminosity_Y(this Color32 c) => (byte)GetLuminosity_Y(Widen(c));

    public static Color32 Min(this Color32 a, Color32 b, bool isRGBA) =>
        Narrow(Min(Widen(a), Widen(b), isRGBA), isRGBA);

    public static Color32 Max(this Color32 a, Color32 b, bool isRGBA) =>
        Narrow(Max(Widen(a), Widen(b), isRGBA), isRGBA);

    /// <summary>
    /// Alpha is kept in both cases, since the float Clamp hands back the colour's own alpha when
    /// isRGBA is false.
    /// </summary>
    public static Color32 Clamp(this Color32 c, Color32 min, Color32 max, bool isRGBA) =>
        Narrow(Clamp(Widen(c), Widen(min), Widen(max), isRGBA), keepsAlpha: true);

    private static Color Widen(Color32 c) => new(c.R, c.G, c.B, c.A);

    private static Color32 Narrow(Color c, bool keepsAlpha) =>
        new((byte)c.R, (byte)c.G, (byte)c.B, keepsAlpha ? (byte)c.A : byte.MaxValue);
}
