namespace Skarvo.Engine;

/// <summary>The pointer as a widget hears of it, in screen pixels.</summary>
/// <param name="PressPosition">Where the present press began.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
