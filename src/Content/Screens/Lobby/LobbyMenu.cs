/*
 * Builds the lobby's side buttons into one tree for MiddleView. The callback in Build runs with
 * the view in hand, and the out arguments store the new parts in the fields of the view and its
 * groups, so the view can work with them. OnLeft and OnRight decide where a button stands and how
 * it comes in; Tile and the small helpers decide how it looks. The same list also holds the boss
 * tutorial's dim and the two timed reward popups, because their fields belong to this view too.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The buttons down both sides of the lobby.</summary>
internal static class LobbyMenu
{
    private const int Colors = 8;
    private const float TileWidth = 82;
    private const float TileHeight = 86;
    private const float SideMargin = 57;
    private const float FirstRow = -272;
    /// <summary>
    /// From one row's top to the next. With tiles 86 high this leaves a gap of 20: rows 0 to 3
    /// stand at -272, -378, -484 and -590.
    /// </summary>
    private const float RowPitch = 106;

    public static Element Build() => View<MiddleView>(view =>
    {
        // Rises fast and then flattens: the first fifth of the input already gives 0.42, the last
        // 0.12 adds just 0.004. A value that follows it slows down gently towards its end.
        view._curveForColor = Curve.Linear(
            (0, 0), (0.2f, 0.42f), (0.4f, 0.73f), (0.6f, 0.91f), (0.75f, 0.975f), (0.88f, 0.996f), (1, 1));
        var (skin, weapon) = (view.CLS_Skin, view.CLS_Weapon);
        // The order is from back to front. The hidden dim stands after the other tiles and before
        // the boss row, so once shown it covers them and leaves the boss button in front. The
        // popups come last and so lie over the buttons.
        return
        [
            OnLeft(0, Tile(Palette.Gold, Picture(Icons.Helmet, 74),
                TileCaption(LocaleKey.LOBBY_BTN_SKIN, out skin.TMP_Caption),
                CornerAlert(out skin.AMT_Alert)).Bind(out skin.BTN_Self)).Bind(skin),
            OnLeft(1, Tile(Palette.Purple, Picture(Icons.Swords, 74),
                TileCaption(LocaleKey.LOBBY_BTN_WEAPON, out weapon.TMP_Caption),
                CornerAlert(out weapon.AMT_Alert)).Bind(out weapon.BTN_Self)).Bind(weapon),
            OnLeft(2, TimedReward(view.CLS_TimeRerward)).Bind(view.CLS_TimeRerward),
            OnLeft(3, BonusCoins(view.CLS_GetCoin)).Bind(view.CLS_GetCoin),
            OnRight(0, ColorWheel(view.CLS_ChangeColor)).Bind(view.CLS_ChangeColor),
            Dim().Hidden().Bind(out view.IMG_BossTutorialDimd),
            OnRight(1, BossTutorial(view.CLS_BossRaid), BossRaid(view.CLS_BossRaid)).Bind(view.CLS_BossRaid),
            TimedRewardPopups.Waiting(view.CLS_TimeRewardPopupWait),
            TimedRewardPopups.Ready(view.CLS_TimeRewardPopupDone),
        ];
    });

    // Code moves a group's own rectangle, so the entrance plays on one inside it.
    private static Element OnLeft(int row, params Element[] content) =>
        Box(TileWidth, TileHeight, Group(content).SlidingIn(-120, 0, row * 0.05f))
            .At(Anchor.TopLeft, SideMargin, FirstRow - row * RowPitch);

    /// <summary>
    /// Mirrors OnLeft: the slide starts 120 to the right, and the margin is negative because it
    /// counts inwards from the right edge. The row also staggers the entrance, by 0.05 a row.
    /// </summary>
    private static Element OnRight(int row, params Element[] content) =>
        Box(TileWidth, TileHeight, Group(content).SlidingIn(120, 0, row * 0.05f))
            .At(Anchor.TopRight, -SideMargin, FirstRow - row * RowPitch);

    private static Element Tile(Tone tone, params Element[] content) =>
        PushButton(tone, TileWidth, TileHeight, content);

    private static Element TileCaption(string key, out Label label) => Foot(Caption(key, 18)).Bind(out label);

    /// <summary>
    /// 18 wider than the tile, so 100 in all, which lets a longer text reach 9 past either side.
    /// </summary>
    private static Element Foot(Element text) => text.Size(TileWidth + 18, 28).At(Anchor.Bottom, 0, -1);

    /// <summary>
    /// Starts hidden and is handed out as an Animator, so it stays unseen until code with that
    /// reference shows it.
    /// </summary>
    private static Element CornerAlert(out Animator alert) =>
        Alert().At(Anchor.TopRight, -4, -4).Hidden().Bind(out alert);

    /// <summary>
    /// The sign of x depends on the corner: 2 from the left and -2 from the right both move the
    /// mark inwards.
    /// </summary>
    private static Element AdvertMark(Vector2 corner, float x) =>
        Picture(Icons.Advert, 34).Turned(-8).At(corner, x, -3);

    /// <summary>
    /// The slices are bound as a table of their own, while the ring and the pointer are its
    /// siblings. Turning RTF_ColorTable therefore moves the colors under a pointer that stands
    /// still.
    /// </summary>
    private static Element ColorWheel(MiddleView_Base.ChangeColor wheel)
    {
        // Slice i is turned by -45 degrees times i, from 0 to -315. Select is lazy, so the slices
        // are made and added to the list when Box goes through them; going through the sequence
        // twice would add them twice.
        var slices = Enumerable.Range(0, Colors).Select(i =>
            Picture(Sprites.WheelSlice(Colors), 56).Turned(-360f / Colors * i).BindInto(wheel.LIST_IMG_ColorPiece));
        return Tile(Palette.Teal,
            Box(56, 56, slices).At(0, 2).Bind(out wheel.RTF_ColorTable),
            Picture(Sprites.Ring(Palette.Paper, 66), 66).At(0, 2).With(
                Picture(Sprites.Medal(Palette.Paper, 18), 18),
                Picture(Icons.Pointer, 22).At(Anchor.Top, 0, -6)),
            TileCaption(LocaleKey.LOBBY_BTN_COLOR, out wheel.TMP_Caption),
            AdvertMark(Anchor.TopLeft, 2)).Bind(out wheel.BTN_Self);
    }

    private static Element BossRaid(MiddleView_Base.BossRaid raid) => Tile(Palette.Red,
        Picture(Icons.Boss, 70).At(0, 2),
        TileCaption(LocaleKey.LOBBY_BTN_BOSS, out raid.TMP_Caption),
        CornerAlert(out raid.AMT_Alert)).Bind(out raid.BTN_Self);

    /// <summary>
    /// Lies before the button in the same row, so its rays are behind the tile. The hand swings
    /// from -16 to 6 and back within 0.7; the name given to the picture must equal the one in
    /// Offset, or the motion has nothing to move.
    /// </summary>
    private static Element BossTutorial(MiddleView_Base.BossRaid raid) =>
        Group(Rays(260, Palette.Cream), Picture(Icons.Hand, 84).Named("Hand").Turned(-70).At(-92, -34))
            .Animated(Motion.Loop(0.7).Offset("Hand", (0, -16, -8, 0), (0.35, 6, 3, 0), (0.7, -16, -8, 0)))
            .Hidden().Bind(out raid.AMT_BossTutorial);

    /// <summary>
    /// The time starts empty over its groove, so the view has to write it.
    /// </summary>
    private static Element TimedReward(MiddleView_Base.TimeRerward reward) => Tile(Palette.Blue,
        Picture(Icons.Gift, 66).At(0, 3).Wobbling(),
        Picture(Sprites.Groove(26), 72, 26).At(Anchor.Bottom, 0, -2).Bind(out reward.IMG_TimeBg),
        Foot(Writing("", 17)).Bind(out reward.TMP_LeftTime),
        CornerAlert(out reward.AMT_Alert)).Bind(out reward.BTN_Self);

    private static Element BonusCoins(MiddleView_Base.GetCoin bonus) => Tile(Palette.Green,
        Picture(Icons.CoinPile, 70).At(0, 6),
        Foot(Writing("", 20)).Lettered(Palette.Gold).Bind(out bonus.TMP_GetCoinValue),
        AdvertMark(Anchor.TopRight, -2)).Bind(out bonus.BTN_Self);
}
