/*
 * Builds one variant of the interface shader and sets its constant uniforms once, which leaves
 * only the clip matrix for Use to set before drawing.
 */
using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>The interface's shader, with only the samplers that a kind of batch needs.</summary>
internal sealed class InterfaceProgram
{
    private readonly GL _gl;
    private readonly GlProgram _program;
    private readonly int _toClip;

    public InterfaceProgram(GL gl, bool drawsPictures, bool drawsGlyphs)
    {
        _gl = gl;
        _program = new GlProgram(gl, "interface.vert.glsl", "interface.frag.glsl",
            drawsPictures ? "PICTURES" : "NO_PICTURES", drawsGlyphs ? "GLYPHS" : "NO_GLYPHS");
        _toClip = _program.Uniform("toClip");
        // Uniform calls write to the program in use, and the values stay with it afterwards.
        _program.Use();
        gl.Uniform1(_program.Uniform("glyphs"), GlyphSheet.Unit);
        gl.Uniform1(_program.Uniform("sheetEms"), (float)GlyphAtlas.Size / DistanceField.TexelsPerEm);
        gl.Uniform2(_program.Uniform("fieldRange"), DistanceField.Outside, -DistanceField.Inside);
    }

    public void Use(in Matrix4x4 toClip)
    {
        _program.Use();
        // M11 is the first of sixteen consecutive floats, uploaded untransposed.
        _gl.UniformMatrix4(_toClip, 1, false, in toClip.M11);
    }
}
