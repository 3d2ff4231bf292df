using System.Diagnostics;
using Silk.NET.OpenGL;
using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>The yardstick of a machine's speed: one draw of 100,000 small lit triangles that fill the window.</summary>
internal sealed class ReferenceDraw
{
    private const int Columns = 200;
    private const int Rows = 250;
    private const float Distance = 10;

    private readonly GL _gl;
    private readonly WorldPass _pass;
    private readonly MeshDraw _wall;

    public ReferenceDraw(GL gl)
    {
        _gl = gl;
        _pass = new WorldPass(gl, new TextureCache(gl));
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, Screen.Size.X / Screen.Size.Y, 1, 100);
        _pass.View.Aim(Vector3.Back * Distance, Quaternion.Identity, projection, 100);
        _wall = new MeshDraw(Wall(_pass.View.HalfSpan * Distance), Material.Default, Matrix4x4.Identity);
    }

    /// <summary>In milliseconds.</summary>
    public double Time()
    {
        var started = Stopwatch.GetTimestamp();
        _pass.Visible.Add(_wall, Distance);
        _pass.Draw(new Surface(0, Screen.Width, Screen.Height), Color.Black);
        _gl.Finish();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private static Mesh Wall(Vector2 halfSize)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < (Columns + 1) * (Rows + 1); i++)
        {
            var (row, column) = Math.DivRem(i, Columns + 1);
            var place = (new Vector2(column, row) / new Vector2(Columns, Rows) * 2 - Vector2.One) * halfSize;
            vertices.Add(new Vertex(new Vector3(place, 0), Vector3.Back, Color.Gray) { Gloss = 0.5f });
            if (column < Columns && row < Rows)
                indices.AddRange([i, i + Columns + 1, i + 1, i + 1, i + Columns + 1, i + Columns + 2]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
