using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>
/// Shrinks a supersampled world that was drawn without its sky onto a smaller surface, and fills the sky in behind it
/// there: the gradient is shaded once a pixel of the target rather than once a pixel of the large picture.
/// </summary>
internal sealed class PictureShrinker
{
    private readonly GL _gl;
    private readonly GlProgram _program;
    private readonly int _scale;
    private readonly uint _noAttributes;

    public PictureShrinker(GL gl)
    {
        _gl = gl;
        _program = new(gl, "screen.vert.glsl", "shrink.frag.glsl");
        _scale = _program.Uniform("scale");
        _noAttributes = gl.GenVertexArray();
    }

    /// <summary>Uses the frame block of the pass that drew <paramref name="picture"/>, which is still bound.</summary>
    public void Shrink(ScratchTarget source, Surface picture, Surface target)
    {
        target.Bind(_gl);
        _program.Use();
        _gl.Uniform2(_scale, (float)picture.Width / target.Width, (float)picture.Height / target.Height);
        _gl.BindTexture(TextureTarget.Texture2D, source.Picture);
        _gl.BindVertexArray(_noAttributes);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
