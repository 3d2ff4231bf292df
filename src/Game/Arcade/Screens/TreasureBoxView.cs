/*
 * Shows the amount on offer and runs the owner's action once the advert reports a reward; Init
 * supplies both.
 */
namespace Skarvo;

public class TreasureBoxView_Base : UIBase
{
    protected internal Button BTN_Get = null!;
    protected internal Label TMP_RewardAmount = null!;
    protected internal Label TMP_GET = null!;
}

/// <summary>A treasure box's offer: gold for watching an advert.</summary>
public sealed class TreasureBoxView : TreasureBoxView_Base
{
    private Action? _onRewarded;

    public void Init(int rewardAmount, Action onRewarded)
    {
        _onRewarded = onRewarded;
        LocaleHelper.Localize(TMP_GET, LocaleKey.ARCADE_REWARD_GET);
        TMP_RewardAmount.Text = $"+{rewardAmount}";
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Get)
            return;

        RewardedOffer.Ask(AdsHelper.ShowRewardedVideo_IdleTreasureBox, isRewarded =>
        {
            // The action is read when the answer arrives, not when the button is pressed, so an
            // Init in between changes which one runs.
            if (isRewarded)
                _onRewarded?.Invoke();
        });
    }
}
