/*
 * Builds the three upgrade cards and hands their parts to BottomView. Build first gives the view
 * its price backgrounds, icons, sound and effects, then lists the tray and the cards. The three
 * card methods have the same shape and differ in color, icon, texts and the fields they fill;
 * UpgradeCard, PriceTag and Marks hold what they share. Prices and values start as empty texts,
 * and the alternatives of a card lie on top of one another for the view to choose from.
 */
using Skarvo.Lobby.UI;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The three upgrade cards along the bottom of the lobby, clear of the banner below them.</summary>
internal static class UpgradePanel
{
    private const float CardWidth = 160;
    private const float CardHeight = 164;
    /// <summary>
    /// Leaves a gap of 14 between cards. The three together are 2 * 174 + 160 = 508 wide, which
    /// fits the tray of 640.
    /// </summary>
    private const float CardPitch = 174;
    private const float CardY = 128;
    /// <summary>
    /// Shared by the price tag and the backgrounds made for it, so that a background put on the tag
    /// fits without being stretched in height.
    /// </summary>
    private const float PriceHeight = 40;

    public static Element Build() => View<BottomView>(view =>
    {
        // These four are for the tags bound as IMG_StartLevelBg and its like. The tag is built
        // with a green face, the same tone as the normal background.
        view._normalBackground = Sprites.Face(Palette.Green, PriceHeight);
        view._adBackground = Sprites.Face(Palette.Gold, PriceHeight);
        view._noMoneyBackground = Sprites.Face(Palette.Grey, PriceHeight);
        view._completeBackground = Sprites.Face(Palette.Night, PriceHeight);
        (view._GemIcon, view._offGemIcon) = (Icons.Coin, Icons.CoinOff);
        view._upgradeSoundClip = Sounds.Upgrade;
        view._startLevelFx = Effect(view, "FX_Upgrade_StartLevel");
        view._offlineRewardFx = Effect(view, "FX_Upgrade_OfflineReward");
        view._bossCriticalFx = Effect(view, "FX_Upgrade_BossCritical");
        // The tray comes first and so lies behind the cards, which stand one pitch to the left, in
        // the middle and one pitch to the right.
        return
        [
            Panel(640, 260, Palette.Night).At(Anchor.Bottom, 0, 50).Bind(out view.GO_Tray),
            StartLevel(view).At(Anchor.Bottom, -CardPitch, CardY),
            OfflineReward(view).At(Anchor.Bottom, 0, CardY),
            BossCritical(view).At(Anchor.Bottom, CardPitch, CardY),
        ];
    }).SlidingIn(0, -220);

    /// <summary>
    /// Makes a hidden copy of its own under the view for a card to use. The name must be one that
    /// can be loaded from the catalog's folder, as the result is used without a check.
    /// </summary>
    private static SceneObject Effect(BottomView view, string name) =>
        Resources.Load<SceneObject>(EffectCatalog.Folder + name)!.Instantiate(view.Transform).Hidden();

    /// <summary>
    /// Cost and Free fill the same tag. Free is built hidden, so the coin price is what shows until
    /// the view switches them.
    /// </summary>
    private static Element StartLevel(BottomView view) => UpgradeCard(Palette.Blue, Icons.Up,
        Title(LocaleKey.UPGRADE_START_TITLE).Bind(out view.TMP_StartLevelTitle),
        Value().Bind(out view.TMP_StartLevel),
        PriceTag(
            Cost().Bind(out view.RTF_StartLevelAlign, out view.IMG_StartGemIcon, out view.TMP_StartLevelCost),
            Free().Bind(view.CLS_StartLevelAd).Bind(out view.CLS_StartLevelAd.TMP_StartAdText))
            .Bind(out view.IMG_StartLevelBg),
        Marks(view.CLS_StartLevelCoin, view.CLS_StartLevelNomoney, view.CLS_StartLevelComplete))
        .Bind(out view.BTN_StartLevel);

