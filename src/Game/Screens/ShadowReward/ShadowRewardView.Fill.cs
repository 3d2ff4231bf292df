/*
 * Holds the view's timed sequences: the opening one, which credits the level, and the one after an
 * advert. Both fill through Co_Increase, which also replaces _info, and then show buttons by
 * whether the reward is now full.
 */
using static Skarvo.ShadowRewardManager;

namespace Skarvo;

public sealed partial class ShadowRewardView
{
    /// <summary>The height of the picture that the mask uncovers.</summary>
    public const float MAX_HEIGHT = 512;

    private const float FillSeconds = 1;
    private const float OfferDelay = 0.5f;
    private const float NextLevelDelay = 0.25f;
    private const float DeclineDelay = 2;

    private IEnumerator Co_Directing()
    {
        var filled = _info;
        // The callback runs before TryIncreaseValue returns, so filled is ready for the next line.
        // A refusal keeps the old info, and the fill stands still.
        ShadowRewardManager.Instance.TryIncreaseValue(_info, (isAdded, info) => filled = isAdded ? info : _info);
        yield return Co_Increase(filled);
        yield return CoroutineUtil.WaitForSeconds(OfferDelay);

        (_info.IsFull ? BTN_GetIt.Object : GO_Balloon).SetActive(true);
        yield return CoroutineUtil.WaitForSeconds(_info.IsFull ? DeclineDelay : NextLevelDelay);
        (_info.IsFull ? BTN_NoThanks : BTN_NextLevel).Object.SetActive(true);
    }

    private IEnumerator Co_AddShare(ShadowRewardInfo filled)
    {
        yield return Co_Increase(filled);
        _lockedButtons = false;
        if (_info.IsFull)
            ShowOnly(BTN_GetIt.Object, BTN_NoThanks.Object);
        else
            ShowOnly(BTN_NextLevel.Object);
    }

    private IEnumerator Co_Increase(ShadowRewardInfo filled)
    {
        // Read before _info is replaced, or the fill would start at its end.
        float from = _info.Percent;
        _info = filled;
        yield return Progress.OnEngineClock(FillSeconds, t => ShowFill(float.Lerp(from, filled.Percent, t)));
    }

    private void ShowFill(float percent)
    {
        // The model gives its range as fractions of MAX_HEIGHT: with 0.2 to 0.8, 50 percent gives
        // 0.5 and a height of 256.
        var (low, high) = (_model!.ShadowRewardHeightNormalMin, _model.ShadowRewardHeightNormalMax);
        RTF_SkinMask.SetHeight(Maths.Lerp(low, high, percent / 100) * MAX_HEIGHT);
        TMP_Percent.Text = $"{(int)percent}%";
    }
}
