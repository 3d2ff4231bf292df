/*
 * Offers to skip the stage for an advert and reports the choice through a callback. Show stores
 * the callback and unlocks input, and OnButtonEvent locks it while an advert is pending. Both
 * buttons leave through Hide, with true only after a rewarded advert.
 */
namespace Skarvo;

/// <summary>After every later fall on a stage: an advert skips it.</summary>
public sealed class SkipThisLevelView : SkipThisLevelView_Base
{
    private Action<bool>? _onHide;
    private bool _isInputBlocked;

    public void Init()
    {
        Hide(isSkipped: false);
        LocaleHelper.Localize(CLS_Popup.TMP_Title, LocaleKey.SKIPLEVEL_TITLE2);
        LocaleHelper.Localize(CLS_Popup.TMP_SkipAD, LocaleKey.SKIPLEVEL_SKIP2);
        LocaleHelper.Localize(CLS_Popup.TMP_NoThanks, LocaleKey.SKIPLEVEL_TRY_AGAIN);
    }

    /// <param name="onHide">Is told whether the stage is to be skipped.</param>
    public void Show(Action<bool>? onHide)
    {
        _onHide = onHide;
        _isInputBlocked = false;
        Object.SetActive(true);
    }

    public void Hide(bool isSkipped)
    {
        // Set here rather than in the button handler, so that a call from outside blocks further
        // presses too.
        _isInputBlocked = true;
        Object.SetActive(false);
        _onHide?.Invoke(isSkipped);
    }

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked)
            return;

        if (button == CLS_Popup.BTN_NoThanks)
        {
            Hide(isSkipped: false);
        }
        else if (button == CLS_Popup.BTN_SkipAD)
        {
            _isInputBlocked = true;
            RewardedOffer.Ask(AdsHelper.ShowRewardedVideo_SkipLevel, isRewarded =>
            {
                // Lifted on either answer, so that a refused advert leaves both choices open;
                // after a reward, Hide locks it again at once.
                _isInputBlocked = false;
                if (isRewarded)
                    Hide(isSkipped: true);
            });
        }
    }
}