    private static Element OfflineReward(BottomView view) => UpgradeCard(Palette.Purple, Icons.Offline,
        Title(LocaleKey.UPGRADE_OFFLINE_TITLE).Bind(out view.TMP_OfflineRewardTitle),
        Value().Bind(out view.TMP_OfflineReward),
        PriceTag(
            Cost().Bind(out view.RTF_OfflineRewardAlign, out view.IMG_OfflineGemIcon, out view.TMP_OfflineRewardCost),
            Free().Bind(view.CLS_OfflineRewardAd).Bind(out view.CLS_OfflineRewardAd.TMP_OfflineAdText))
            .Bind(out view.IMG_OfflineRewardBg),
        Marks(view.CLS_OfflineRewardCoin, view.CLS_OfflineRewardNomoney, view.CLS_OfflineRewardComplete))
        .Bind(out view.BTN_OfflineReward);

    /// <summary>
    /// Same build as the two cards before it; a change to one card's layout belongs in the shared
    /// helpers, or it has to be repeated in all three.
    /// </summary>
    private static Element BossCritical(BottomView view) => UpgradeCard(Palette.Orange, Icons.Critical,
        Title(LocaleKey.UPGRADE_BOSS_CRITICAL).Bind(out view.TMP_BossCriticalTitle),
        Value().Bind(out view.TMP_BossCriticalProbability),
        PriceTag(
            Cost().Bind(
                out view.RTF_BossCriticalAlign, out view.IMG_BossCriticalGemIcon, out view.TMP_BossCriticalCost),
            Free().Bind(view.CLS_BossCriticalAd).Bind(out view.CLS_BossCriticalAd.TMP_BossCriticalAdText))
            .Bind(out view.IMG_BossCriticalBg),
        Marks(view.CLS_BossCriticalCoin, view.CLS_BossCriticalNomoney, view.CLS_BossCriticalComplete))
        .Bind(out view.BTN_BossCritical);

    /// <summary>
    /// The content is added after the well and the icon, so it lies in front of them.
    /// </summary>
    private static Element UpgradeCard(Tone tone, Sprite icon, params Element[] content) =>
        PushButton(tone, CardWidth, CardHeight, Well(140, 62).At(0, 7), Picture(icon, 64).At(-37, 7)).With(content);

    private static Element Title(string key) => Caption(key, 17.5f).Size(CardWidth - 14, 30).At(0, 58);

    /// <summary>
    /// Shares the 140 wide well with the icon: the icon covers -69 to -5 and this text -6 to 68, so
    /// they meet without a visible overlap.
    /// </summary>
    private static Element Value() => Writing("", 26).Size(74, 44).At(31, 7);

    /// <summary>
    /// Gives all faces the same inner area, so they overlap and just one should be shown at a time.
    /// </summary>
    private static Element PriceTag(params Element[] faces) =>
        Card(136, PriceHeight, Palette.Green).At(0, -51).With(faces.Select(face => face.Fill(6, 5, 6, 0)));

    private static Element Cost() => Price(Icons.Coin, "", 22);

    private static Element Free() =>
        Row(5, Picture(Icons.Advert, 30), Caption(LocaleKey.UPGRADE_CAP_FREE, 21)).Hidden();

    /// <summary>
    /// Three marks on one spot, the card's top right corner, which is why their box has no size.
    /// They start hidden and are bound to the groups by position; the three parameters have the
    /// same type, so the compiler does not notice if a caller swaps them.
    /// </summary>
    private static Element Marks(WidgetGroup affordable, WidgetGroup outOfReach, WidgetGroup complete) => Box(0, 0,
            Picture(Sprites.Medal(Palette.Green, 30), 30).With(Picture(Icons.Next, 18).Turned(90))
                .Playing(Motions.Hop).Hidden().Bind(affordable),
            Picture(Icons.Lock, 30).Hidden().Bind(outOfReach),
            Picture(Icons.Crown, 40).Turned(-16).Hidden().Bind(complete))
        .At(Anchor.TopRight, -8, 0);
}
