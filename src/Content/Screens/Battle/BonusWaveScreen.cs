/*
 * Builds the bonus wave view from a coin counter at the top of the screen and an offer popup over
 * it. Both methods fill helper objects that the view already owns, so these must exist before the
 * content is made. The whole view starts hidden, and the offer is hidden again within it, so
 * showing the view brings up the counter alone.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The coins gathered in a bonus world, and the offer to double them at its exit.</summary>
internal static class BonusWaveScreen
{
    public static Element Build() => View<BonusWaveView>(view =>
    [
        Counter(view.CLS_BonusCoinCounter),
        Offer(view, view.CLS_BonusPopup),
    ]).Hidden();

    /// <summary>
    /// The last binding gives the counter three handles on the same box: object, rect and animator.
    /// The insets keep the number clear of the gem on the left, leaving 170 - 44 - 14 = 112 for it.
    /// </summary>
    private static Element Counter(BonusWaveView_Base.BonusCoinCounter counter) => Box(220, 100,
            Caption(LocaleKey.GATEOUT_BONUSGEM, 22).Size(220, 34).At(0, 34).Bind(out counter.TMP_EarningMsg),
            Pill(170, 54).At(8, -14).With(
                Gem(68).At(Anchor.Left, 8, 0).Bind(out counter.ANI_GemIcon),
                Writing("0", 34).Lettered(Palette.Gold).Fill(44, 0, 14, 0).Bind(out counter.TMP_EarningCoinAmount)))
        .At(Anchor.Top, 0, -76).Animated(Motions.EnterWhenPressed)
        .Bind(out counter.GO_Self, out counter.RTF_Self, out counter.AMT_BonusCoinCounter);

    /// <summary>
    /// Needs the view as well as the popup, because the timer gauge is a field of the view. The
    /// animator is on the window and not on the group, so the dim stays still while the window
    /// enters.
    /// </summary>
    private static Element Offer(BonusWaveView view, BonusWaveView_Base.BonusPopup popup) => Group(
            Dim(0.6f),
            Window(LocaleKey.GATEOUT_BONUSGEM,
                    Box(150, 150, Rays(280, Palette.Cream), Gem(150).Bind(out popup.ANI_GemIcon)),
                    Amount(Icons.Coin).Animated(Motions.EnterWhenPressed)
                        .Bind(out popup.TMP_EarningCoinAmount, out popup.AMT_BonusCoinCounter),
                    Box(300, 44, Gauge(270, 22, Palette.Green).At(14, 0).Bind(out view._popupTimer)
                        .With(Picture(Icons.Clock, 46).At(Anchor.Left, -8, 0))),
                    AdButton(330, 76,
                            Caption(LocaleKey.GATEOUT_GET_ADS, 28).Bind(out popup.TMP_GetAd),
                            Writing("", 34).Bind(out popup.TMP_MultipleAmount))
                        .Pulsing(0.04f).Bind(out popup.BTN_Ad),
                    TextButton(LocaleKey.GATEOUT_GET_NOTHANKS).Bind(out popup.BTN_NoThanks, out popup.TMP_GetNothanks))
                .Animated(Motions.EnterWhenPressed).Bind(out popup.AMT_BonusPopup, out popup.TMP_EarningMsg))
        .Hidden().Bind(out popup.GO_Self, out popup.RTF_Self);

    /// <summary>
    /// The pop doesn't play at once; it waits until the bound animation is started, so a gem can
    /// jump on demand.
    /// </summary>
    private static Element Gem(float size) => Picture(Icons.Gem, size).Playing(Motions.Pop, atOnce: false);
}
