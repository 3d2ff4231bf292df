namespace Skarvo.Content;

public sealed partial class Shape
{
    /// <param name="cut">The share of the way from top to bottom that is kept; what is cut is left open.</param>
    public Shape Ball(Xyz at, Xyz radii, Paint paint, double cut = 1)
    {
        int sides = Sides(Math.Max(radii.X, Math.Max(radii.Y, radii.Z)));
        int rows = Math.Max(2, (int)Math.Ceiling(sides * 0.55 * cut));
        return Grid(rows, sides, paint, (row, side) =>
        {
            Vector3 direction = OnSphere(MathF.PI * (float)cut * row / rows, (float)side / sides);
            return (at.Vector + direction * radii.Vector, direction / radii.Vector);
        });
    }

    /// <summary>The upper half of a ball, open below.</summary>
    public Shape Dome(Xyz at, Xyz radii, Paint paint) => Ball(at, radii, paint, cut: 0.5);

    public Shape Capsule(Xyz from, Xyz to, double radius, Paint paint) => Capsule(from, to, radius, radius, paint);

    public Shape Capsule(Xyz from, Xyz to, double radius, double endRadius, Paint paint) => Along(from, to, length =>
    {
        int sides = Sides(Math.Max(radius, endRadius)), half = Math.Max(1, (sides + 1) / 4);
        Grid(2 * half + 1, sides, paint, (row, side) =>
        {
            bool isStart = row > half;
            Vector3 direction = OnSphere(MathF.PI / 2 * (isStart ? row - 1 : row) / half, (float)side / sides);
            Vector3 centre = isStart ? Vector3.Zero : Vector3.UnitY * length;
            return (centre + direction * (float)(isStart ? radius : endRadius), direction);
        });
    });

    public Shape Cylinder(Xyz from, Xyz to, double radius, Paint paint) => Cylinder(from, to, radius, radius, paint);

    public Shape Cylinder(Xyz from, Xyz to, double radius, double endRadius, Paint paint) =>
        Along(from, to, length => Lathe(0, paint, (0, 0), (radius, 0), (endRadius, length), (0, length)));

    public Shape Cone(Xyz from, Xyz tip, double radius, Paint paint) =>
        Along(from, tip, length => Lathe(0, paint, (0, 0), (radius, 0), (0, length)));

    /// <summary>A torus that lies flat.</summary>
    /// <param name="depth">Stretches the circle in z.</param>
    /// <param name="arc">Degrees of the circle that are drawn, centred on +z.</param>
    public Shape Ring(Xyz at, double radius, double thickness, Paint paint, double depth = 1, double arc = 360)
    {
        int rows = Cuts(thickness > 0.2 ? 10 : 6), sides = Math.Max(4, (int)((Sides(radius) + 2) * arc / 360));
        var reach = new Vector3((float)radius, 0, (float)(radius * depth));
        return Grid(rows, sides, paint, (row, side) =>
        {
            Vector3 outward = OnCircle(((float)side / sides - 0.5f) * (float)arc / 360);
            (float sin, float cos) = MathF.SinCos(MathF.Tau * row / rows);
            Vector3 normal = outward * cos + Vector3.UnitY * sin;
            return (at.Vector + outward * reach + normal * (float)thickness, normal);
        });
    }

    /// <summary>A flat circle that faces up.</summary>
    public Shape Disc(Xyz at, double radius, Paint paint) => Lathe(at, paint, (radius, 0), (0, 0));

    /// <summary>Turns a profile, given bottom to top, about y. Corners sharper than 60 degrees stay sharp.</summary>
    public Shape Lathe(Xyz at, Paint paint, params (double Radius, double Y)[] profile)
    {
        List<(Vector2 Point, Vector2 Normal)> rim = Contour.Shade(Contour.From(profile));
        int sides = Sides(profile.Max(point => point.Radius));
        return Grid(rim.Count - 1, sides, paint, (row, side) =>
        {
            Vector3 outward = OnCircle((float)side / sides);
            (Vector2 point, Vector2 normal) = rim[row];

            // A point on the axis has one normal all round, or the outline would fray there.
            if (point.X == 0 && normal.Y != 0)
                normal = Vector2.UnitY * MathF.Sign(normal.Y);
            return (at.Vector + outward * point.X + Vector3.UnitY * point.Y,
                outward * normal.X + Vector3.UnitY * normal.Y);
        });
    }
}
