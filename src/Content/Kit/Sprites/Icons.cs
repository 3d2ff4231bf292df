namespace Skarvo.Content;

/// <summary>The square pictures of the interface, each painted at its first use.</summary>
public static partial class Icons
{
    /// <summary>The side of the square that every icon is drawn in.</summary>
    private const float Side = 76;

    private const float SmallDensity = 2;
    private const float LargeDensity = 5;

    private static Sprite Icon(Action<Sketch> draw) => Sketch.Paint(Side, Side, draw, density: SmallDensity);

    /// <summary>An icon that is also shown as the main picture of a popup.</summary>
    private static Sprite Large(Action<Sketch> draw) => Sketch.Paint(Side, Side, draw, density: LargeDensity);
}
