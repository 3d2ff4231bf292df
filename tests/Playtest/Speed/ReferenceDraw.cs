/*
 * Times one fixed draw, for the cost of a game frame to be divided by. The constructor compiles
 * the shading from embedded text and builds a flat grid sized to the view; each call of Time then
 * clears the window, draws the grid once and waits for the GPU. It draws through the GL context
 * that it is given, so it has to run between the game's frames and not within one.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>The yardstick of a machine's speed: one draw of 100,000 small lit triangles that fill the window.</summary>
/// <remarks>
/// It shades with a frozen copy of the lit shading, not the game's: a yardstick that got cheaper with the game's
/// shaders would hide every gain made in them.
/// </remarks>
internal sealed class ReferenceDraw
{
    /// <summary>
    /// 200 by 250 cells of two triangles each make the 100,000.
    /// </summary>
    private const int Columns = 200;
    private const int Rows = 250;
    private const float Distance = 10;

    private readonly GL _gl;
    private readonly GlProgram _program;
    private readonly int _surface;
    private readonly int _pose;
    private readonly uint _frameBlock;
    private readonly GlMesh _wall;
    private readonly MeshDraw _draw;
    private readonly Viewpoint _view = new();

    public ReferenceDraw(GL gl)
    {
        _gl = gl;
        var common = Text("reference.common.glsl");
        _program = GlProgram.OfText(
            gl, "the reference shading", common + Text("reference.vert.glsl"), common + Text("reference.frag.glsl"));
        (_surface, _pose) = (_program.Uniform("surface"), _program.Uniform("pose"));
        _frameBlock = gl.GenBuffer();
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, Screen.Size.X / Screen.Size.Y, 1, 100);
        _view.Aim(Vector3.Back * Distance, Quaternion.Identity, projection, 100);
        // HalfSpan is scaled by the distance to the wall, so that the grid just reaches the edges
        // of the view.
        var mesh = Wall(_view.HalfSpan * Distance);
        _wall = new GlMesh(gl, mesh);
        _draw = new MeshDraw(mesh, Material.Default, Matrix4x4.Identity);
    }

    /// <summary>In milliseconds.</summary>
    public double Time()
    {
        // Work still queued on the GPU would be counted too; FrameMeter has already waited for its
        // own draw by then.
        var started = Stopwatch.GetTimestamp();
        Draw(new Surface(0, Screen.Width, Screen.Height));
        _gl.Finish();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private void Draw(Surface target)
    {
        var frame = new FrameUniforms(_view, target, sky: null, fog: null, isHazy: true);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _frameBlock);
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);

        target.Bind(_gl);
        // GL state outlives the draw that set it, so what this draw relies on is set again each
        // time and not taken over from the game's last one.
        _gl.SetBlended(false);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        _program.Use();
        var surface = new SurfaceUniforms(_draw);
        _gl.Uniform4(_surface, SurfaceUniforms.VectorCount, Floats(in surface));
        var pose = Matrix4x4.Identity;
        _gl.UniformMatrix4(_pose, 1, false, Floats(in pose));
        _gl.FrontFace(FrontFaceDirection.CW);
        _wall.Draw();
    }

    /// <summary>
    /// Views the value's own memory as floats, without a copy: a 4x4 matrix gives 16. T must hold
    /// nothing but floats, and the value must outlive the span, which is why callers pass locals.
    /// </summary>
    private static ReadOnlySpan<float> Floats<T>(in T value) where T : struct =>
        MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in value));

    private static string Text(string file)
    {
        // The shaders must be embedded in this assembly under exactly this resource name.
        using var stream = typeof(ReferenceDraw).Assembly.GetManifestResourceStream($"Shaders/{file}")
            ?? throw new FileNotFoundException($"There is no shader {file}.");
        return new StreamReader(stream).ReadToEnd();
    }

    private static Mesh Wall(Vector2 halfSize)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < (Columns + 1) * (Rows + 1); i++)
        {
            var (row, column) = Math.DivRem(i, Columns + 1);
            // Maps the grid to -halfSize..halfSize: column 0 lies on the left edge, 100 in the
            // middle and 200 on the right edge.
            var place = (new Vector2(column, row) / new Vector2(Columns, Rows) * 2 - Vector2.One) * halfSize;
            vertices.Add(new Vertex(new Vector3(place, 0), Vector3.Back, Color.Gray) { Gloss = 0.5f });
            // The last row and column only close the cells before them. Cell 0 gives 0, 201, 1 and
            // 1, 201, 202, clockwise as the camera sees them, to match the FrontFace set in Draw.
            if (column < Columns && row < Rows)
                indices.AddRange([i, i + Columns + 1, i + 1, i + 1, i + Columns + 1, i + Columns + 2]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
