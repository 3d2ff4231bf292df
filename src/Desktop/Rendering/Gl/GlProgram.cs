/*
 * Builds a shader program from a vertex and a fragment text, and throws with the device's log when
 * compiling or linking fails. One way in reads embedded files, unfolds their includes and puts the
 * version and defines in front; the other takes finished texts. Both attach two shaders and then
 * link, which must come before the program is used or asked for uniforms.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>A linked pair of the embedded shaders, each of which may <c>#include</c> another by its name.</summary>
internal sealed partial class GlProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    public GlProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines) : this(gl)
    {
        // GLSL wants the version ahead of all other code, so the files must not bring their own. A
        // define called FOG would put "#define FOG" into both shaders.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, vertexFile, header + Read(vertexFile));
        Attach(ShaderType.FragmentShader, fragmentFile, header + Read(fragmentFile));
        Link(fragmentFile);
    }

    private GlProgram(GL gl) => (_gl, _handle) = (gl, gl.CreateProgram());

    /// <summary>Links two shaders given whole, with their version and without includes.</summary>
    public static GlProgram OfText(GL gl, string name, string vertexText, string fragmentText)
    {
        var program = new GlProgram(gl);
        program.Attach(ShaderType.VertexShader, name, vertexText);
        program.Attach(ShaderType.FragmentShader, name, fragmentText);
        program.Link(name);
        return program;
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Gives -1 for a name that is not active in the linked program; OpenGL ignores values set at
    /// -1.
    /// </summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    private static string Read(string file)
    {
        using var stream = typeof(GlProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")
            ?? throw new FileNotFoundException($"There is no shader {file}.");
        // Each include gives way to the named file's text, itself unfolded first, so includes may
        // nest but must not lead back to themselves.
        return Include().Replace(new StreamReader(stream).ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    private void Link(string name)
    {
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name} does not link: {_gl.GetProgramInfoLog(_handle)}");
    }

    private void Attach(ShaderType type, string name, string text)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, text);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked by this, and lives on until the program lets go of it.
        _gl.DeleteShader(shader);
    }
}
