namespace Skarvo.Desktop;

/// <summary>
/// Where the game's picture lies in its window, in pixels. A maximised or tiled window has whatever shape the desktop
/// gives it, and the picture keeps its own in the middle.
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>A window of the right shape is off by this much from rounding alone, and is simply filled.</summary>
    private const int Rounding = 3;

    public bool HasBars => X > 0 || Y > 0;

    public static Letterbox Fit(int windowWidth, int windowHeight, float aspect)
    {
        var width = Within(windowWidth, windowHeight * aspect);
        var height = Within(windowHeight, windowWidth / aspect);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);

        static int Within(int room, float wanted) =>
            Math.Max(1, wanted < room - Rounding ? (int)MathF.Round(wanted) : room);
    }
}
