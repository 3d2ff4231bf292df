using System.Runtime.InteropServices;

namespace Skarvo.Engine;

/// <summary>
/// Cuts polygons to the masks above them. Cutting the geometry, unlike a scissor, breaks no batch
/// and also serves masks that are turned or stand in the world.
/// </summary>
internal sealed class MaskClipper
{
    private const int EdgesPerMask = 4;

    private readonly List<Plane> _edges = [];
    private List<UiMeshVertex> _kept = [];
    private List<UiMeshVertex> _spare = [];

    public void Push(Rect window, in Matrix4x4 matrix)
    {
        var right = Vector3.TransformNormal(Vector3.UnitX, matrix);
        var up = Vector3.TransformNormal(Vector3.UnitY, matrix);
        var min = Vector3.Transform(new Vector3(window.Min, 0), matrix);
        var max = Vector3.Transform(new Vector3(window.Max, 0), matrix);
        _edges.AddRange(Edge(min, right), Edge(min, up), Edge(max, -right), Edge(max, -up));
    }

    public void Pop() => _edges.RemoveRange(_edges.Count - EdgesPerMask, EdgesPerMask);

    /// <summary>What is left of a convex polygon. The result holds until the next call.</summary>
    public ReadOnlySpan<UiMeshVertex> Clip(ReadOnlySpan<UiMeshVertex> polygon)
    {
        foreach (var edge in _edges)
        {
            (_kept, _spare) = (_spare, _kept);
            _kept.Clear();
            for (var i = 0; i < polygon.Length; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                var before = Plane.DotCoordinate(edge, from.Position);
                var after = Plane.DotCoordinate(edge, to.Position);
                if (before >= 0)
                    _kept.Add(from);
                if (before >= 0 != after >= 0)
                    _kept.Add(UiMeshVertex.Lerp(from, to, before / (before - after)));
            }

            polygon = CollectionsMarshal.AsSpan(_kept);
        }

        return polygon;
    }

    private static Plane Edge(Vector3 point, Vector3 inward) => new(inward, -Vector3.Dot(inward, point));
}
