using System.Runtime.InteropServices;

namespace Skarvo.Engine;

/// <summary>A vertex of the interface, ready for the graphics card.</summary>
/// <param name="Color">Premultiplied; an alpha of 0 adds light.</param>
/// <param name="Ink">
/// <see cref="Textured"/>, <see cref="Solid"/>, or for a glyph how far its shape is grown, in ems.
/// </param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiMeshVertex(Vector3 Position, Vector2 Uv, Vector4 Color, float Ink)
{
    public const float Textured = -1;
    public const float Solid = -2;

    internal static UiMeshVertex Lerp(in UiMeshVertex a, in UiMeshVertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector4.Lerp(a.Color, b.Color, t), a.Ink);
}
