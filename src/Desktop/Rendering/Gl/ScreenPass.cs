using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>A program of screen.vert.glsl that fills a whole surface from a picture, shading each pixel once.</summary>
internal sealed class ScreenPass(GL gl, string fragmentFile)
{
    private readonly GlProgram _program = new(gl, "screen.vert.glsl", fragmentFile);
    private readonly uint _noAttributes = gl.GenVertexArray();

    public int Uniform(string name) => _program.Uniform(name);

    /// <summary>Makes the target and the program current, for the caller to set the uniforms.</summary>
    public void Begin(Surface target)
    {
        target.Bind(gl);
        _program.Use();
    }

    /// <summary>Covers the target that <see cref="Begin"/> made current, replacing what it held.</summary>
    public void Fill(uint picture)
    {
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindVertexArray(_noAttributes);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
