/*
 * Builds the popup that offers the coins earned while away, with a button to double them for an
 * advert and one to claim them as they are. The whole view starts hidden, and the amount is left
 * for the view to write.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The coins that gathered while the player was away.</summary>
internal static class WelcomeBackPopup
{
    public static Element Build() => View<OfflineRewardView>(view =>
    {
        // The group already exists in the view. It is filled part by part below and then bound to
        // the window itself.
        var popup = view.CLS_Popup;
        return
        [
            Dim().Bind(out view.IMG_FullscreenDim),
            Window(LocaleKey.OFFLINE_REWARD_WELCOME,
                    Prize(Icons.CoinPile, 170),
                    Caption(LocaleKey.OFFLINE_REWARD_WHILE, 23).Wrapped().Bind(out popup.TMP_WhileYouAreAway),
                    Amount(Icons.Coin).Bind(out popup.TMP_RewardAmount),
                    Space(0),
                    AdButton(LocaleKey.OFFLINE_REWARD_DOUBLE).Pulsing(0.04f)
                        .Bind(out popup.BTN_ClaimRewardAd, out popup.TMP_Double),
                    Slot(TextButton(LocaleKey.OFFLINE_REWARD_CLAIM)
                        .Bind(out popup.BTN_ClaimReward, out popup.TMP_Claim)))
                .Animated(Motions.EnterWhenPressed)
                .Bind(popup).Bind(out popup.AMT_Window, out popup.TMP_WelcomeBack),
        ];
    }).Hidden();
}
