/*
 * Declares the dim and the popup widgets of OfflineRewardView. BTN_ClaimReward is switched off at
 * each showing and comes back after a delay, and TMP_RewardAmount is written by the setter of
 * OfflineRewardAmount.
 */
namespace Skarvo;

public abstract class OfflineRewardView_Base : UIBase
{
    protected internal Image IMG_FullscreenDim = null!;
    protected internal Popup CLS_Popup = new();

    public sealed class Popup : WidgetGroup
    {
        public Animator AMT_Window = null!;
        public Button BTN_ClaimRewardAd = null!;
        public Button BTN_ClaimReward = null!;
        public Label TMP_WelcomeBack = null!;
        public Label TMP_WhileYouAreAway = null!;
        public Label TMP_RewardAmount = null!;
        public Label TMP_Double = null!;
        public Label TMP_Claim = null!;
    }
}
