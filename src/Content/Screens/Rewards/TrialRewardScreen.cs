/*
 * Lays out two stages of one popup: the offer, with its keep and refuse buttons, and the outcome,
 * with a heading and a next-level button that start hidden. The view receives the controls through
 * Bind and has to swap the stages.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The offer to keep the item that was tried on the track.</summary>
internal static class TrialRewardScreen
{
    /// <summary>
    /// Both stages use the same strip of the screen: the keep button is centred at -308 and the
    /// outcome heading at -262, so they overlap if shown together.
    /// </summary>
    public static TrialRewardView Build(Transform parent) => View<TrialRewardView>(view =>
    [
        Backdrop(Palette.Blue).FadingInOverWorld(),
        Group(RewardStand.Setting(Palette.Gold, RewardStand.Shot()).Scaled(0.88f).At(0, 52)).Entering(),
        Ribbon(LocaleKey.IR_TITLE, Palette.Pink).At(0, 352).SlidingIn(0, 120).Bind(out view.TMP_Title),
        AdButton(360, 84,
                Caption(LocaleKey.IR_KEEPIT, 32).Bind(out view.TMP_KeepIt),
                Pill(74, 40).With(Writing("", 24).Fill(8, 2, 8, 2).Bind(out view.TMP_AdCount)))
            .At(0, -308).Pulsing(0.03f).Silent().Bind(out view.BTN_KeepIt),
        TextButton(LocaleKey.IR_NOTHANKS).At(0, -392).Silent().Bind(out view.BTN_NoThanks, out view.TMP_NoThanks),
        Heading(LocaleKey.IR_HAVEIT, 46).Size(480, 66).At(0, -262).Entering().Hidden().Bind(out view.TMP_HaveIt),
        CaptionButton(LocaleKey.IR_NEXTLEVEL).At(0, -356).Entering(0.2f).Silent().Hidden()
            .Bind(out view.BTN_NextLevel, out view.TMP_NextLevel),
    ]).Hidden().Under(parent).Part<TrialRewardView>();
}
