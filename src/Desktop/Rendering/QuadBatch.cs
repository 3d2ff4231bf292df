/*
 * Collects triangles as finished corners in a fixed array, and sends them to the device when the
 * array is full, the texture changes or Flush is called. Begin must come first, since it sets the
 * texture of the batch and the coverage and grayscale that CornerAt writes into corners. Triangles
 * are drawn in the order they were added, and those still held after the last one wait for a
 * further Flush.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Skarvo.Engine.Texture;

namespace Skarvo.Desktop;

/// <summary>
/// Gathers unlit, blended triangles in the world, and draws them in one call for each change of texture.
/// </summary>
internal sealed unsafe class QuadBatch
{
    private const int Capacity = 6 * 1024;

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly GlProgram _program;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly Corner[] _corners = new Corner[Capacity];
    private int _count;
    private Texture _texture = Texture.White;
    private float _coverage;
    private float _grayscale;

    public QuadBatch(GL gl, TextureCache textures)
    {
        (_gl, _textures) = (gl, textures);
        _program = new GlProgram(gl, "quad.vert.glsl", "quad.frag.glsl");
        (_array, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // These float counts follow the fields of Corner in order, so the two must change
        // together.
        gl.DescribeFloatAttributes(3, 2, 4, 1);
    }

    /// <summary>Sets the look of what follows. Added light is premultiplied colour that covers nothing.</summary>
    public void Begin(Texture texture, Material material)
    {
        // Corners already held belong to the old texture, so they are drawn before the fields
        // change. Coverage and grayscale travel in the corners, so another material with the same
        // texture needs no flush.
        if (texture != _texture)
            Flush();
        (_texture, _coverage, _grayscale) = (texture, material.Shading == Shading.Additive ? 0 : 1, material.Grayscale);
    }

    /// <summary>
    /// Colour (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0), with alpha 0.5, or 0 for added
    /// light.
    /// </summary>
    public Corner CornerAt(Vector3 position, Vector2 uv, Color color) => new(
        position, uv, new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A * _coverage),
        _grayscale);

    public void AddTriangle(in Corner a, in Corner b, in Corner c)
    {
        // Testing for equality is enough: the count grows by 3, and 6144 is a multiple of 3.
        if (_count == Capacity)
            Flush();
        (_corners[_count], _corners[_count + 1], _corners[_count + 2]) = (a, b, c);
        _count += 3;
    }

    public void AddQuad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddQuad(Vector3 center, Vector3 halfRight, Vector3 halfUp, Rect uv, Color color) => AddQuad(
        CornerAt(center - halfRight - halfUp, new(uv.X, uv.Y), color),
        CornerAt(center - halfRight + halfUp, new(uv.X, uv.Y + uv.Height), color),
        CornerAt(center + halfRight + halfUp, new(uv.X + uv.Width, uv.Y + uv.Height), color),
        CornerAt(center + halfRight - halfUp, new(uv.X + uv.Width, uv.Y), color));

    public void Flush()
    {
        if (_count == 0)
            return;

        _program.Use();
        _textures.Bind(_texture);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, _corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        _count = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Premultiplied, float Grayscale);
}
