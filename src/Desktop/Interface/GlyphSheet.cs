using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>The device's copy of the glyph atlas.</summary>
internal sealed unsafe class GlyphSheet
{
    public const int Unit = 1;

    private readonly GL _gl;
    private readonly GlTexture _texture;

    public GlyphSheet(GL gl)
    {
        _gl = gl;
        _texture = new GlTexture(gl, repeats: false);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Size, GlyphAtlas.Size, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
    }

    /// <summary>Binds the sheet to its own unit, with the glyphs that are new since the last time.</summary>
    public void Bind(GlyphAtlas atlas)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _texture.Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        while (atlas.Uploads.TryDequeue(out var upload))
        {
            var (field, x, y) = upload;
            _gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, x, y, (uint)field.Width, (uint)field.Height,
                PixelFormat.Red, PixelType.UnsignedByte, field.Texels);
        }

        _gl.ActiveTexture(TextureUnit.Texture0);
    }
}
