using static System.FormattableString;

namespace Skarvo.Content;

/// <summary>SVG path data for the regular shapes that a <see cref="Sketch"/> is given.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}A{rx} {ry} 0 1 1 {x + rx} {y}A{rx} {ry} 0 1 1 {x - rx} {y}Z");

    /// <summary>A rectangle with round corners, given by its centre.</summary>
    public static string Box(float x, float y, float width, float height, float radius)
    {
        float left = x - width / 2, right = x + width / 2, top = y - height / 2, bottom = y + height / 2;
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var arc = Invariant($"A{r} {r} 0 0 1");
        return Invariant($"M{left + r} {top}H{right - r}{arc} {right} {top + r}V{bottom - r}{arc} {right - r} {bottom}")
            + Invariant($"H{left + r}{arc} {left} {bottom - r}V{top + r}{arc} {left + r} {top}Z");
    }

    /// <param name="raggedness">How much shorter than the rest a point may be, from 0 to 1.</param>
    public static string Star(int points, float outer, float inner, float raggedness = 0) =>
        string.Concat(Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var radius = i % 2 == 0 ? outer * (1 - raggedness * (0.5f + 0.5f * MathF.Sin(i * 2.3f))) : inner;
            return Invariant($"{(i == 0 ? 'M' : 'L')}{sin * radius:F2} {-cos * radius:F2}");
        })) + "Z";

    /// <summary>A slice of a disc about the origin that points straight up.</summary>
    public static string Slice(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees / 2));
        float x = sin * radius, y = -cos * radius;
        return Invariant($"M0 0L{-x} {y}A{radius} {radius} 0 0 1 {x} {y}Z");
    }
}
