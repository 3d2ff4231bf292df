/*
 * Builds the scrolling boss map as part of the boss menu's view. Build sets the sprites and the
 * row spacing on the view, then creates an empty scroll content and two hidden entries, one for
 * each side of the road. Each entry carries a medal and the stretch of road that leads up to the
 * next one. The entries stand outside the scroll content here, and both reach the view through
 * bound fields.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>All the bosses along a road that winds up the screen.</summary>
internal static class BossMapScreen
{
    /// <summary>
    /// Height between one boss and the next. The view's diffY, the road picture and the road's
    /// offset in Entry depend on it, so the road meets the medals only while they agree.
    /// </summary>
    private const float Rise = 200;
    private const float Swing = 112;
    private const float MedalSize = 164;
    private const float PlateHeight = 42;

    /// <summary>
    /// Painted with y pointing down, from (-112, 100) at the lower left to (112, -100) at the upper
    /// right, with 50 of spare room for the thickness of the line. The invariant format keeps a
    /// decimal point in the path, where some cultures would write a comma.
    /// </summary>
    private static Sprite Road => field ??= Sketch.Paint(2 * Swing + 50, Rise + 50, s =>
    {
        var bend = FormattableString.Invariant($"M{-Swing} {Rise / 2}Q{Swing} {Rise * 0.55f} {Swing} {-Rise / 2}");
        s.Tube(bend, Palette.White, 30).Line(bend, Palette.Ink.WithAlpha(0.14f), 8);
    });

    private static Sprite ClearedMark => field ??= Sketch.Paint(60, 60, s => s
        .Dot(0, 0, 26, Palette.Green).Tube("M-12 1L-4 10L13 -9", Palette.White, 7));

    public static Element Build(BossRaidMenuView view)
    {
        view.diffY = Rise;
        // The three arrays match by position: index 0 holds the ice medal, red plate and tick,
        // index 1 the indigo medal, night plate and lock. Keep their order aligned.
        view.bossMapbg = [Sprites.Medal(Palette.Ice, MedalSize), Sprites.Medal(Palette.Indigo, MedalSize)];
        view.bossMapNamebg = [Plate(Palette.Red), Plate(Palette.Night)];
        view.bossMapClearCheck = [ClearedMark, Icons.Lock];

        // The road starts two steps up its content, so the content hangs lower by the room that this leaves.
        var content = Box(0, 0).Pivot(0.5f, 0);
        return Group(
            Backdrop(Palette.Purple),
            Group(content).Fill(0, -Rise, 0, 0)
                .Add<ScrollView>(scroll => scroll.Content = content.Rect).Bind(out view.scrollRect),
            Panel(600, 160, Palette.Night).At(Anchor.Top, 0, -18),
            Heading(LocaleKey.BSSTAGE_BOSSMAP, 38).Size(340, 56).At(Anchor.Top, 0, -46),
            BackButton().Bind(out view.CLS_BossMap.BTN_Back),
            Entry(side: -1).Bind(out view.bossMapElementLeft),
            Entry(side: 1).Bind(out view.bossMapElementRight))
            .Bind(view.CLS_BossMap).FadingIn().Hidden();
    }

    private static Sprite Plate(Tone tone) => Sprites.Face(tone, PlateHeight);

    /// <summary>
    /// The medal sits at side * 112, and the road is mirrored by -side. On the left, side is -1:
    /// the road keeps its direction, starts at the medal at x -112 and ends 200 higher at x 112,
    /// where a right-hand entry has its medal. Pictures made with null get their sprite through the
    /// bound fields.
    /// </summary>
    private static Element Entry(int side) => View<BossMapElement>(entry =>
    [
        Picture(Road, Road.Size.X, Road.Size.Y).At(0, Rise / 2).Tinted(Palette.Night.Light)
            .Set<RectTransform>(road => road.LocalScale = new Vector3(-side, 1, 1)).Bind(out entry.IMG_MapRoad),
        Box(MedalSize, MedalSize,
            Picture(null, MedalSize).Bind(out entry.IMG_Bg),
            Picture(Sprites.Ring(Palette.Paper, MedalSize + 6), MedalSize + 6).Tinted(Palette.Gold.Light)
                .Bind(out entry.IMG_Outline),
            Picture(null, MedalSize).At(0, 8).Bind(out entry.IMG_BossThumnnail),
            Picture(Plate(Palette.Red), 210 + 2 * Sprites.Overhang, PlateHeight + 2 * Sprites.Overhang)
                .At(0, -MedalSize / 2).Bind(out entry.IMG_BossNameBg),
            Row(0, Writing("", 20).Bind(out entry.TMP_BossNum), Writing("", 20).Bind(out entry.TMP_BossName))
                .Add<ReadingOrder>().Size(190, 32).At(0, -MedalSize / 2 + 2).Bind(out entry.RTF_BossNameAlign),
            Picture(null, 56).At(side * 66, 58).Bind(out entry.IMG_ClearCheck))
            .At(side * Swing, 0),
    ]).Size(0).At(Anchor.Bottom, 0, 0).Hidden();
}
