using Skarvo.Desktop;

namespace Skarvo.Tests;

public sealed class VisibleSetTests : WorldTest
{
    private static readonly Mesh Block = new(
        [.. Enumerable.Range(0, 8).Select(i => new Vertex(
            new Vector3(i & 1, (i >> 1 & 1) * 2, (i >> 2) * 3) - new Vector3(0.5f, 1, 1), Vector3.UnitY, Color.Gray))],
        [0, 1, 2, 4, 6, 5]);

    // A draw that wrongly seems to lie wholly near the eye would lose its haze.
    [Theory]
    [InlineData(0, 0, 12, 0, 1)]
    [InlineData(6, -3, 30, 45, 2.5f)]
    [InlineData(-20, 4, 80, 130, 0.5f)]
    public void A_drawn_mesh_reaches_at_least_as_far_as_its_farthest_corner(
        float x, float y, float z, float turn, float scale)
    {
        var view = new Viewpoint();
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1.2f, 0.6f, 0.3f, 500);
        view.Aim(new Vector3(1, 2, -3), Quaternion.Identity, projection, 500);
        var visible = new VisibleSet(view);
        var block = new SceneObject("block").Add<MeshRenderer>(renderer => renderer.Mesh = Block);
        (block.Transform.Position, block.Transform.EulerAngles) = (new(x, y, z), new(0, turn, 0));
        block.Transform.LocalScale = new(scale);

        visible.Gather(new SceneObject("camera").Add<Camera>());

        Assert.Equal(1, visible.Solid.Count);
        var farthest = Block.Vertices.Max(vertex =>
            Vector3.Distance(Vector3.Transform(vertex.Position, block.Transform.WorldMatrix), view.Eye));
        Assert.InRange(visible.Solid[0].Reach, farthest, farthest * 1.5f);
    }

    // Apparent distance is the distance at scale 1, so a larger model keeps its detail for longer, and so does one
    // seen through a lens narrower than the one that the distances are told for.
    [Theory]
    [InlineData(10, 1, true, 70, 0)]
    [InlineData(25, 1, true, 70, 1)]
    [InlineData(25, 1, false, 70, 0)]
    [InlineData(50, 1, true, 70, 2)]
    [InlineData(50, 2, true, 70, 1)]
    [InlineData(90, 1, true, 70, 3)]
    [InlineData(90, 1, true, 48, 3)]
    [InlineData(90, 1, true, 24, 2)]
    [InlineData(75, 1, true, 16, 1)]
    public void A_model_is_drawn_at_the_detail_of_its_apparent_distance(
        float distance, float scale, bool hasMiddle, float lens, int level)
    {
        var view = new Viewpoint();
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(lens), 0.6f, 0.3f, 500);
        view.Aim(Vector3.Zero, Quaternion.Identity, projection, 500);
        var visible = new VisibleSet(view);
        Mesh[] levels = [.. Enumerable.Range(0, 4).Select(_ => new Mesh(Block.Vertices, Block.Indices))];
        var model = new SceneObject("model").Add<MeshRenderer>(renderer =>
        {
            (renderer.Mesh, renderer.MiddleMesh) = (levels[0], hasMiddle ? levels[1] : null);
            (renderer.FarMesh, renderer.FarthestMesh) = (levels[2], levels[3]);
            (renderer.MiddleDistance, renderer.FarDistance, renderer.FarthestDistance) = (20, 38, 75);
        });
        // The box begins one unit before its origin, so its nearest point lies at the distance.
        (model.Transform.Position, model.Transform.LocalScale) = (new(0, 0, distance + scale), new(scale));

        visible.Gather(new SceneObject("camera").Add<Camera>());

        Assert.Same(levels[level], visible.Solid[0].Mesh);
    }
}
