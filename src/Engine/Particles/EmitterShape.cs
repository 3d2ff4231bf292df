namespace Skarvo.Engine;

/// <summary>Where particles are born, and which way they set off.</summary>
public readonly record struct EmitterShape
{
    private static readonly Spread Turn = (0, MathF.Tau);
    private static readonly Spread EitherWay = (-1, 1);

    private Spread Radius { get; init; }
    private Vector3 HalfSize { get; init; }
    private bool IsFlat { get; init; }

    // Directions are drawn by their cosine to the y axis, which spreads them evenly over the sphere.
    private Spread Rise { get; init; }

    /// <summary>Outwards in every direction.</summary>
    public static EmitterShape Sphere(Spread radius) => new() { Radius = radius, Rise = EitherWay };

    /// <summary>From a disc in the x-z plane, up to <paramref name="degrees"/> away from +y.</summary>
    public static EmitterShape Cone(float degrees, Spread radius = default) =>
        new() { Radius = radius, IsFlat = true, Rise = (MathF.Cos(float.DegreesToRadians(degrees)), 1) };

    /// <summary>From a circle in the x-z plane, outwards, climbing by <paramref name="degrees"/>.</summary>
    public static EmitterShape Ring(Spread radius, float degrees = 0) =>
        new() { Radius = radius, IsFlat = true, Rise = MathF.Sin(float.DegreesToRadians(degrees)) };

    /// <summary>From anywhere in a box, along +y.</summary>
    public static EmitterShape Box(Vector3 size) => new() { HalfSize = size / 2, Rise = 1 };

    internal (Vector3 Position, Vector3 Direction) Pick()
    {
        var (sin, cos) = MathF.SinCos(Turn.Pick());
        var (outward, rise) = (new Vector3(cos, 0, sin), Rise.Pick());
        var direction = outward * MathF.Sqrt(Math.Max(0, 1 - rise * rise)) + Vector3.UnitY * rise;
        var inBox = HalfSize * new Vector3(EitherWay.Pick(), EitherWay.Pick(), EitherWay.Pick());
        return ((IsFlat ? outward : direction) * Radius.Pick() + inBox, direction);
    }
}
