using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>Softens the stair-steps of a picture that was not supersampled, for a fraction of that cost.</summary>
internal sealed class EdgeSmoother
{
    private readonly GL _gl;
    private readonly ScreenPass _pass;
    private readonly int _size;

    public EdgeSmoother(GL gl)
    {
        _gl = gl;
        _pass = new ScreenPass(gl, "smooth.frag.glsl");
        _size = _pass.Uniform("size");
    }

    /// <summary>Fills the target from the same rectangle of the source.</summary>
    public void Copy(ScratchTarget source, Surface target)
    {
        _pass.Begin(target);
        _gl.Uniform2(_size, (float)target.Width, target.Height);
        _pass.Fill(source.Picture);
    }
}
