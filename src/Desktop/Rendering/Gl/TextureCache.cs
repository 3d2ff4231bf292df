using Silk.NET.OpenGL;
using Texture = Skarvo.Engine.Texture;

namespace Skarvo.Desktop;

/// <summary>Keeps textures on the device and up to date.</summary>
internal sealed class TextureCache(GL gl)
{
    private readonly DeviceCache<Texture, GlTexture> _copies = new(texture => new GlTexture(gl, texture.Repeats));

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
            copy.Upload(texture);
            if (texture is Thumbnail thumbnail)
                Untaken.Enqueue(thumbnail);
        }
        copy.Bind();
        copy.LeanFiner(FinerLevels);
        return copy;
    }

    /// <summary>Whether the device holds the texture as it is now.</summary>
    public bool IsCurrent(Texture texture) => _copies.Holds(texture) && _copies[texture].Version == texture.Version;

    /// <summary>Starts painting those of a frame's textures that are not yet on the device, side by side.</summary>
    public void PaintAhead(ReadOnlySpan<UiBatch> batches)
    {
        foreach (var batch in batches)
        {
            if (batch.Texture is { } texture && _copies[texture].Version != texture.Version)
                texture.PaintAhead();
        }
    }

    public void FreeOrphans() => _copies.FreeOrphans();
}
