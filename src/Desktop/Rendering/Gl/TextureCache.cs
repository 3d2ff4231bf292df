using Silk.NET.OpenGL;
using Texture = Skarvo.Engine.Texture;

namespace Skarvo.Desktop;

/// <summary>Keeps textures on the device and up to date.</summary>
internal sealed class TextureCache(GL gl)
{
    // Pictures that are not shown yet are laid out a few at a time: a whole scene's at once would crowd the memory
    // with paintings in progress.
    private const int ForeseenAtOnce = 2;

    private readonly DeviceCache<Texture, GlTexture> _copies = new(texture => new GlTexture(gl, texture.Repeats));
    private readonly Dictionary<Texture, Task<PictureLayout>> _layingOut = [];
    private readonly Queue<Texture> _foreseen = [];
    private readonly List<Texture> _readying = [];

    /// <summary>Thumbnails that were asked for and are still blank.</summary>
    public Queue<Thumbnail> Untaken { get; } = [];

    /// <summary>How many levels finer than usual the textures that are bound next choose.</summary>
    public float FinerLevels { get; set; }

    /// <summary>Binds the texture to the active unit.</summary>
    public GlTexture Bind(Texture texture)
    {
        var copy = _copies[texture];
        if (copy.Version != texture.Version)
        {
            // What the device draws into starts transparent, as it would in memory, and needs no pixels laid out.
            if (texture is RenderTexture target)
                copy.Clear(target.Width, target.Height, target.Version);
            else
                copy.Upload(LayoutOf(texture));
            if (texture is Thumbnail thumbnail)
                Untaken.Enqueue(thumbnail);
        }
        copy.Bind();
        copy.LeanFiner(FinerLevels);
        return copy;
    }

    /// <summary>Whether the device holds the texture as it is now.</summary>
    public bool IsCurrent(Texture texture) => _copies.Holds(texture) && _copies[texture].Version == texture.Version;

    /// <summary>
    /// Starts laying out, side by side on other threads, those of a frame's pictures that are not yet on the device.
    /// Thumbnails among them are queued to be taken.
    /// </summary>
    public void LayOutAhead(ReadOnlySpan<UiBatch> batches)
    {
        foreach (var batch in batches)
        {
            if (batch.Texture is Thumbnail thumbnail && !IsCurrent(thumbnail))
                Bind(thumbnail);
            else if (batch.Texture is { } texture)
                LayOutAhead(texture);
        }
    }

    /// <summary>
    /// Readies pictures that are about to show: a few at a time, each is laid out on another thread, and those that are
    /// done are uploaded one a frame. Pictures that change are left to the frame that shows them, and the renderer
    /// readies the pictures of cameras and takes thumbnails.
    /// </summary>
    public void Foresee(List<Texture> textures)
    {
        foreach (var texture in textures)
            _foreseen.Enqueue(texture);
        textures.Clear();
    }

    /// <summary>
    /// Uploads a foreseen picture whose layout is done, or all of them behind a cover, and starts laying out the next,
    /// waiting for none. A frame that uploaded every picture of a screen at once would take long enough to be seen.
    /// </summary>
    public void UploadForeseen(bool isHidden)
    {
        var uploaded = false;
        for (var i = _readying.Count - 1; i >= 0 && (isHidden || !uploaded); i--)
        {
            var texture = _readying[i];
            if (_layingOut.TryGetValue(texture, out var layout) && !layout.IsCompleted)
                continue;
            _readying.RemoveAt(i);
            if (IsCurrent(texture))
                continue;
            Bind(texture);
            uploaded = true;
        }
        while (_readying.Count < ForeseenAtOnce && _foreseen.TryDequeue(out var next))
        {
            if (LayOutAhead(next))
                _readying.Add(next);
        }
    }

    /// <summary>Where the picture on the device is painted, when that is known of it as it is now.</summary>
    public PaintedArea? PaintedAreaOf(Texture texture) => IsCurrent(texture) ? _copies[texture].Painted : null;

    public void FreeOrphans() => _copies.FreeOrphans();

    /// <returns>Whether its layout is on its way.</returns>
    /// <remarks>A picture that has changed might change again while another thread reads it.</remarks>
    private bool LayOutAhead(Texture texture)
    {
        if (texture is RenderTexture || texture.Version != 0 || IsCurrent(texture) || _layingOut.ContainsKey(texture))
            return false;
        _layingOut[texture] = StartLayout(texture);
        return true;
    }

    // Apart, so that the closure is made only for a picture that is laid out, not at every call of the method above.
    private static Task<PictureLayout> StartLayout(Texture texture) => Task.Run(() => new PictureLayout(texture));

    private PictureLayout LayoutOf(Texture texture)
    {
        if (!_layingOut.Remove(texture, out var ahead))
            return new PictureLayout(texture);

        // It may have changed while it was being laid out.
        return ahead.Result is var layout && layout.Version == texture.Version ? layout : new PictureLayout(texture);
    }
}
