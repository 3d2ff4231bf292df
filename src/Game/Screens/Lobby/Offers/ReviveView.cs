/*
 * Shows the revive offer and turns its two buttons into a revival or a fall death. Show stores the
 * callback and opens input, and an advert press locks it until OnAdvertAnswer. Declining switches
 * the phase to FALLDEAD before hiding. Both ways out end in Hide, which calls the callback.
 */
namespace Skarvo;

/// <summary>After the first fall on a stage: an advert puts the runner back on the track.</summary>
public sealed class ReviveView : ReviveView_Base
{
    private Action? _onHide;
    private bool _isInputBlocked;

    public void Init()
    {
        Hide();
        LocaleHelper.Localize(CLS_Popup.TMP_Title, LocaleKey.REVIVE_TITLE);
        LocaleHelper.Localize(CLS_Popup.TMP_SkipAD, LocaleKey.REVIVE_OK);
        LocaleHelper.Localize(CLS_Popup.TMP_NoThanks, LocaleKey.RESULT_NOTHANKS);
    }

    public void Show(Action? onHide)
    {
        _onHide = onHide;
        _isInputBlocked = false;
        Object.SetActive(true);
    }

    public void Hide()
    {
        Object.SetActive(false);
        // Still null when Init first hides the view, so that call tells nobody.
        _onHide?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked)
            return;

        if (button == CLS_Popup.BTN_SkipAD)
        {
            _isInputBlocked = true;
            RewardedOffer.Ask(AdsHelper.ShowRewardedVideo_Revive, OnAdvertAnswer);
        }
        else if (button == CLS_Popup.BTN_NoThanks)
        {
            _isInputBlocked = true;
            BattleManager.Shared.SwitchPhase(E_GamePhase.FALLDEAD);
            Hide();
        }
    }

    private void OnAdvertAnswer(bool isRewarded)
    {
        // Stays locked after a reward, as the view is closing; after a refusal either button can
        // be pressed again.
        _isInputBlocked = isRewarded;
        if (!isRewarded)
            return;

        BattleManager.Shared.Revive();
        Hide();
    }
}
