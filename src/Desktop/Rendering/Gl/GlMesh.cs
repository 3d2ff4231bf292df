using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>The device's copy of a mesh.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GlMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Upload(mesh.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.DescribeFloatAttributes(3, 4, 4, 2, 2);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Upload(Vertex[] vertices)
    {
        var packed = ArrayPool<Packed>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = Packed.From(vertices[i]);
        _gl.BufferData<Packed>(
            BufferTargetARB.ArrayBuffer, packed.AsSpan(0, vertices.Length), BufferUsageARB.StaticDraw);
        ArrayPool<Packed>.Shared.Return(packed);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Packed(
        Vector3 Position, Vector3 Normal, float Gloss, Color Color, float Team, float Bone, Vector2 Uv)
    {
        public static Packed From(Vertex vertex) => new(
            vertex.Position, vertex.Normal, vertex.Gloss, vertex.Color, vertex.Team ? 1 : 0, vertex.Bone, vertex.Uv);
    }
}
