namespace Skarvo.Engine;

/// <summary>Triangles that never change. For corners a, b, c, cross(b - a, c - a) points out of the front.</summary>
public sealed class Mesh : Asset
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Vector3 min = vertices.Length > 0 ? vertices[0].Position : default, max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>One mesh of all the parts, each moved by its matrix.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, matrix) in parts)
        {
            var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
            foreach (var vertex in mesh.Vertices)
                vertices.Add(vertex.Transformed(matrix));
            foreach (var index in mesh.Indices)
                indices.Add(firstVertex + index);

            // A mirror turns every triangle inside out.
            if (matrix.GetDeterminant() < 0)
                indices.Reverse(firstIndex, mesh.Indices.Length);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
