namespace Skarvo.Desktop;

/// <summary>One mesh that is to be drawn, and how.</summary>
internal readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Matrix)
{
    public Transform[]? Bones { get; init; }

    /// <summary>In place of <see cref="Bones"/>, the matrix of each copy of a mesh that repeats another.</summary>
    public ArraySegment<Matrix4x4> Copies { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>The colour that the surface is washed to, by its alpha.</summary>
    public Color Wash { get; init; } = Color.White with { A = Material.Flash };

    /// <summary>In world units; none when 0.</summary>
    public float Outline { get; init; }

    /// <summary>The farthest from the eye that any of it may lie.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    /// <summary>The renderer at its finest, with its whole outline.</summary>
    public static MeshDraw Of(MeshRenderer renderer, Mesh mesh)
    {
        var (material, matrix) = (renderer.Material, renderer.Transform.WorldMatrix);
        return new MeshDraw(mesh, material, matrix)
        {
            Bones = renderer.Bones,
            Tint = renderer.Tint,
            Wash = Color.White with { A = Math.Max(material.Flash, renderer.Flash) },

            // A giant's line grows more slowly than the giant, or it would look like a halo.
            Outline = material.Outline > 0 ? material.Outline * MathF.Pow(matrix.LargestScale(), 0.7f) : 0,
        };
    }
}
