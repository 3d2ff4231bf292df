/*
 * Renders frames and judges them by pixels, by the number of triangles drawn and by whether the
 * device holds a texture. Each test builds a scene, then repeats a world step followed by
 * CaptureScreen, and reads the renderer only after the capture. LookAtBlock sets up a block with a
 * camera before it, and Cover lays an opaque image over the whole screen.
 */
using Skarvo.Desktop;

namespace Skarvo.Tests;

/// <summary>What a frame leaves undrawn or readies ahead, on the real device, in a hidden window.</summary>
[Collection(nameof(RealWindowScenario))]
public sealed class CoveredScreenTests
{
    // Each camera sees a mesh of its own, so that neither brings the other's onto the device.
    private static Mesh NewBlock() => new(
        [.. Enumerable.Range(0, 8).Select(i => new Vertex(
            new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f), Vector3.UnitY, Color.White))],
        [0, 1, 2, 2, 1, 3, 4, 5, 6, 6, 5, 7]);

    [Fact]
    public void Behind_an_opaque_backdrop_the_world_is_only_made_ready_but_a_texture_that_it_shows_is_drawn()
    {
        using var world = new DeviceWorld();
        var renderer = world.Renderer;
        var picture = new RenderTexture(64, 64);
        // The two pairs stand 1000 apart, so neither camera sees the other's block. Red marks the
        // world on screen and blue marks the picture, so a pixel's colour tells where it came
        // from.
        LookAtBlock(0, camera => camera.Background = Color.Hex(0xFF0000));
        LookAtBlock(1000, camera => (camera.Target, camera.Background) = (picture, Color.Hex(0x0000FF)));

        var canvas = RectTransform.Create("Canvas").Object.Add<Canvas>().RectTransform;
        var backdrop = RectTransform.Create("Backdrop", canvas);
        backdrop.SizeDelta = new Vector2(540, 960);
        var fade = backdrop.Object.Add<CanvasGroup>();
        backdrop.Object.Add<Image>(image => (image.IsOpaque, image.Color) = (true, Color.Hex(0x00FF00)));
        var shown = RectTransform.Create("Shown", canvas);
        shown.SizeDelta = new Vector2(100, 100);
        shown.Object.Add<RawImage>().Texture = picture;

        world.Step();
        renderer.CaptureScreen();
        var firstCovered = renderer.Triangles;
        world.Step();
        // The tuple is evaluated from left to right, so the frame is captured before its triangles
        // are counted. Swapped, the count would be that of the frame before.
        var (covered, oneBlock) = (renderer.CaptureScreen().GetColors(), renderer.Triangles);
        // At less than full opacity the backdrop no longer hides the world, although the image is
        // still marked opaque, and the world's block must be drawn again.
        fade.Alpha = 0.9f;
        world.Step();
        var (fading, bothBlocks) = (renderer.CaptureScreen().GetColors(), renderer.Triangles);

        // The first time, the world's block is brought onto the device behind the cover, out of sight.
        Assert.True(oneBlock > 0);
        Assert.Equal(2 * oneBlock, firstCovered);
        Assert.Equal(2 * oneBlock, bothBlocks);
        // Pixels are stored in rows of 540. Corner is row 100, column 100, where only the backdrop
        // lies; Middle is the centre of the screen, inside the picture of 100 by 100.
        const int Corner = 540 * 100 + 100, Middle = 540 * 480 + 270;
        // A backdrop of 0.9 lets a tenth of the red world through.
        Assert.Equal(0.1f, fading[Corner].R, 0.02f);
        Assert.Equal(0, covered[Corner].R, 0.02f);
        Assert.Equal(1, covered[Corner].G, 0.02f);
        Assert.Equal(1, covered[Middle].B, 0.02f);
    }

    [Fact]
    public void Behind_an_opaque_backdrop_a_pile_of_one_mesh_is_brought_onto_the_device_once()
    {
        using var world = new DeviceWorld();
        var renderer = world.Renderer;
        // The three renderers share this mesh, which lets them be drawn as copies; LookAtBlock
        // would give each a mesh of its own.
        var block = NewBlock();
        for (var i = 0; i < 3; i++)
            new SceneObject("Block").Add<MeshRenderer>(pile => pile.Mesh = block).Transform.Position = new(i, 0, 10);
        new SceneObject("Camera").Add<Camera>();
        Cover();

        // One count for each frame. A block has 12 indices and so 4 triangles: the first frame
        // draws 3 * 4 = 12 behind the cover, and the next two draw none.
        var drawn = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            world.Step();
            renderer.CaptureScreen();
            drawn.Add(renderer.Triangles);
        }

        // The blocks go to the device as one draw of their copies, which is what is looked for the next time.
        Assert.Equal([3 * block.TriangleCount, 0, 0], drawn);
    }

    [Fact]
    public void Behind_an_opaque_backdrop_the_pictures_of_labels_in_the_world_are_brought_onto_the_device()
    {
        using var world = new DeviceWorld();
        var renderer = world.Renderer;
        new SceneObject("Camera").Add<Camera>();
        var badge = new Texture(8, 8);
        // The label stands 10 in front of the camera, well within its greatest distance of 100, so
        // only the cover keeps it out of sight.
        var label = RectTransform.Create("Level").Object.Add<Canvas>(
            canvas => (canvas.Mode, canvas.FacesCamera, canvas.MaxDistance) = (CanvasMode.World, true, 100));
        label.Transform.Position = new Vector3(0, 0, 10);
        label.Object.Add<Image>().Sprite = new Sprite(badge);
        Cover();

        world.Step();
        renderer.CaptureScreen();

        // The cover hides the label, so its texture can be on the device only because it was
        // readied ahead.
        Assert.True(renderer.IsCurrent(badge));
    }

    [Fact]
    public void A_foreseen_camera_picture_is_on_the_device_before_its_camera_first_draws_into_it()
    {
        using var world = new DeviceWorld();
        var renderer = world.Renderer;
        var (foreseen, unforeseen) = (new RenderTexture(64, 64), new RenderTexture(64, 64));
        foreach (var picture in (RenderTexture[])[foreseen, unforeseen])
            LookAtBlock(0, camera => camera.Target = picture);
        // With the cameras off, nothing draws into either picture. ToList takes a snapshot, so the
        // loop holds even if switching a camera off changes the collection.
        foreach (var camera in world.World.Graphics.Cameras.ToList())
            camera.Object.SetActive(false);

        // Only one picture is announced. The other is the control, showing that stepping frames
        // alone does not bring a picture onto the device.
        Graphics.Foresee(foreseen);
        for (var frame = 0; frame < 2; frame++)
        {
            world.Step();
            renderer.CaptureScreen();
        }

        Assert.True(renderer.IsCurrent(foreseen));
        Assert.False(renderer.IsCurrent(unforeseen));
    }

    /// <summary>
    /// The size equals that of the captured screen; a smaller image would leave some of the world
    /// in view.
    /// </summary>
    private static void Cover()
    {
        var backdrop = RectTransform.Create("Backdrop", RectTransform.Create("Canvas").Object.Add<Canvas>().RectTransform);
        backdrop.SizeDelta = new Vector2(540, 960);
        backdrop.Object.Add<Image>(image => image.IsOpaque = true);
    }

    /// <summary>
    /// The block is placed 10 ahead of a camera at the same x. The type of the author callback is
    /// what tells Add to create a Camera.
    /// </summary>
    private static void LookAtBlock(float x, Action<Camera> author)
    {
        new SceneObject("Block").Add<MeshRenderer>(renderer => renderer.Mesh = NewBlock()).Transform.Position =
            new Vector3(x, 0, 10);
        new SceneObject("Camera").Add(author).Transform.Position = new Vector3(x, 0, 0);
    }
}
