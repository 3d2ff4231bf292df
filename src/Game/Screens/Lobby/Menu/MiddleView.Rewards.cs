/*
 * Handles the presses that pay coins in the lobby menu: an advert for extra coins, and a timed
 * reward whose popup depends on whether the countdown has run out. OnRewardButton sorts them. The
 * advert paths share EarnByAdvert, which raises _isAwaitingAdvert until the answer comes, while
 * the plain claim pays without one. Both timed payments end in StartNextTimeReward, which closes
 * the popup and calls InitTimeReward.
 */
using BonusCoins = Skarvo.Lobby.AdditionalCoinEarningHelper.InLobby;
using TimeReward = Skarvo.Lobby.TimeRewardHelper.InLobby;

namespace Skarvo;

public sealed partial class MiddleView
{
    private const float ClaimButtonDelay = 2;

    /// <summary>
    /// While true, OnRewardButton drops presses, so the plain claim cannot be taken while the
    /// advert for the doubled one is pending.
    /// </summary>
    private bool _isAwaitingAdvert;

    public void InitGetCoinClass()
    {
        // A stage pays once: with 7 stored as the last paid stage, the button is hidden on stage 7
        // and can return on stage 8.
        CLS_GetCoin.Visible = BonusCoins.LastAdditionalEarnedStage < User.Stage && BonusCoins.AdditionalCoinAmount > 0;
        CLS_GetCoin.TMP_GetCoinValue.Text = $"+{BonusCoins.AdditionalCoinAmount}";
    }

    private void OnRewardButton(Button button)
    {
        if (_isAwaitingAdvert)
            return;

        if (button == CLS_GetCoin.BTN_Self)
            EarnByAdvert(button, BonusCoins.TryEarnAdditionalCoin, () => CLS_GetCoin.Visible = false);
        else if (button == CLS_TimeRerward.BTN_Self)
            OpenTimeReward();
        else if (button == CLS_TimeRewardPopupDone.BTN_X2Get)
            EarnByAdvert(button, done => TimeReward.TryEarnTimeReward2X(_currentCoin, done), StartNextTimeReward);
        else if (button == CLS_TimeRewardPopupDone.BTN_Claim)
            ClaimTimeReward(button);
        else if (button == CLS_TimeRewardPopupWait.BTN_Continue)
            CLS_TimeRewardPopupWait.Visible = false;
    }

    private void EarnByAdvert(Button source, Action<Action<bool>> earn, Action onEarned)
    {
        _isAwaitingAdvert = true;
        var restoreCounter = _coinHud.ExpectFrom(source.Transform.Position);
        RewardedOffer.Ask(earn, isRewarded =>
        {
            _isAwaitingAdvert = false;
            // Runs on either answer, before the reward is looked at, so a refused advert restores
            // the counter too.
            restoreCounter();
            if (isRewarded)
                onEarned();
        });
    }

    private void OpenTimeReward()
    {
        if (TimeReward.IsTimeup)
            StartRoutine(CO_ShowTimeRewardDone());
        else
            CLS_TimeRewardPopupWait.Visible = true;
    }

    private void ClaimTimeReward(Button source)
    {
        _coinHud.FlyFrom(source.Transform.Position, () => TimeReward.EarnTimeReward(_currentCoin));
        StartNextTimeReward();
    }

    private void StartNextTimeReward()
    {
        CLS_TimeRewardPopupDone.Visible = false;
        InitTimeReward();
    }

    private IEnumerator CO_ShowTimeRewardDone()
    {
        CLS_TimeRewardPopupWait.Visible = false;
        CLS_TimeRewardPopupDone.Visible = true;
        // BTN_Claim is switched on 2 seconds after the popup opens; BTN_X2Get is not held back
        // here.
        yield return CoroutineUtil.WaitForSeconds(ClaimButtonDelay);
        CLS_TimeRewardPopupDone.BTN_Claim.Object.SetActive(true);
    }
}
