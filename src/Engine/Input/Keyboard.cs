namespace Skarvo.Engine;

public static class Keyboard
{
    /// <summary>The characters typed during this frame.</summary>
    public static string TypedText => Input?.TypedText ?? "";

    /// <summary>-1, 0 or 1, from the arrow keys or A and D.</summary>
    public static float Horizontal =>
        (IsHeld(Key.Right) || IsHeld(Key.D) ? 1 : 0) - (IsHeld(Key.Left) || IsHeld(Key.A) ? 1 : 0);

    private static InputQueue? Input => World.Current.Modal is null ? World.Current.Input : null;

    public static bool IsHeld(Key key) => ((Input?.HeldKeys ?? 0) & InputQueue.Bit(key)) != 0;

    public static bool WasPressed(Key key) => ((Input?.PressedKeys ?? 0) & InputQueue.Bit(key)) != 0;
}
