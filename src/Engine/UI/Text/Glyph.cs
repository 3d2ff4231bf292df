namespace Skarvo.Engine;

/// <summary>One shaped glyph. Lengths are in ems.</summary>
/// <param name="Id">The shaper's own number for it.</param>
/// <param name="Cluster">The index of the first character that it stands for.</param>
public readonly record struct Glyph(int Id, int Cluster, float Advance, Vector2 Offset = default);
