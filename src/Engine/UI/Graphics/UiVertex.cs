namespace Skarvo.Engine;

/// <summary>A corner of a quad in its graphic's own space.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
