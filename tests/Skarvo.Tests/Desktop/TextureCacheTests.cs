/*
 * Checks the way of a picture from its painter to the device. The first two tests foresee pictures
 * and then call UploadForeseen once a frame, looking at when each becomes current and which thread
 * painted it. The others check the layout of pixels and smaller levels, and that a picture drawn
 * by the device starts out empty. Events hold back or await the painters, so that the checks do
 * not depend on how fast another thread runs.
 */
using Silk.NET.OpenGL;
using Skarvo.Desktop;
using Texture = Skarvo.Engine.Texture;

namespace Skarvo.Tests;

/// <summary>How pictures reach the device, in a hidden window.</summary>
[Collection(nameof(RealWindowScenario))]
public sealed class TextureCacheTests
{
    [Fact]
    public void A_foreseen_picture_is_painted_once_on_another_thread_and_no_frame_waits_for_it()
    {
        using var window = new GameWindow((64, 64), isHidden: true);
        var textures = new TextureCache(window.Gl);
        // Holds the painter back, so the first check surely runs while the picture is unfinished.
        // The painter's own wait has a limit, so a failed test cannot block it for good.
        using var gate = new ManualResetEventSlim();
        var painters = new List<int>();
        var picture = new Texture(4, 2, () =>
        {
            lock (painters)
                painters.Add(Environment.CurrentManagedThreadId);
            gate.Wait(TimeSpan.FromSeconds(10));
            return new byte[4 * 2 * Texture.BytesPerPixel];
        });

        // The same picture is foreseen twice, yet the single entry in painters at the end shows
        // that it was painted once.
        textures.Foresee([picture, picture]);
        textures.UploadForeseen(isHidden: false);
        Assert.False(textures.IsCurrent(picture));

        gate.Set();
        // Each try stands for one frame: the upload happens in a call on this thread, so merely
        // waiting would not make the picture current.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            textures.UploadForeseen(isHidden: false);
            return textures.IsCurrent(picture);
        }, TimeSpan.FromSeconds(10)));
        textures.Bind(picture);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
    }

    /// <summary>
    /// The numbers are how many pictures are current after each call: one more each time in plain
    /// view, both at the first call behind a cover.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2 })]
    [InlineData(true, new[] { 2, 2 })]
    public void Foreseen_pictures_that_are_laid_out_are_uploaded_one_a_frame_or_all_at_once_behind_a_cover(
        bool isHidden, int[] currentAfterEach)
    {
        using var window = new GameWindow((64, 64), isHidden: true);
        var textures = new TextureCache(window.Gl);
        using var painted = new CountdownEvent(2);
        Texture[] pictures = [.. Enumerable.Range(0, 2).Select(_ => new Texture(4, 2, () =>
        {
            painted.Signal();
            return new byte[4 * 2 * Texture.BytesPerPixel];
        }))];
        textures.Foresee([.. pictures]);
        textures.UploadForeseen(isHidden);
        Assert.True(painted.Wait(TimeSpan.FromSeconds(10)));
        // Each picture's smaller levels follow its painting.
        Thread.Sleep(300);

        List<int> current = [];
        foreach (var _ in currentAfterEach)
        {
            textures.UploadForeseen(isHidden);
            current.Add(pictures.Count(textures.IsCurrent));
        }

        Assert.Equal(currentAfterEach, current);
    }

    [Fact]
    public void A_picture_is_laid_out_bottom_row_first_and_only_a_still_one_with_its_smaller_levels()
    {
        // The first row is all 0 and the second all 8, so a flipped layout starts with the eights,
        // and the one pixel of the next level is (0 + 0 + 8 + 8) / 4 = 4.
        var still = new Texture(2, 2, () => [0, 0, 0, 0, 0, 0, 0, 0, 8, 8, 8, 8, 8, 8, 8, 8]);
        var changing = new Texture(2, 2);
        changing.MarkChanged();

        var layout = new PictureLayout(still);

        Assert.Equal(2, layout.Levels);
        Assert.Equal([8, 8, 8, 8, 8, 8, 8, 8, 0, 0, 0, 0, 0, 0, 0, 0], layout.Level(0).Pixels.ToArray());
        Assert.Equal((1, 1), (layout.Level(1).Width, layout.Level(1).Height));
        Assert.Equal([4, 4, 4, 4], layout.Level(1).Pixels.ToArray());
        // Pictures that change, or that the device draws into, get only their full size.
        Assert.Equal(1, new PictureLayout(changing).Levels);
        Assert.Equal(1, new PictureLayout(new RenderTexture(2, 2)).Levels);
    }

    [Fact]
    public void A_picture_that_the_device_draws_starts_transparent_after_a_larger_one_was_drawn()
    {
        using var window = new GameWindow((64, 64), isHidden: true);
        var (gl, textures) = (window.Gl, new TextureCache(window.Gl));
        var (first, second) = (new RenderTexture(8, 8), new RenderTexture(4, 2));
        textures.Bind(first);
        gl.ClearColor(1, 1, 1, 1);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Attaching the picture makes the clear fill it with white. New device memory has
        // undefined contents, so leftovers from this larger picture could show up in the next one.
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, textures.Bind(first).Handle, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        // Leaves the second picture bound, which is the one that GetTexImage then reads.
        textures.Bind(second);
        var pixels = new byte[4 * 2 * Texture.BytesPerPixel];
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        Assert.True(textures.IsCurrent(second));
        Assert.All(pixels, value => Assert.Equal(0, value));
    }
}
