/*
 * Checks cameras, textures, combined meshes and skinned poses by comparing the engine's answers
 * with values worked out another way, from matrices, decoded pixels or cross products. The mesh
 * tests share one right triangle whose third corner follows bone 1, so moving the second bone
 * shifts that corner alone.
 */
using SkiaSharp;

namespace Skarvo.Tests;

public sealed class RenderingTests : WorldTest
{
    /// <summary>
    /// Both legs are 1 long and the winding runs counterclockwise seen from +Z, so the cross
    /// product of the edges is exactly the corners' normal, (0, 0, 1).
    /// </summary>
    private static readonly Mesh Triangle = new(
        [Corner(0, 0), Corner(1, 0), Corner(0, 1) with { Bone = 1 }], [0, 1, 2]);

    [Fact]
    public void A_camera_maps_right_and_up_to_greater_pixels_as_its_matrices_do_and_back_again()
    {
        var camera = new SceneObject("camera").Add<Camera>();
        camera.Transform.Position = new(2000, 9, -10);
        camera.Transform.EulerAngles = new(20, 0, 0);
        // Though 3 below the camera, the point is above its line of sight, which at 20 degrees
        // down drops about 7.3 over a depth of 20; so it must land in the upper half, at a greater
        // y.
        var point = new Vector3(2002, 6, 10);

        var seen = camera.WorldToScreen(point);

        Assert.True(seen.X > Screen.Width / 2 && seen.Y > Screen.Height / 2);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        Assert.Equal((clip.X / clip.W + 1) / 2 * Screen.Width, seen.X, 0.1f);
        Assert.Equal((clip.Y / clip.W + 1) / 2 * Screen.Height, seen.Y, 0.1f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(seen)) < 0.01f);
    }

    [Fact]
    public void Colours_run_from_the_bottom_row_and_reach_a_png_upright_with_straight_alpha()
    {
        var texture = new Texture(1, 1);
        texture.SetColors(1, 2, [Color.Red, Color.Blue.WithAlpha(0.2f)]);

        using var decoded = SKBitmap.Decode(texture.EncodePng());

        // A png starts at the top row, so the second colour comes first; its alpha is 0.2 * 255 =
        // 51, and its blue stays 255, not scaled by alpha.
        Assert.Equal([new SKColor(0, 0, 255, 51), SKColors.Red], decoded.Pixels);
        Assert.Equal([Color.Red, Color.Blue.WithAlpha(0.2f)], texture.GetColors());
    }

    [Fact]
    public void Combined_triangles_face_the_way_of_their_normals_even_when_mirrored()
    {
        var mesh = Mesh.Combine(
            [(Triangle, Matrix4x4.CreateTranslation(5, 0, 0)), (Triangle, Matrix4x4.CreateScale(-1, 1, 1))]);

        Assert.Equal(Bounds.Between(new(-1, 0, 0), new(6, 1, 0)), mesh.Bounds);
        // Scaling x by -1 turns a triangle's winding round, so the mirrored one passes only if its
        // corner order is turned back.
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            Assert.Equal(a.Normal, Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
        });
    }

    [Fact]
    public void A_copy_poses_by_its_own_bones_and_owns_its_material_alone()
    {
        var original = new SceneObject("figure").Add<MeshRenderer>(figure => figure.Mesh = Triangle);
        original.Bones = [original.Transform, new SceneObject("head", original.Transform).Transform];
        original.OwnMaterial.Color = Color.Red;
        var copy = original.Instantiate();
        copy.Transform.Position = new(100, 0, 0);

        copy.Bones![1].LocalPosition = new(0, 2, 0);
        copy.OwnMaterial.Color = Color.Green;

        // Corner 2 is at (0, 1, 0) and its bone moved up by 2, which gives 3. The copy's own shift
        // of 100 does not show, as a baked pose is in the renderer's space.
        Assert.Equal(new Vector3(0, 3, 0), copy.BakePose().Vertices[2].Position);
        Assert.Equal(new Vector3(0, 1, 0), original.BakePose().Vertices[2].Position);
        Assert.Equal((Color.Red, Color.White), (original.Material.Color, Material.Default.Color));
    }

    [Fact]
    public void The_extent_of_a_pose_is_that_of_the_baked_pose_moved_by_the_matrix()
    {
        var posed = new SceneObject("figure").Add<MeshRenderer>(figure => figure.Mesh = Triangle);
        posed.Transform.Position = new(3, -1, 2);
        posed.Transform.EulerAngles = new(10, 70, -30);
        posed.Bones = [posed.Transform, new SceneObject("head", posed.Transform).Transform];
        posed.Bones[1].LocalPosition = new(0.3f, 2, -0.7f);
        posed.Bones[1].LocalEulerAngles = new(0, 0, 40);
        // Has no bones set, so the unskinned case is compared too.
        var still = new SceneObject("block").Add<MeshRenderer>(block => block.Mesh = Triangle);
        var matrix = Matrix4x4.CreateFromYawPitchRoll(0.4f, -0.2f, 0.1f);

        foreach (var renderer in (MeshRenderer[])[posed, still])
        {
            var baked = Mesh.Combine([(renderer.BakePose(), renderer.Transform.WorldMatrix * matrix)]).Bounds;
            var (min, max) = renderer.PosedExtent(renderer.Transform.WorldMatrix * matrix);
            Assert.Equal(baked, Bounds.Between(min, max));
        }
    }

    private static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.UnitZ, Color.White);
}
