/*
 * Checks on the device that a picture drawn too large is shrunk correctly. The first test uploads
 * noise, shrinks it and compares every pixel with a mean worked out on the processor by Covered
 * and Overlap. The second draws a wall through the world pass, with the sky mixed into its haze or
 * left out, and expects the same picture from both once shrunk. Each test reads its result back
 * from the target that the shrinker drew into.
 */
using Silk.NET.OpenGL;
using Skarvo.Desktop;

namespace Skarvo.Tests;

/// <summary>The shrinking of a supersampled world, on the real device, in a hidden window.</summary>
[Collection(nameof(RealWindowScenario))]
public sealed class PictureShrinkerTests
{
    private const int Width = 20, Height = 40;

    /// <summary>
    /// Each factor gives whole sizes from 20 by 40, such as 35 by 70 at 1.75. All but 2 make some
    /// pixels cover only a part of a large one, so the weights matter.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(1.75f)]
    [InlineData(1.6f)]
    [InlineData(1.5f)]
    public void Each_pixel_is_the_mean_of_all_that_it_covers_of_the_large_picture(float factor)
    {
        using var window = new GameWindow((64, 64), isHidden: true);
        var gl = window.Gl;
        var (source, shrunk) = (new ScratchTarget(gl), new ScratchTarget(gl));
        var large = source.Take(Width, Height, factor);
        var pixels = Noise(large.Width, large.Height);
        gl.BindTexture(TextureTarget.Texture2D, source.Picture);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, 0, (uint)large.Width, (uint)large.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // The sky is read from the frame block, which no pass has filled here.
        var frameBlock = gl.GenBuffer();
        // Binding to the indexed slot also binds the general uniform target, which is why the next
        // call fills this very buffer. Its zeros give the shader defined values to read.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBlock);
        gl.BufferData<byte>(BufferTargetARB.UniformBuffer, new byte[1024], BufferUsageARB.StaticDraw);

        var target = shrunk.Take(Width, Height);
        new PictureShrinker(gl).Shrink(source, large, target);
        var result = new byte[Width * Height * 4];
        // ReadPixels reads from the bound framebuffer, so the target has to be bound again after
        // the shrinking.
        target.Bind(gl);
        gl.ReadPixels<byte>(0, 0, Width, Height, PixelFormat.Rgba, PixelType.UnsignedByte, result);

        // Keeps the largest error of all pixels, so that a failure reports how far off the picture
        // is. Alpha is not compared.
        var worst = 0.0;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                for (int channel = 0; channel < 3; channel++)
                {
                    var expected = Covered(pixels, large.Width, factor, x, y, channel);
                    worst = Math.Max(worst, Math.Abs(result[(y * Width + x) * 4 + channel] - expected));
                }
        Assert.InRange(worst, 0, 2);
    }

    [Fact]
    public void The_sky_that_a_surface_leaves_out_of_its_haze_is_added_as_it_is_shrunk()
    {
        using var world = new TestWorld();
        using var window = new GameWindow((64, 64), isHidden: true);
        var gl = window.Gl;
        var pass = new WorldPass(gl, new TextureCache(gl));
        var (source, shrunk) = (new ScratchTarget(gl), new ScratchTarget(gl));
        // The aspect of 0.5 matches the 20 by 40 target.
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 0.5f, 1, 400);
        pass.View.Aim(Vector3.Zero, Quaternion.Identity, projection, 400);

        // A wall that fills the view, near enough for no haze, or far enough for much of it.
        Color[] Middle(float distance, bool leavesSkyOut)
        {
            // The bits of i pick the four corners, from (-1, -1) to (1, 1), scaled by the
            // distance. With a field of view of 1 radian the view's half height is tan(0.5), about
            // 0.55 of the distance, so the wall overfills it at any distance.
            var wall = new Mesh(
                [.. Enumerable.Range(0, 4).Select(i => new Vertex(
                    new Vector3((i & 1) * 2 - 1, (i >> 1) * 2 - 1, 0) * distance, Vector3.Back, Color.Hex(0xFF7744)))],
                [0, 2, 1, 1, 2, 3]);
            var place = Matrix4x4.CreateTranslation(0, 0, distance);
            pass.Visible.Add(new MeshDraw(wall, Material.Default, place) { Reach = distance * 2 }, distance);
            var large = source.Take(Width, Height, 1.75f);
            pass.Draw(large, Color.Black, new Sky(), leavesSkyOut: leavesSkyOut);
            var target = shrunk.Take(Width, Height);
            new PictureShrinker(gl).Shrink(source, large, target);
            var result = new byte[Width * Height * 4];
            target.Bind(gl);
            gl.ReadPixels<byte>(0, 0, Width, Height, PixelFormat.Rgba, PixelType.UnsignedByte, result);
            return [.. result.Chunk(4).Select(pixel => new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f))];
        }

        // The same far wall is drawn both ways, and a near one serves as the control for the last
        // assertion.
        var (mixedIn, leftOut, clear) = (Middle(180, false), Middle(180, true), Middle(20, true));
        for (var i = 0; i < mixedIn.Length; i++)
        {
            Assert.Equal(mixedIn[i].R, leftOut[i].R, 0.01f);
            Assert.Equal(mixedIn[i].G, leftOut[i].G, 0.01f);
            Assert.Equal(mixedIn[i].B, leftOut[i].B, 0.01f);
        }
        // Without visible haze the two far pictures would match even if no sky were ever added,
        // and the comparison above would prove nothing.
        Assert.True(Math.Abs(clear[0].B - leftOut[0].B) > 0.1f, "The far wall should be in the haze.");
    }

    // Opaque, and with neighbours unalike, so that any weight out of place shows.
    private static byte[] Noise(int width, int height)
    {
        // The fixed seed gives the same noise on every run.
        var random = new Random(7);
        var pixels = new byte[width * height * 4];
        random.NextBytes(pixels);
        for (int i = 3; i < pixels.Length; i += 4)
            pixels[i] = 255;
        return pixels;
    }

    /// <summary>
    /// Mean of the large pixels under one small pixel, each weighted by the area they share. At
    /// factor 1.5, pixel 1 spans 1.5 to 3, so column 1 weighs 0.5 and column 2 weighs 1; over both
    /// axes the weights sum to 2.25, the divisor.
    /// </summary>
    private static double Covered(byte[] pixels, int width, float factor, int x, int y, int channel)
    {
        double sum = 0;
        for (int row = (int)(y * factor); row < Math.Ceiling((y + 1) * factor); row++)
            for (int column = (int)(x * factor); column < Math.Ceiling((x + 1) * factor); column++)
                sum += pixels[(row * width + column) * 4 + channel] * Overlap(column, x, factor) * Overlap(row, y, factor);
        return sum / (factor * factor);
    }

    /// <summary>
    /// Length shared along one axis. Covered only passes large pixels that the small one touches,
    /// so the result does not go negative.
    /// </summary>
    private static double Overlap(int largePixel, int pixel, float factor) =>
        Math.Min(largePixel + 1, (pixel + 1) * factor) - Math.Max(largePixel, pixel * factor);
}
