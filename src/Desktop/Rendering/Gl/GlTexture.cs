using Silk.NET.OpenGL;
using Texture = Skarvo.Engine.Texture;

namespace Skarvo.Desktop;

/// <summary>The device's copy of a texture.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    // Choosing the nearest level blurs a picture that is only a little too large; leaning to the finer one does not.
    private const float SharpeningBias = -0.45f;

    // Shared by every texture that is cleared, and never written.
    private static byte[] _transparent = [];

    private readonly GL _gl;
    private float _finer;

    public GlTexture(GL gl, bool repeats)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SharpeningBias);
    }

    public uint Handle { get; }

    /// <summary>The version of the texture that was last uploaded.</summary>
    public int Version { get; private set; } = -1;

    /// <summary>Where the picture last uploaded is painted, when it is known.</summary>
    public PaintedArea? Painted { get; private set; }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Leans the choice of level by this many levels finer than usual, while the texture is bound.</summary>
    public void LeanFiner(float levels)
    {
        if (levels == _finer)
            return;
        _finer = levels;
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SharpeningBias - levels);
    }

    public void Upload(PictureLayout layout)
    {
        (Version, Painted) = (layout.Version, layout.Painted);
        for (var level = 0; level < layout.Levels; level++)
        {
            var (width, height, pixels) = layout.Level(level);
            Allocate(width, height, pixels.Span, level);
        }
        Set(TextureParameterName.TextureMinFilter, layout.Levels > 1 ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
    }

    /// <summary>Makes the texture wholly transparent, with no smaller levels, for the device to draw into.</summary>
    public void Clear(int width, int height, int version)
    {
        (Version, Painted) = (version, null);
        var bytes = width * height * Texture.BytesPerPixel;
        if (_transparent.Length < bytes)
            _transparent = new byte[bytes];
        Allocate(width, height, _transparent.AsSpan(0, bytes));
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
    }

    public void Allocate(int width, int height, ReadOnlySpan<byte> pixels = default, int level = 0)
    {
        Bind();
        fixed (byte* data = pixels)
        {
            _gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    public void BuildMipmaps()
    {
        Bind();
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
