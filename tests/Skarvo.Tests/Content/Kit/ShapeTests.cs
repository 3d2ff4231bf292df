/*
 * Draws each named solid and compares the volume its triangles enclose with the one known from
 * geometry. The theory receives only the names, and the test looks up the drawing and its expected
 * volume in Solids.
 */
using Skarvo.Content;

namespace Skarvo.Tests;

public sealed class ShapeTests
{
    private const uint White = 0xFFFFFF;

    /// <summary>
    /// Volumes follow from the arguments. The capsule is a cylinder of length 2 plus a ball: 2π +
    /// 4π/3 = 10π/3. The slab's outline has an area of 5, times 0.02 gives 0.1. The mirrored box
    /// has side 2, so 8 twice is 16.
    /// </summary>
    private static readonly Dictionary<string, (Action<Shape> Draw, double Volume)> Solids = new()
    {
        ["ball"] = (s => s.Ball((1, 2, 3), (1, 2, 0.5), White), 4 * Math.PI / 3),
        ["capsule"] = (s => s.Capsule(0, (0, 0, 2), 1, White), 10 * Math.PI / 3),
        ["cylinder"] = (s => s.Cylinder((1, 0, 0), (4, 4, 0), 1, White), 5 * Math.PI),
        ["cone"] = (s => s.Cone(0, (0, -3, 0), 1, White), Math.PI),
        ["ring"] = (s => s.Ring(0, 2, 0.5, White), Math.PI * Math.PI),
        ["sharp box"] = (s => s.Box(5, (1, 2, 3), 0, White), 6),
        ["round box"] = (s => s.Box(5, (1, 2, 3), 0.1, White), 5.95),
        ["gem"] = (s => s.Facets(0, 4, (0, -1, White), (1, 0, White), (0, 1, White)), 4.0 / 3),
        ["concave slab"] = (s => s.Extrude(0, 0.02, White, (0, 0), (0, 3), (3, 3), (3, 2), (1, 2), (1, 0)), 0.1),
        ["mirrored pair"] = (s => s.Mirrored(m => m.At((3, 0, 0), b => b.Box(0, 1, 0, White), (20, 30, 40), 2)), 16),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A hole, a doubled face or one wound inside out each change the signed volume.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        Mesh mesh = new Shape(quality: 3).With(Solids[name].Draw);
        // Each triangle spans a signed tetrahedron with the origin. On a closed, outward-facing
        // mesh the parts outside the solid cancel, wherever it stands.
        double volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        // Comparing the ratio makes the tolerance 2 percent for large and small solids alike,
        // which leaves room for flat facets on round shapes.
        Assert.Equal(1, volume / Solids[name].Volume, 0.02);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001));
    }
}
