/*
 * Shows a running coin counter, then a popup that ends in one of three ways: the plain button, a
 * rewarded advert or the end of the countdown. Init has to come first, as it supplies the coin
 * display and the two payment actions. ShowPopup starts the countdown, and PopupOff closes
 * everything once a reward has been paid. IsPopupOn and _isInputBlocked decide together whether a
 * click counts.
 */
namespace Skarvo;

/// <summary>
/// Counts the coins of a bonus world, and offers them at its exit: as they are, or more for an advert.
/// </summary>
public sealed class BonusWaveView : BonusWaveView_Base
{
    public const float POPUP_TIME = 10;

    private const string AppearTrigger = "Pressed";
    /// <summary>
    /// At this scale, ten real seconds of popup move the game clock by only 0.05 seconds, if no
    /// other multiplier is set.
    /// </summary>
    private const float PopupTimeScale = 0.005f;

    internal Slider _popupTimer = null!;

    private CoinHud _coinHud = null!;
    private Action? _bonusAd;
    private Action? _bonusNormal;
    private bool _isInputBlocked;
    private float _popupTime;
    private Action? _restoreCoinHud;

    public bool IsPopupOn { get; private set; }

    public void Init(CoinHud coinHud, Action bonusAd, Action bonusNormal)
    {
        Hide();
        _coinHud = coinHud;
        _bonusAd = bonusAd;
        _bonusNormal = bonusNormal;
        _popupTime = POPUP_TIME;
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void ShowCounter()
    {
        CLS_BonusPopup.GO_Self.SetActive(false);
        CLS_BonusCoinCounter.GO_Self.SetActive(true);
        CLS_BonusCoinCounter.AMT_BonusCoinCounter.SetTrigger(AppearTrigger);
        LocaleHelper.Localize(CLS_BonusCoinCounter.TMP_EarningMsg, LocaleKey.GATEOUT_BONUSGEM);
        RefreshCounter(0);
    }

    public void RefreshCounter(int coinAmount)
    {
        CLS_BonusCoinCounter.ANI_GemIcon.Stop();
        CLS_BonusCoinCounter.ANI_GemIcon.Play();
        // The popup's label is kept in step too, so it already holds the right amount when it
        // opens.
        CLS_BonusCoinCounter.TMP_EarningCoinAmount.Text = CLS_BonusPopup.TMP_EarningCoinAmount.Text = $"{coinAmount}";
    }

    public void ShowPopup(int multiplier)
    {
        var popup = CLS_BonusPopup;
        IsPopupOn = true;
        popup.GO_Self.SetActive(true);
        popup.AMT_BonusPopup.SetTrigger(AppearTrigger);
        CLS_BonusCoinCounter.AMT_BonusCoinCounter.SetTrigger(AppearTrigger);

        popup.TMP_MultipleAmount.Text = $"x{multiplier}";
        LocaleHelper.Localize(popup.TMP_EarningMsg, LocaleKey.GATEOUT_BONUSGEM);
        LocaleHelper.Localize(popup.TMP_GetNothanks, LocaleKey.GATEOUT_GET_NOTHANKS);
        LocaleHelper.Localize(popup.TMP_GetAd, LocaleKey.GATEOUT_GET_ADS);

        CLS_BonusCoinCounter.GO_Self.SetActive(false);
        StartRoutine(Co_Countdown());
    }

    /// <summary>Closes the popup and takes the runner back to the normal world.</summary>
    public void PopupOff()
    {
        if (!IsPopupOn)
            return;

        IsPopupOn = false;
        // With the actions dropped, a countdown that is still running finds nothing left to pay.
        _bonusAd = _bonusNormal = null;
        Hide();
        // The slow motion was started with UntilEnded, so closing the popup has to end it.
        TimeManager.Shared.EndSlowMotion();
        BattleManager.Shared.OutAnotherDimension();
        _restoreCoinHud?.Invoke();
    }

    public void SuccessAd() => PopupOff();

    /// <summary>
    /// The popup stays open. Lifting the block lets the countdown go on from where it was held and
    /// makes both buttons work again.
    /// </summary>
    public void FailAd()
    {
        _isInputBlocked = false;
        _restoreCoinHud?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked || !IsPopupOn)
            return;

        if (button == CLS_BonusPopup.BTN_NoThanks)
        {
            TakePlainReward();
        }
        else if (button == CLS_BonusPopup.BTN_Ad)
        {
            SetCoinHud(button.Transform.Position);
            // The block is set before the request, because a refusal can answer before the call
            // returns. Set afterwards, it would undo FailAd's release and hold the popup for good.
            _isInputBlocked = true;
            _bonusAd?.Invoke();
        }
    }

    /// <summary>Makes the coins that are paid next fly from that point.</summary>
    private void SetCoinHud(Vector3 position) => _restoreCoinHud = _coinHud.ExpectFrom(position);

    private void TakePlainReward()
    {
        // The order matters: the coins need their starting point before they are paid, and
        // PopupOff drops the payment action and restores the coin display.
        SetCoinHud(CLS_BonusPopup.BTN_NoThanks.Transform.Position);
        _bonusNormal?.Invoke();
        PopupOff();
    }

    private IEnumerator Co_Countdown()
    {
        TimeManager.Shared.SlowMotion(TimeManager.UntilEnded, PopupTimeScale);

        // It holds while an advert is pending: running out then would pay the reward a second time.
        while (_popupTime > 0 || _isInputBlocked)
        {
            // Engine time is used because the popup slows the game clock itself: at 0.005, ten
            // seconds there would last 2,000.
            if (!_isInputBlocked)
                _popupTime -= Clock.Delta;
            // The slider runs from 1 down to 0; with 4 seconds left it stands at 0.4.
            _popupTimer.Value = _popupTime / POPUP_TIME;
            yield return null;
        }

        // Running out of time counts as declining the advert, so the coins are still paid.
        TakePlainReward();
    }
}
