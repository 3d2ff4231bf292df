/*
 * Builds the shapes that have flat faces or hard corners, adding to the vertices this Shape
 * already holds and returning it for chaining. Flat parts go through Face, or straight to
 * AddVertex and AddTriangle, with vertices of their own so that their normals stay flat. Rounded
 * parts go to Grid, which asks a callback for the position and normal at each row and column. Star
 * only computes an outline and leaves the rest to Extrude.
 */
namespace Skarvo.Content;

public sealed partial class Shape
{
    /// <param name="rounding">The radius of the edges; 0 gives a sharp box of twelve triangles.</param>
    public Shape Box(Xyz at, Xyz size, double rounding, Paint paint)
    {
        // Limited to half the shortest side, beyond which the core would turn negative and the box
        // inside out.
        float radius = MathF.Min((float)rounding, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 core = size.Vector / 2 - new Vector3(radius);
        int steps = radius > 0 ? Cuts(2, least: 1) : 0, corner = steps + 1;
        foreach (int side in (int[])[1, -1])
        {
            Panel(at.Vector + Vector3.UnitY * side * size.Y / 2, Vector3.UnitY * side, core * Vector3.UnitX, core.Z);
            // In a rounded box the grid below makes the walls as well as the edges, so only top
            // and bottom need a panel.
            if (steps > 0)
                continue;
            Panel(at.Vector + Vector3.UnitX * side * core.X, Vector3.UnitX * side, core * Vector3.UnitY, core.Z);
            Panel(at.Vector + Vector3.UnitZ * side * core.Z, Vector3.UnitZ * side, core * Vector3.UnitX, core.Y);
        }

        // One sphere is cut into eight parts that are moved apart to the corners of the core. The
        // middle row and the last column of each quarter occur twice with the same direction, and
        // the gap between the two copies becomes a flat wall. With 2 steps, rows 2 and 3 both
        // point sideways, one at the upper and one at the lower corners.
        return steps == 0 ? this : Grid(2 * corner - 1, 4 * corner, paint, (row, column) =>
        {
            (int quarter, int step) = Math.DivRem(column % (4 * corner), corner);
            bool isLower = row > steps;
            Vector3 direction = OnSphere(
                MathF.PI / 2 * (isLower ? row - 1 : row) / steps, (quarter + (float)step / steps) / 4);
            var octant = new Vector3(quarter < 2 ? 1 : -1, isLower ? -1 : 1, quarter is 0 or 3 ? 1 : -1);
            return (at.Vector + core * octant + direction * radius, direction);
        });

        void Panel(Vector3 centre, Vector3 normal, Vector3 across, float reach)
        {
            // Any axis at right angles to the normal will do; Z serves unless the normal itself
            // lies along Z.
            Vector3 along = (normal.Z == 0 ? Vector3.UnitZ : Vector3.UnitY) * reach;
            Face(normal, paint,
                centre - across - along, centre + across - along, centre + across + along, centre - across + along);
        }
    }

    /// <summary>A flat convex polygon, seen from the side that <paramref name="normal"/> points to.</summary>
    public Shape Face(Xyz normal, Paint paint, params Xyz[] corners)
    {
        int first = _vertices.Count;
        foreach (Xyz corner in corners)
            AddVertex(corner, normal, paint);
        // A fan around the first corner, which covers the polygon correctly only if it is convex.
        // Four corners give 0, 1, 2 and 0, 2, 3.
        for (int index = 2; index < corners.Length; index++)
            AddTriangle(first, first + index - 1, first + index);
        return this;
    }

    /// <summary>A cut gem or prism: flat-shaded bands, bottom to top, each in the paint of its lower rim.</summary>
    public Shape Facets(Xyz at, int sides, params (double Radius, double Y, Paint Paint)[] profile)
    {
        for (int facet = 0; facet < (profile.Length - 1) * sides; facet++)
        {
            (int band, int side) = Math.DivRem(facet, sides);
            Vector3 a = Corner(band, side), b = Corner(band, side + 1);
            Vector3 c = Corner(band + 1, side + 1), d = Corner(band + 1, side);
            // The cross product of the diagonals still works where one rim has radius 0 and the
            // facet is a triangle. It is zero only when the facet has no area, and then there is
            // nothing to add.
            Vector3 normal = Vector3.Cross(c - a, d - b);
            if (normal != Vector3.Zero)
                Face(normal, profile[band].Paint, a, b, c, d);
        }

        return this;

        Vector3 Corner(int band, int side) => at.Vector
            + OnCircle((float)side / sides) * (float)profile[band].Radius + Vector3.UnitY * (float)profile[band].Y;
    }

    /// <summary>A slab with soft edges, from an outline in x and y that may be concave.</summary>
    public Shape Extrude(Xyz at, double depth, Paint paint, params (double X, double Y)[] outline)
    {
        Vector2[] points = Contour.Anticlockwise(Contour.From(outline));
        int[] triangles = Contour.Triangulate(points);
        // The bulge grows with the slab up to 0.1: a depth of 0.2 gives 0.06, a depth of 1 gives
        // 0.1.
        float half = (float)depth / 2, bevel = MathF.Min(half * 0.6f, 0.1f);
        foreach (int side in (int[])[1, -1])
        {
            int first = _vertices.Count;
            foreach (Vector2 point in points)
                AddVertex(at.Vector + new Vector3(point, side * half), Vector3.UnitZ * side, paint);
            // The triangles count from the start of the outline, so each face shifts them to its
            // own vertices.
            for (int index = 0; index < triangles.Length; index += 3)
                AddTriangle(first + triangles[index], first + triangles[index + 1], first + triangles[index + 2]);
        }

        // The rim bulges out between the faces, so the outline hull has no gap to open at.
        return Grid(2, points.Length, paint, (row, column) =>
        {
            // The remainder leads the column after the last point back to the first, which closes
            // the rim.
            Vector2 point = points[column % points.Length], outward = Contour.Outward(points, column % points.Length);
            return row == 1
                ? (at.Vector + new Vector3(point + outward * bevel, 0), new Vector3(outward, 0))
                : (at.Vector + new Vector3(point, (1 - row) * half), new Vector3(outward * 0.5f, 1 - row));
        });
    }

    /// <summary>A star that stands upright in x and y.</summary>
    public Shape Star(Xyz at, int points, double outer, double inner, double depth, Paint paint) =>
        Extrude(at, depth, paint, [.. Enumerable.Range(0, 2 * points).Select(index =>
        {
            (double sin, double cos) = Math.SinCos(Math.PI * index / points);
            // Even corners are tips and odd ones notches, starting with a tip at the top. Five
            // points give ten corners, 36 degrees apart. They run clockwise, which Extrude puts
            // right.
            return index % 2 == 0 ? (sin * outer, cos * outer) : (sin * inner, cos * inner);
        })]);
}
