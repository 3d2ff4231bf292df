/*
 * Prepares flat outlines for Shape, which turns them into solids. Lathe sends its profile through
 * From and Shade to get points with normals; Extrude uses From, Anticlockwise and Triangulate for
 * its faces and Outward for its rim. Outward and Triangulate rely on an anticlockwise loop, so
 * Anticlockwise has to come first.
 */
namespace Skarvo.Content;

/// <summary>The plane geometry behind lathes and extrusions.</summary>
internal static class Contour
{
    /// <summary>
    /// The cosine of 60 degrees: a line that turns by more than this keeps a hard edge.
    /// </summary>
    private const float SharpCornerCosine = 0.5f;

    public static Vector2[] From((double X, double Y)[] points) =>
        [.. points.Select(point => new Vector2((float)point.X, (float)point.Y))];

    public static Vector2[] Anticlockwise(Vector2[] loop)
    {
        // The sum is twice the signed area, negative for a clockwise loop: (0,0), (0,1), (1,1),
        // (1,0) gives -2 and is reversed. A loop that already runs the right way is returned
        // itself, not copied.
        float area = loop.Select((point, index) => Cross(point, loop[(index + 1) % loop.Length])).Sum();
        return area >= 0 ? loop : [.. Enumerable.Reverse(loop)];
    }

    /// <summary>The direction out of an anticlockwise loop at one of its corners.</summary>
    public static Vector2 Outward(Vector2[] loop, int corner) => Vector2.Normalize(
        RightOf(loop[(corner + loop.Length - 1) % loop.Length], loop[corner])
        + RightOf(loop[corner], loop[(corner + 1) % loop.Length]));

    /// <summary>Gives each point of a line its right-hand normal; a sharp corner appears twice, once a side.</summary>
    public static List<(Vector2 Point, Vector2 Normal)> Shade(Vector2[] line)
    {
        // Repeated points have no direction between them and would give NaN normals. At least two
        // distinct points must remain.
        line = [.. line.Where((point, index) => index == 0 || point != line[index - 1])];
        List<(Vector2, Vector2)> shaded = [];
        for (int index = 0; index < line.Length; index++)
        {
            // At either end both indices name the only segment there, so the end point takes that
            // segment's normal.
            int before = Math.Max(index, 1), after = Math.Min(index + 1, line.Length - 1);
            Vector2 arriving = RightOf(line[before - 1], line[before]), leaving = RightOf(line[after - 1], line[after]);
            if (Vector2.Dot(arriving, leaving) < SharpCornerCosine)
                shaded.AddRange((line[index], arriving), (line[index], leaving));
            else
                shaded.Add((line[index], Vector2.Normalize(arriving + leaving)));
        }

        return shaded;
    }

    /// <summary>Cuts an anticlockwise loop into triangles by clipping its ears.</summary>
    public static int[] Triangulate(Vector2[] loop)
    {
        List<int> left = [.. Enumerable.Range(0, loop.Length)], triangles = [];
        while (left.Count >= 3)
        {
            // When no corner qualifies, this yields 0 and that corner is cut anyway, so the loop
            // still ends. A loop of n corners gives n - 2 triangles; a square gives 3, 0, 1 and 3,
            // 1, 2.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }

        return [.. triangles];

        int Corner(int index) => left[(index + left.Count) % left.Count];

        bool IsEar(int index)
        {
            Vector2 a = loop[Corner(index - 1)], b = loop[Corner(index)], c = loop[Corner(index + 1)];
            // An ear turns left and has no other remaining point inside it or on its edge. Points
            // at the same position as one of its corners do not count.
            return Cross(b - a, c - b) > 0 && !left.Select(other => loop[other]).Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    /// <summary>
    /// Going from (0,0) to (1,0) gives (0,-1), which is outwards on an anticlockwise loop. The two
    /// points must differ.
    /// </summary>
    private static Vector2 RightOf(Vector2 from, Vector2 to) =>
        Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
