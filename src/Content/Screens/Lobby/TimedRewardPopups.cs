/*
 * Builds the two popups of the timed reward, one for the wait and one for the claim. LobbyMenu
 * calls both and passes in the view's groups, whose fields are filled here. Both are bound as a
 * whole and start hidden, dim included, so showing the group shows everything that belongs to it.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The timed reward while it is counted down, and once it can be claimed.</summary>
internal static class TimedRewardPopups
{
    public static Element Waiting(MiddleView_Base.TimeRewardPopupWait popup) => Group(
        Dim().Bind(out popup.IMG_Dimd),
        Popup(LocaleKey.TIMEREWARD_POPUP_TITLE,
                Box(150, 150, Picture(Icons.Clock, 150).Wobbling()),
                Caption(LocaleKey.TIMEREWARD_POPUP_DESC, 23).Wrapped().Bind(out popup.TMP_Description),
                Well(240, 72).With(Writing("", 46).Fill(4).Lettered(Palette.Gold).Bind(out popup.TMP_Time)),
                Space(0),
                CaptionButton(LocaleKey.TIMEREWARD_POPUP_CONTINUE).Bind(out popup.BTN_Continue, out popup.TMP_Continue))
            .Bind(out popup.TMP_Title)).Hidden().Bind(popup);

    /// <summary>
    /// The plain claim button starts hidden inside its slot while the doubling button is there from
    /// the start, so the view has to bring it up before the reward can be claimed without the
    /// advert.
    /// </summary>
    public static Element Ready(MiddleView_Base.TimeRewardPopupDone popup) => Group(
        Dim().Bind(out popup.IMG_Dimd),
        Popup(LocaleKey.TIMEREWARD_POPUP_TITLE,
                Prize(Icons.Gift, 170),
                Amount(Icons.Coin).Bind(out popup.TMP_TimeReward),
                Space(0),
                AdButton(LocaleKey.TIMEREWARD_POPUP_X2BTN).Pulsing(0.04f)
                    .Bind(out popup.BTN_X2Get, out popup.TMP_X2Get),
                Slot(TextButton(LocaleKey.OFFLINE_REWARD_CLAIM).Hidden()
                    .Bind(out popup.BTN_Claim, out popup.TMP_Claim)))
            .Bind(out popup.TMP_Title)).Hidden().Bind(popup);
}
