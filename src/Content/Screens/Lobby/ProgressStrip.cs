/*
 * Builds the strip that shows how far the player is between the current boss and the next. A gauge
 * runs along its length, with five points on it and a portrait at both ends. Point makes a data
 * object per stage and adds it to the view's list, while the portraits fill groups that the view
 * already has. The stage numbers and faces start empty and are left to the view.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The stages between two bosses, under the lobby's title.</summary>
internal static class ProgressStrip
{
    private const int Stages = 5;
    private const float Pitch = 47;
    /// <summary>
    /// One pitch more than there are stages, 6 * 47 = 282, so that the points at 47 to 235 keep a
    /// full pitch from either end.
    /// </summary>
    private const float Length = (Stages + 1) * Pitch;
    private const float PointSize = 40;
    private const float PortraitSize = 60;

    /// <summary>
    /// The three medals in the last group are handed to the view but never seen there, since their
    /// group is hidden. The points themselves start without a picture.
    /// </summary>
    public static Element Build() => View<ProgressBar>(view =>
    [
        Box(Length, PortraitSize,
                Gauge(Length, 16, Palette.Green).Set<Slider>(slider => slider.Value = 0).Bind(out view._progressSlider),
                Group(Enumerable.Range(0, Stages).Select(i => Point(view).At(Anchor.Left, (i + 1) * Pitch, 0))),
                CurrentBoss(view.CLS_CurrentBoss).At(Anchor.Left, -8, 0),
                NextBoss(view.CLS_NextBoss).At(Anchor.Right, 8, 0))
            .At(Anchor.Top, 0, -170).Entering(),
        Group(
            Picture(Sprites.Medal(Palette.Green), PointSize).Bind(out view._stageClear),
            Picture(Sprites.Medal(Palette.Gold), PointSize).Bind(out view._stageCurrent),
            Picture(Sprites.Medal(Palette.Indigo), PointSize).Bind(out view._stageUnlock)).Hidden(),
    ]);

    /// <summary>
    /// Adds to the list as a side effect, so the list's order is the order of the calls: the point
    /// at index 0 is the leftmost. It runs while the Select in Build is gone through, once per
    /// stage.
    /// </summary>
    private static Element Point(ProgressBar view)
    {
        ProgressBar_Base.Point point = new();
        view.LIST_CLS_Point.Add(point);
        return Picture(null, PointSize).Bind(point).Bind(out point.IMG_Stage).With(
            Writing("", 20).Fill(4).Bind(out point.TMP_Stage),
            Picture(Icons.Check, 30).Hidden().Bind(out point.IMG_CheckIcon),
            Picture(Icons.Sword, 46).Wobbling().Hidden().Bind(out point.GO_Reward_Weapon),
            Picture(Icons.Helmet, 46).Wobbling().Hidden().Bind(out point.GO_Reward_Skin));
    }

    private static Element CurrentBoss(ProgressBar_Base.CurrentBoss boss) =>
        Portrait(Palette.Ice, out boss.IMG_CurrenttBossBackground, out boss.IMG_CurrenttBoss).Bind(boss);

    /// <summary>
    /// The sign is added after the portrait's own parts and so lies over the frame.
    /// </summary>
    private static Element NextBoss(ProgressBar_Base.NextBoss boss) =>
        Portrait(Palette.Orange, out boss.IMG_NextBossBackground, out boss.IMG_NextBoss).Bind(boss).With(
            Picture(Sprites.Groove(22), 52, 22).At(Anchor.Bottom, 0, 2).Pulsing(0.1f).Bind(out boss.IMG_NewSign).With(
                Picture(Sprites.Bar(Palette.Gold, 16), 46, 16),
                Caption(LocaleKey.PROGRESSBAR_NEW, 13).Fill(4, 0, 4, 0).Bind(out boss.TMP_NewText)));

    /// <summary>
    /// The sizes are nested: a plate of 56 and a face of 48 inside a frame of 60. The frame comes
    /// last to cover the edges of both.
    /// </summary>
    private static Element Portrait(Tone tone, out Image plate, out Image face) =>
        Box(PortraitSize, PortraitSize,
            Picture(Sprites.Round, PortraitSize - 4).Tinted(tone.Light).Bind(out plate),
            Picture(null, PortraitSize - 12).Bind(out face),
            Picture(Sprites.PortraitFrame(Palette.Gold, PortraitSize), PortraitSize));
}
