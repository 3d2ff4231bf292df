namespace Skarvo.Engine;

/// <summary>A run of triangles that one call can draw. Glyphs and solid colours join any batch.</summary>
public readonly record struct UiBatch(Texture? Texture, bool HasGlyphs, int FirstVertex, int VertexCount);
