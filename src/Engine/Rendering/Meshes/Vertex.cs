namespace Skarvo.Engine;

/// <summary>A corner of a mesh's triangles.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    public Vector2 Uv { get; set; }

    /// <summary>The index, in <see cref="MeshRenderer.Bones"/>, of the bone that the position is local to.</summary>
    public int Bone { get; set; }

    /// <summary>From 0 to 1, how much it shines; from 0 to -1, how much it glows whatever the light.</summary>
    public float Gloss { get; set; }

    /// <summary>Whether the colour is multiplied by <see cref="Material.Color"/>.</summary>
    public bool Team { get; set; }

    public readonly Vertex Transformed(in Matrix4x4 matrix)
    {
        var normal = Vector3.TransformNormal(Normal, matrix);
        return this with
        {
            Position = Vector3.Transform(Position, matrix),
            Normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal),
        };
    }
}
