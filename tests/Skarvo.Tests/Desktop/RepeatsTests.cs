/*
 * Checks that like draws in a sorted queue are gathered into fewer draws without moving anything.
 * A pile of equal bars is queued together with draws that each differ in some way, and Repeats
 * gathers them all. The test then counts the draws, looks for the different ones unchanged, and
 * compares the posed corners of the gathered bars with those of the pile, in order.
 */
using Skarvo.Desktop;

namespace Skarvo.Tests;

public sealed class RepeatsTests
{
    private static readonly Mesh Bar = new(
        [new(Vector3.Zero, Vector3.UnitY, Color.Gray), new(Vector3.UnitX, Vector3.UnitY, Color.Gray),
            new(Vector3.UnitZ, Vector3.UnitY, Color.Gray)],
        [0, 1, 2]);

    private static readonly Material Lit = new() { Shading = Shading.Lit, Outline = 0.03f };

    // A pile of gold: its bars drawn as few draws, and besides them draws that must each stay as they are.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(24, 1)]
    [InlineData(50, 3)]
    public void Alike_draws_are_drawn_together_and_each_copy_lands_where_its_own_draw_would(int bars, int draws)
    {
        var queue = new DrawQueue<MeshDraw>();
        // Evaluated lazily: each pass over the pile makes new draws with the same matrices, and
        // the last assertion relies on that to get the expected corners.
        var pile = Enumerable.Range(0, bars).Select(bar => new MeshDraw(Bar, Lit, Placed(bar)) { Outline = 0.03f });
        foreach (var (draw, index) in pile.Select((draw, index) => (draw, index)))
            queue.Add(draw, distance: 10 + index);
        // What sets each apart from a bar, in turn: a tint, another outline width, a mirroring
        // matrix, a bone list, and another material. Distance 12 places them in the midst of the
        // larger piles.
        MeshDraw[] apart =
        [
            new(Bar, Lit, Placed(0)) { Outline = 0.03f, Tint = Color.Red },
            new(Bar, Lit, Placed(0)) { Outline = 0.01f },
            new(Bar, Lit, Matrix4x4.CreateScale(-1, 1, 1)) { Outline = 0.03f },
            new(Bar, Lit, Placed(0)) { Outline = 0.03f, Bones = [] },
            new(Bar, new Material { Shading = Shading.Track }, Placed(0)),
        ];
        foreach (var draw in apart)
            queue.Add(draw, distance: 12);
        queue.Sort();

        var repeats = new Repeats();
        repeats.Gather(queue);

        Assert.Equal(draws + apart.Length, repeats.Draws.Count);
        Assert.All(apart, draw => Assert.Contains(draw, repeats.Draws));
        var drawn = repeats.Draws.Where(draw => !apart.Contains(draw)).ToList();
        // A draw that was not joined with others has no copies and keeps its own matrix; otherwise
        // the first copy must be the queue's first draw.
        Assert.Equal(queue[0].Matrix, drawn[0].Copies.Count > 0 ? drawn[0].Copies[0] : drawn[0].Matrix);
        Assert.All(drawn, draw => Assert.InRange(draw.Copies.Count, 0, MeshRenderer.MaxBones));
        // In a gathered mesh a vertex's bone is the index of its copy's matrix, so posing by bone
        // must give back every bar. For 24 bars that is 72 corners in the pile's order.
        Assert.Equal(
            pile.SelectMany(draw => Posed(draw.Mesh, _ => draw.Matrix)),
            drawn.SelectMany(draw =>
                Posed(draw.Mesh, bone => draw.Copies.Count > 0 ? draw.Copies[bone] : draw.Matrix)));
    }

    private static Matrix4x4 Placed(int bar) =>
        Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(3, 0.2f * bar, 5);

    private static IEnumerable<Vector3> Posed(Mesh mesh, Func<int, Matrix4x4> matrixOf) => mesh.Indices.Select(index =>
        Vector3.Transform(mesh.Vertices[index].Position, matrixOf(mesh.Vertices[index].Bone)));
}
