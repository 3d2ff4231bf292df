namespace Skarvo.Engine;

/// <summary>The line under the pointer, in the space that a canvas is drawn in.</summary>
internal readonly record struct PointerRay(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the line crosses a space's xy plane; false when that is edge-on or scaled to nothing.</summary>
    public bool Meets(in Matrix4x4 space, out Vector2 local)
    {
        var right = Vector3.TransformNormal(Vector3.UnitX, space);
        var up = Vector3.TransformNormal(Vector3.UnitY, space);
        var normal = Vector3.Cross(right, up);
        var start = Origin - space.Translation;
        var crossing = start - Direction * (Vector3.Dot(start, normal) / Vector3.Dot(Direction, normal));
        local = new Vector2(
            Vector3.Dot(Vector3.Cross(crossing, up), normal),
            Vector3.Dot(Vector3.Cross(right, crossing), normal)) / normal.LengthSquared();
        return float.IsFinite(local.X + local.Y);
    }

    public bool Hits(in Matrix4x4 space, Rect rect) => Meets(space, out var local) && rect.Contains(local);
}
