namespace Skarvo.Engine;

/// <summary>The drawing surface, in pixels.</summary>
public static class Screen
{
    public static int Width => World.Current.ScreenSize.Width;

    public static int Height => World.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so this is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Asks the host for a picture of this size.</summary>
    public static void RequestSize(int width, int height) => World.Current.Host.Resize(width, height);
}
