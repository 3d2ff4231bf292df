namespace Skarvo.Engine;

/// <summary>The finger or the mouse, whatever widget it is over.</summary>
public static class Pointer
{
    /// <summary>In pixels from the bottom-left corner.</summary>
    public static Vector2 Position => World.Current.Input.Pointer.Position;

    public static bool IsHeld => State.IsHeld;

    public static bool WasPressed => State.WasPressed;

    public static bool WasReleased => State.WasReleased;

    /// <summary>The left mouse button counts as one finger, the middle one as three.</summary>
    public static int TouchCount => State.TouchCount;

    private static PointerState State => World.Current.Modal is null ? World.Current.Input.Pointer : default;
}
