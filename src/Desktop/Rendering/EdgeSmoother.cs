using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>Softens the stair-steps of a picture that was not supersampled, for a fraction of that cost.</summary>
internal sealed class EdgeSmoother
{
    private readonly GL _gl;
    private readonly GlProgram _program;
    private readonly int _size;
    private readonly uint _noAttributes;

    public EdgeSmoother(GL gl)
    {
        _gl = gl;
        _program = new(gl, "screen.vert.glsl", "smooth.frag.glsl");
        _size = _program.Uniform("size");
        _noAttributes = gl.GenVertexArray();
    }

    /// <summary>Fills the target from the same rectangle of the source.</summary>
    public void Copy(ScratchTarget source, Surface target)
    {
        target.Bind(_gl);
        _program.Use();
        _gl.Uniform2(_size, (float)target.Width, target.Height);
        _gl.BindTexture(TextureTarget.Texture2D, source.Picture);
        _gl.BindVertexArray(_noAttributes);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
