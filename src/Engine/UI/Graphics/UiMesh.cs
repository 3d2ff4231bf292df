using System.Runtime.InteropServices;

namespace Skarvo.Engine;

/// <summary>The triangles of the interface for one view, already placed, tinted, masked and batched.</summary>
public sealed class UiMesh
{
    private readonly List<UiMeshVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private Matrix4x4 _matrix = Matrix4x4.Identity;
    private Color _tint = Color.White;
    private bool _additive;
    private bool _opaque;
    private Rect? _coverable;

    /// <summary>Three vertices to a triangle.</summary>
    public ReadOnlySpan<UiMeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal MaskClipper Clipper { get; } = new();

    /// <summary>Whether an opaque graphic covers all of the area that was to be covered, and hides what is behind it.</summary>
    public bool IsCovered => CoverOpacity >= 1;

    /// <summary>
    /// How opaque the most opaque graphic is that would cover all of the area: between 0 and 1 while a cover fades in or
    /// out, and what is behind it shows through.
    /// </summary>
    public float CoverOpacity { get; private set; }

    /// <summary>The first vertex in front of the last such cover: those before it cannot be seen.</summary>
    public int FirstShownVertex { get; private set; }

    /// <summary>
    /// How tall, in the units of the vertices, the largest picture of the texture is shown: the whole of its height, even
    /// where a mask cuts it. 0 where nothing that can be seen shows it.
    /// </summary>
    public float ShownHeight(Texture texture)
    {
        var tallest = 0f;
        foreach (var batch in Batches)
        {
            if (batch.Texture != texture)
                continue;
            for (var i = Math.Max(batch.FirstVertex, FirstShownVertex); i < batch.FirstVertex + batch.VertexCount; i += 3)
            {
                if (_vertices[i].Ink == UiMeshVertex.Textured)
                    tallest = Math.Max(tallest, HeightOfWholePicture(_vertices[i], _vertices[i + 1], _vertices[i + 2]));
            }
        }
        return tallest;
    }

    /// <summary>The opacity that groups give to the graphic being built.</summary>
    internal float InheritedAlpha => _tint.A;

    /// <summary>Adds an upright rectangle; without a texture it is a solid colour.</summary>
    public void AddQuad(Texture? texture, Rect rect, Rect uv, Color color) =>
        AddRect(texture, InkOf(texture), rect, uv, color, color);

    /// <summary>Adds any convex quad, its corners in order around it.</summary>
    public void AddQuad(Texture? texture, UiVertex a, UiVertex b, UiVertex c, UiVertex d) =>
        AddPolygon(texture, InkOf(texture), [a, b, c, d]);

    internal void AddTriangle(Texture? texture, UiVertex a, UiVertex b, UiVertex c) =>
        AddPolygon(texture, InkOf(texture), [a, b, c]);

    internal void AddGlyph(Rect rect, Rect uv, float growth, Color bottom, Color top) =>
        AddRect(null, growth, rect, uv, bottom, top);

    internal void Begin(in Matrix4x4 matrix, Color tint, bool additive, bool opaque) =>
        (_matrix, _tint, _additive, _opaque) = (matrix, tint, additive, opaque && !additive);

    /// <param name="coverable">The area that a graphic must cover whole to hide what is behind it, if any.</param>
    internal void Clear(Rect? coverable = null)
    {
        _vertices.Clear();
        _batches.Clear();
        (_coverable, CoverOpacity, FirstShownVertex) = (coverable, 0, 0);
    }

    private static float InkOf(Texture? texture) => texture is null ? UiMeshVertex.Solid : UiMeshVertex.Textured;

    private void AddRect(Texture? texture, float ink, Rect rect, Rect uv, Color bottom, Color top)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var (min, max, uvMin, uvMax) = (rect.Min, rect.Max, uv.Min, uv.Max);
        AddPolygon(texture, ink,
        [
            new(min, uvMin, bottom),
            new(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), top),
            new(max, uvMax, top),
            new(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), bottom),
        ]);
    }

    private void AddPolygon(Texture? texture, float ink, ReadOnlySpan<UiVertex> corners)
    {
        Span<UiMeshVertex> placed = stackalloc UiMeshVertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var color = corners[i].Color * _tint;
            var alpha = Maths.Clamp01(color.A);
            placed[i] = new UiMeshVertex(
                Vector3.Transform(new Vector3(corners[i].Position, 0), _matrix),
                corners[i].Uv,
                new Vector4(color.R, color.G, color.B, _additive ? 0 : 1) * alpha,
                ink);
        }

        var polygon = Clipper.Clip(placed);
        if (polygon.Length < 3)
            return;
        if (_opaque && _coverable is { } area && Covers(polygon, area))
        {
            var opacity = Opacity(polygon);
            CoverOpacity = Math.Max(CoverOpacity, opacity);
            if (opacity >= 1)
                FirstShownVertex = _vertices.Count;
        }
        ref var batch = ref BatchFor(texture);
        for (var i = 2; i < polygon.Length; i++)
            _vertices.AddRange(polygon[0], polygon[i - 1], polygon[i]);
        batch = batch with
        {
            Texture = batch.Texture ?? texture,
            HasGlyphs = batch.HasGlyphs || ink >= 0,
            VertexCount = _vertices.Count - batch.FirstVertex,
        };
    }

    // Only an upright rectangle is taken to cover: anything turned is drawn as usual.
    private static bool Covers(ReadOnlySpan<UiMeshVertex> polygon, Rect area)
    {
        if (polygon.Length != 4)
            return false;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in polygon)
        {
            var position = new Vector2(vertex.Position.X, vertex.Position.Y);
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }

        foreach (var vertex in polygon)
        {
            var (x, y) = (vertex.Position.X, vertex.Position.Y);
            if ((x != min.X && x != max.X) || (y != min.Y && y != max.Y))
                return false;
        }
        return min.X <= area.Min.X && min.Y <= area.Min.Y && max.X >= area.Max.X && max.Y >= area.Max.Y;
    }

    private static float Opacity(ReadOnlySpan<UiMeshVertex> polygon)
    {
        var least = 1f;
        foreach (var vertex in polygon)
            least = Math.Min(least, vertex.Color.W);
        return least;
    }

    // Within a triangle the picture is laid on flat: the change in position for a change in v of 1 is its height.
    private static float HeightOfWholePicture(in UiMeshVertex a, in UiMeshVertex b, in UiMeshVertex c)
    {
        var (alongB, alongC) = (b.Uv - a.Uv, c.Uv - a.Uv);
        var determinant = alongB.X * alongC.Y - alongB.Y * alongC.X;
        if (MathF.Abs(determinant) < 1e-9f)
            return 0;
        var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
        var perV = (toC * alongB.X - toB * alongC.X) / determinant;
        return new Vector2(perV.X, perV.Y).Length();
    }

    private ref UiBatch BatchFor(Texture? texture)
    {
        var joins = _batches is [.., var last] && (texture is null || last.Texture is null || last.Texture == texture);
        if (!joins)
            _batches.Add(new UiBatch(texture, HasGlyphs: false, _vertices.Count, VertexCount: 0));
        return ref CollectionsMarshal.AsSpan(_batches)[^1];
    }
}
