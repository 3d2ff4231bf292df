namespace Skarvo.Engine;

/// <summary>Draws a mesh at its object, or each vertex at its bone.</summary>
public sealed class MeshRenderer : Renderer
{
    public const int MaxBones = 24;

    /// <summary>
    /// In degrees, the height of the lens through which the distances of detail hold. A narrower lens shows a model
    /// larger, and it keeps its detail for longer; a wider one changes nothing.
    /// </summary>
    public const float DetailLens = 48;

    public Mesh? Mesh { get; set; }

    /// <summary>A little coarser, drawn beyond <see cref="MiddleDistance"/>, for a model met in crowds.</summary>
    public Mesh? MiddleMesh { get; set; }

    /// <summary>Like <see cref="FarDistance"/>, and smaller than it.</summary>
    public float MiddleDistance { get; set; } = 20;

    /// <summary>A coarser mesh, drawn beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>The distance from the camera at scale 1; a larger object keeps its detail for longer.</summary>
    public float FarDistance { get; set; } = 40;

    /// <summary>A coarser mesh still, for a model that is met in crowds: drawn beyond <see cref="FarthestDistance"/>.</summary>
    public Mesh? FarthestMesh { get; set; }

    /// <summary>Like <see cref="FarDistance"/>, and larger than it.</summary>
    public float FarthestDistance { get; set; } = 80;

    public Transform[]? Bones { get; set; }

    /// <summary>The mesh as it is posed now, local to this renderer.</summary>
    public Mesh BakePose()
    {
        if (Mesh is null || Poses() is not { } poses)
            return Mesh ?? new Mesh([], []);

        var vertices = Array.ConvertAll(Mesh.Vertices, each => each.Transformed(poses[each.Bone]) with { Bone = 0 });
        return new Mesh(vertices, Mesh.Indices);
    }

    /// <summary>
    /// The lowest and highest corners of the mesh as it is posed now, local to this renderer and then moved by the
    /// matrix: those of the baked pose moved, without building it. Infinities for an empty mesh.
    /// </summary>
    public (Vector3 Min, Vector3 Max) PosedExtent(in Matrix4x4 matrix)
    {
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        if (Mesh is not { } mesh)
            return (min, max);

        var poses = Poses();
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            var posed = poses is null ? vertex.Position : Vector3.Transform(vertex.Position, poses[vertex.Bone]);
            var moved = Vector3.Transform(posed, matrix);
            (min, max) = (Vector3.Min(min, moved), Vector3.Max(max, moved));
        }
        return (min, max);
    }

    /// <summary>Each bone's matrix, local to this renderer; null without bones.</summary>
    private Matrix4x4[]? Poses()
    {
        if (Bones is null)
            return null;
        Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal);
        return Array.ConvertAll(Bones, bone => bone.WorldMatrix * toLocal);
    }
}
