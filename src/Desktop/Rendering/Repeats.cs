using System.Runtime.CompilerServices;

namespace Skarvo.Desktop;

/// <summary>
/// Gathers the draws of a small mesh that is drawn many times alike, such as the bars of a pile of gold, into draws of
/// up to <see cref="MeshRenderer.MaxBones"/> copies at once, each copy on a bone of its own. A software device pays
/// for each draw about what a couple of hundred triangles cost it.
/// </summary>
internal sealed class Repeats
{
    // Larger meshes are seldom repeated, and their copies would take much room.
    private const int MostTriangles = 600;

    private readonly ConditionalWeakTable<Mesh, Mesh?[]> _copies = [];
    private readonly Dictionary<Likeness, int> _groupOf = [];
    private readonly List<List<Matrix4x4>> _groups = [];
    private readonly List<(MeshDraw Draw, int Group)> _firsts = [];
    private readonly List<MeshDraw> _draws = [];
    private Matrix4x4[] _poses = [];

    /// <summary>What the last <see cref="Gather"/> made, nearest first; a group stands where its nearest was.</summary>
    public IReadOnlyList<MeshDraw> Draws => _draws;

    /// <summary>What draws must share to be drawn as one, down to the shaders that they take.</summary>
    private readonly record struct Likeness(
        Mesh Mesh, Material Material, Color Tint, Color Wash, float Outline, bool IsMirrored, bool IsClear);

    public void Gather(DrawQueue<MeshDraw> solid)
    {
        Clear();
        for (var rank = 0; rank < solid.Count; rank++)
        {
            ref readonly var draw = ref solid[rank];
            if (!IsRepeatable(draw))
            {
                _firsts.Add((draw, -1));
                continue;
            }

            var likeness = new Likeness(draw.Mesh, draw.Material, draw.Tint, draw.Wash, draw.Outline,
                draw.Matrix.IsMirrored(), MeshPainter.IsClear(draw));
            if (!_groupOf.TryGetValue(likeness, out var group))
            {
                _groupOf[likeness] = group = _groupOf.Count;
                if (_groups.Count == group)
                    _groups.Add([]);
                _firsts.Add((draw, group));
            }
            _groups[group].Add(draw.Matrix);
        }

        if (_poses.Length < solid.Count)
            _poses = new Matrix4x4[solid.Count];
        var used = 0;
        foreach (var (first, group) in _firsts)
        {
            if (group < 0 || _groups[group] is not { Count: > 1 } matrices)
            {
                _draws.Add(first);
                continue;
            }

            for (var start = 0; start < matrices.Count; start += MeshRenderer.MaxBones)
            {
                var count = Math.Min(MeshRenderer.MaxBones, matrices.Count - start);
                matrices.CopyTo(start, _poses, used, count);
                _draws.Add(first with
                {
                    Mesh = CopiesOf(first.Mesh, count),
                    Copies = new ArraySegment<Matrix4x4>(_poses, used, count),
                });
                used += count;
            }
        }
    }

    // Only lit surfaces: the shaders that they take with bones are compiled ahead by ShaderWarmer, and those of other
    // kinds would be compiled at their first use, in the middle of a run.
    private static bool IsRepeatable(in MeshDraw draw) =>
        draw is { Bones: null, Material: { Shading: Shading.Lit, Texture: null } }
        && draw.Mesh.TriangleCount <= MostTriangles;

    private void Clear()
    {
        for (var group = 0; group < _groupOf.Count; group++)
            _groups[group].Clear();
        _groupOf.Clear();
        _firsts.Clear();
        _draws.Clear();
    }

    /// <summary>The mesh repeated, each copy on the bone of its place.</summary>
    private Mesh CopiesOf(Mesh mesh, int count)
    {
        var made = _copies.GetValue(mesh, static _ => new Mesh?[MeshRenderer.MaxBones + 1]);
        return made[count] ??= Repeat(mesh, count);
    }

    private static Mesh Repeat(Mesh mesh, int count)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var copiedVertices = new Vertex[vertices.Length * count];
        var copiedIndices = new int[indices.Length * count];
        for (var copy = 0; copy < count; copy++)
        {
            for (var i = 0; i < vertices.Length; i++)
                copiedVertices[copy * vertices.Length + i] = vertices[i] with { Bone = copy };
            for (var i = 0; i < indices.Length; i++)
                copiedIndices[copy * indices.Length + i] = indices[i] + copy * vertices.Length;
        }
        return new Mesh(copiedVertices, copiedIndices);
    }
}
