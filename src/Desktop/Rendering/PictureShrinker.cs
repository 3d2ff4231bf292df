using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>
/// Shrinks a supersampled world onto a smaller surface, by any factor up to two, each pixel the mean of what it covers.
/// Where the world was drawn without its sky, the sky is filled in behind it and in its haze: the gradient is shaded once
/// a pixel of the target rather than once a pixel of the large picture.
/// </summary>
internal sealed class PictureShrinker
{
    private readonly GL _gl;
    private readonly ScreenPass _pass;
    private readonly int _scale;

    public PictureShrinker(GL gl)
    {
        _gl = gl;
        _pass = new ScreenPass(gl, "shrink.frag.glsl");
        _scale = _pass.Uniform("scale");
    }

    /// <summary>Uses the frame block of the pass that drew <paramref name="picture"/>, which is still bound.</summary>
    public void Shrink(ScratchTarget source, Surface picture, Surface target)
    {
        _pass.Begin(target);
        _gl.Uniform2(_scale, (float)picture.Width / target.Width, (float)picture.Height / target.Height);
        _pass.Fill(source.Picture);
    }
}
