using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The bubbles that float over whatever has a level.</summary>
internal static class LevelLabels
{
    private const float UnitsPerPixel = 0.028f;
    private const float Width = 112;
    private const float Height = 54;
    private const float VisibleDistance = 115;
    private const float ReadableBeyond = 26;

    /// <summary>Nearer to the camera than this, its host is behind the runner.</summary>
    private const float PassedDistance = 16;

    /// <summary>White, so that it takes whichever colour the game gives it.</summary>
    private static readonly Sprite Face = Sketch.Paint(Width - 6, Height - 6, sketch => sketch
        .Fill(Paths.Box(0, 0, Width - 7, Height - 7, Height), Tone.Hex(0xFFFFFF, 0xDCE0DC, 0xB0B8B8)), density: 3);

    /// <summary>Red with a skull while the host is stronger than the runner, and green otherwise.</summary>
    public static EnemyAddOn_ShowLevelBox Box(Enemy host, float height, float scale = 1)
    {
        SceneObject bubble = Bubble(host, height, scale, out Image face, out Label text, out Image skull);
        return bubble.Add<EnemyAddOn_ShowLevelBox>(box =>
            (box.levelBackImg, box.levelText, box.icon_Strong) = (face, text, skull));
    }

    /// <summary>
    /// For things that stand side by side: it keeps to its own width, so as not to cover its neighbour's.
    /// </summary>
    public static SceneObject Abreast(Enemy host, float height, float width)
    {
        SceneObject label =
            Box(host, height, MathF.Min(width, Course.HalfWidth) * 0.97f / (Width * UnitsPerPixel)).Object;
        label.Get<Canvas>()!.ReadableBeyond = 0;
        return label;
    }

    public static SceneObject Bubble(
        Enemy host, float height, float scale, out Image face, out Label text, out Image skull) =>
        WorldLayer("Level", Width, Height, UnitsPerPixel * scale,
                Widgets.Bubble(Width, Height, Palette.Paper),
                Picture(Face, Width - 6, Height - 6).Bind(out face),
                Writing("Lv1", 29).Size(Width - 20, Height).Bind(out text),
                Picture(Icons.Skull, 44).At(0, Height / 2 + 12).Bind(out skull))
            .Set<Canvas>(canvas => (canvas.MinDistance, canvas.MaxDistance, canvas.ReadableBeyond) =
                (PassedDistance, VisibleDistance, ReadableBeyond))
            .Under(host.Transform).Object.Placed(0, height + Height * UnitsPerPixel * scale * 0.75f, 0);
}
