/*
 * Checks the vertices, batches and cover data that end up in a UiMesh. A test puts a few widgets
 * on the 540 by 960 canvas from UiTest, builds the mesh and compares it with numbers worked out by
 * hand. A default box is 100 by 100 around (270, 480), so it spans 220 to 320 across and 430 to
 * 530 up. World canvases are built through BuildWorld with a camera instead.
 */
namespace Skarvo.Tests;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// Y grows upwards, so the quarter filled from the top starts at 530 - 25 = 505. The round
    /// fills both start at twelve o'clock: clockwise covers the upper right 50 by 50,
    /// counter-clockwise the upper left.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.LeftToRight, 220, 430, 25, 100)]
    [InlineData(FillDirection.TopToBottom, 220, 505, 100, 25)]
    [InlineData(FillDirection.Clockwise, 270, 480, 50, 50)]
    [InlineData(FillDirection.CounterClockwise, 220, 480, 50, 50)]
    public void AQuarterFillCoversItsQuarter(FillDirection fill, float x, float y, float width, float height)
    {
        var sprite = new Sprite(new Texture(30, 30)) { Border = new Vector4(10) };
        Add<Image>(image =>
            (image.Sprite, image.Mode, image.Fill, image.FillAmount) = (sprite, ImageMode.Filled, fill, 0.25f));

        AssertNear(new Vector2(x, y), DrawnArea().Min);
        AssertNear(new Vector2(width, height), DrawnArea().Size);
    }

    [Fact]
    public void MasksCutAndGroupsFade()
    {
        var mask = Add<Mask>(window => window.Padding = new Insets(0, 0, 60, 0));
        mask.Object.Add<CanvasGroup>().Alpha = 0.5f;
        Box(200, 200, mask.Transform).Object.Add<RawImage>(raw => (raw.Texture, raw.Alpha) = (Texture.White, 0.5f));

        var vertices = Draw().Vertices.ToArray();

        // The child spans x 170 to 370 and the mask ends at 320 - 60 = 260, so 40 units stay
        // visible and the texture is cut at (260 - 170) / 200 = 0.45.
        AssertNear(new Vector2(40, 100), DrawnArea().Size);
        Assert.Equal(0.45f, vertices.Max(vertex => vertex.Uv.X), 0.001);
        // Group alpha 0.5 times the image's own 0.5 gives 0.25. White becomes 0.25 in the colour
        // channels too, because colours are stored multiplied by their alpha.
        Assert.All(vertices, vertex => Assert.Equal(new Vector4(0.25f), vertex.Color));
    }

    /// <summary>
    /// An inset of 2 leaves a gap of one unit per side, enough to lose the cover. The last case is
    /// 840 by 1260 and still reaches past the screen's corners at 10 degrees, yet a turned graphic
    /// is not counted.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, 0, true, 1f)]
    [InlineData(1f, -100, 0, true, 1f)]
    [InlineData(0.4f, 0, 0, false, 0.4f)] // fading in: the world shows through
    [InlineData(1f, 2, 0, false, 0f)]
    [InlineData(1f, -300, 10, false, 0f)]
    public void AnOpaqueGraphicThatFillsTheScreenHidesAllBehindIt(
        float alpha, float inset, float turn, bool hides, float opacity)
    {
        Add<Image>();
        var cover = Box(540 - inset, 960 - inset);
        cover.LocalEulerAngles = new Vector3(0, 0, turn);
        cover.Object.Add<CanvasGroup>().Alpha = alpha;
        cover.Object.Add<Image>().IsOpaque = true;
        Add<Image>();

        var mesh = Draw();

        Assert.Equal(hides, mesh.IsCovered);
        // The first image's six vertices come before the cover and may be skipped; without a
        // cover, drawing starts at 0.
        Assert.Equal(hides ? 6 : 0, mesh.FirstShownVertex);
        Assert.Equal(opacity, mesh.CoverOpacity, 0.001);
    }

    [Fact]
    public void APictureIsShownAsTallAsItsLargestCopyEvenWhereAMaskCutsIt()
    {
        var (picture, other) = (new RenderTexture(300, 200), new Texture(8, 8));
        Box(150, 100).Object.Add<RawImage>(raw => raw.Texture = picture);
        var window = Box(400, 400).Object.Add<Mask>(mask => mask.Padding = new Insets(0, 0, 0, 150));
        var large = Box(300, 240, window.Transform);
        large.LocalEulerAngles = new Vector3(0, 0, 30);
        large.Object.Add<RawImage>(raw => (raw.Texture, raw.UvRect) = (picture, new Rect(0, 0.5f, 1, -0.5f)));
        Add<Label>(label => label.Text = "Kept", large);

        var mesh = Draw();

        // The large copy stretches half the picture, upside down, over 240 units, so the whole
        // picture would be 480 tall. The small copy gives 100, and neither the turn nor the mask
        // lowers the result.
        Assert.Equal(480, mesh.ShownHeight(picture), 0.01);
        Assert.Equal(0, mesh.ShownHeight(other));
    }

    [Fact]
    public void APictureThatClaimsNoOpacityHidesNothing()
    {
        Box(540, 960).Object.Add<Image>();

        Assert.False(Draw().IsCovered);
    }

    [Fact]
    public void ManyWorldLabelsAreOneBatchFarOnesFirstAndCostNoMemory()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var bubble = new Sprite(new Texture(8, 8));
        foreach (var z in new[] { 20, -5, 60, 40, 500 })
        {
            var canvas = RectTransform.Create("Level").Object.Add<Canvas>(
                world => (world.Mode, world.FacesCamera, world.MaxDistance) = (CanvasMode.World, true, 100));
            canvas.Transform.Position = new Vector3(0, 0, z);
            canvas.Object.Add<Image>().Sprite = bubble;
            Add<Label>(label => label.Text = $"Lv {z}", canvas.Transform);
        }

        var mesh = new UiMesh();

        // The second time round compares the texts, for which the runtime makes its comparers once.
        for (var warmUp = 0; warmUp < 2; warmUp++)
            World.Ui.BuildWorld(mesh, camera, onTop: true);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        World.Ui.BuildWorld(mesh, camera, onTop: true);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, mesh.Batches.Length);
        // The canvas at -5 is behind the camera and the one at 500 is beyond MaxDistance. Distinct
        // keeps the order of first appearance, so this also checks that drawing runs from far to
        // near.
        Assert.Equal([60, 40, 20], mesh.Vertices.ToArray().Select(vertex => vertex.Position.Z).Distinct());
    }
}
