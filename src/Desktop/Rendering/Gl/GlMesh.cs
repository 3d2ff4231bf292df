/*
 * Copies a mesh's vertices and indices to device buffers at construction and draws them from
 * there. The vertex array remembers both buffers and the vertex layout, so drawing only has to
 * bind that array. Later changes to the mesh do not reach the copy.
 */
using System.Buffers;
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
        // The vertex array records this binding, so it has to be bound already for Draw to find
        // the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Attributes take their source from the array buffer bound at this moment, which is still
        // the vertices.
        PackedVertex.Describe(gl);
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
        var packed = ArrayPool<PackedVertex>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = new PackedVertex(vertices[i]);
        // A rented array may be longer than asked, with old contents behind, so only the filled
        // part goes up.
        _gl.BufferData<PackedVertex>(
            BufferTargetARB.ArrayBuffer, packed.AsSpan(0, vertices.Length), BufferUsageARB.StaticDraw);
        ArrayPool<PackedVertex>.Shared.Return(packed);
    }
}
