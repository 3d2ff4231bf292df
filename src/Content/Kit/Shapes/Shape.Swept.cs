namespace Skarvo.Content;

public sealed partial class Shape
{
    /// <summary>A tube that curves towards <paramref name="bend"/> and tapers to a point.</summary>
    public Shape Horn(Xyz from, Xyz bend, Xyz tip, double radius, Paint paint, double flat = 1) =>
        Tube(from, bend, tip, t => radius * (1 - t * t), paint, flat);

    /// <summary>A curved tube that is widest in the middle: a feather, a flame, a lock of hair.</summary>
    public Shape Leaf(Xyz from, Xyz bend, Xyz tip, double radius, Paint paint, double flat = 1) => Tube(
        from, bend, tip, t => radius * Math.Pow(Math.Max(0, Math.Sin(Math.PI * (0.1 + 0.9 * t))), 0.75), paint, flat);

    /// <summary>An open tube that curves towards <paramref name="bend"/>.</summary>
    /// <param name="radiusAt">The radius at each share of the way.</param>
    /// <param name="flat">Scales the thickness across the plane of the curve.</param>
    public Shape Tube(Xyz from, Xyz bend, Xyz to, Func<double, double> radiusAt, Paint paint, double flat = 1)
    {
        Vector3 across = Vector3.Cross(bend.Vector - from, to.Vector - bend);
        across = across.LengthSquared() > 1e-9f
            ? Vector3.Normalize(across)
            : Perpendicular(Vector3.Normalize(to.Vector - from));
        int rows = Cuts(8), sides = Math.Max(4, Sides(Math.Max(radiusAt(0), radiusAt(0.5))) * 3 / 4);
        return Grid(rows, sides, paint, (row, side) =>
        {
            float t = (float)row / rows, radius = (float)radiusAt(t);
            Vector3 near = Vector3.Lerp(from, bend, t), far = Vector3.Lerp(bend, to, t);
            Vector3 ahead = Vector3.Normalize(far - near), up = Vector3.Cross(across, ahead);
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
            Vector3 normal = across * cos / (float)flat + up * sin;

            // A point's normals lean forwards, or the outline would split open there.
            return (Vector3.Lerp(near, far, t) + (across * cos * (float)flat + up * sin) * radius,
                row == rows && radius < 1e-3f ? ahead : normal);
        });
    }

    /// <summary>An open tube of one radius through any number of points.</summary>
    public Shape Pipe(IReadOnlyList<Vector3> points, double radius, Paint paint)
    {
        var frames = new (Vector3 Across, Vector3 Up)[points.Count];
        for (int index = 0; index < points.Count; index++)
        {
            Vector3 ahead = Vector3.Normalize(
                points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)]);

            // Carrying the frame along keeps the tube from twisting.
            Vector3 across = index == 0 ? Perpendicular(ahead) : frames[index - 1].Across;
            Vector3 up = Vector3.Normalize(Vector3.Cross(across, ahead));
            frames[index] = (Vector3.Cross(ahead, up), up);
        }

        int sides = Math.Max(4, Sides(radius) * 2 / 3);
        return Grid(points.Count - 1, sides, paint, (row, side) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
            Vector3 normal = frames[row].Across * cos + frames[row].Up * sin;
            return (points[row] + normal * (float)radius, normal);
        });
    }

    /// <summary>A thin two-sided surface, such as cloth, given as a point for every u and v from 0 to 1.</summary>
    public Shape Sheet(Func<double, double, Xyz> pointAt, Paint paint)
    {
        const float Step = 0.01f, HalfThickness = 0.015f;
        int rows = Cuts(8), columns = Cuts(12);
        foreach (int side in (int[])[1, -1])
        {
            Grid(rows, columns, paint, (row, column) =>
            {
                double u = (double)row / rows, v = (double)column / columns;

                // Measured just inside the edges, where a surface that narrows to a point still has a slope.
                double innerU = Math.Clamp(u, Step, 1 - 2 * Step), innerV = Math.Clamp(v, Step, 1 - 2 * Step);
                Vector3 inner = pointAt(innerU, innerV);
                Vector3 normal = side * Vector3.Normalize(Vector3.Cross(
                    pointAt(innerU + Step, innerV).Vector - inner, pointAt(innerU, innerV + Step).Vector - inner));
                return (pointAt(u, v).Vector + normal * HalfThickness, normal);
            });
        }

        return this;
    }
}
