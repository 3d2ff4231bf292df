using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>What the window shows between two game scenes, where it would otherwise flash black.</summary>
internal static class Curtain
{
    private const double OpeningSeconds = 0.35;
    private const string Cloth = "Cloth";

    public static Element Closed() => Layer(nameof(Curtain), ScreenOrder.Curtain,
        Picture(Sprites.Wallpaper(Palette.Night), 0, 0).Fill().Named(Cloth));

    /// <summary>Whether a curtain hides the whole window.</summary>
    public static bool IsClosed => Scenes.Roots.Any(root => root.Name == nameof(Curtain)
        && root.Transform.Find(Cloth)?.Object is { ActiveInHierarchy: true } cloth
        && cloth.Get<Image>() is { Color.A: >= 1 });

    public static Element Opening() => Closed().Playing(Motion.Once(OpeningSeconds)
        .Alpha(Cloth, (0, 1), (OpeningSeconds, 0))
        .Active(Cloth, (0, true), (OpeningSeconds, false)));
}
