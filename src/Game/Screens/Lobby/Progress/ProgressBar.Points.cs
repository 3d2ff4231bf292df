/*
 * Fills the strip's points for one bracket of stages and moves the slider up to the current stage.
 * SetStageNum needs _stage and _stageCount to be set first. For each point it calls ShowPoint and
 * then, from the current stage on, MarkTrialReward; that order matters, because the second blanks
 * the number written by the first.
 */
namespace Skarvo;

public sealed partial class ProgressBar
{
    private const float ClearedScale = 0.6f;
    private const float AheadScale = 0.8f;

    internal Image _stageClear = null!;
    internal Image _stageCurrent = null!;
    internal Image _stageUnlock = null!;
    internal Slider _progressSlider = null!;

    /// <param name="currentPhase">The number of the bracket of stages between two bosses, from 1.</param>
    public void SetStageNum(int currentPhase)
    {
        // Expects Max to be one step long. With Max 1 and 5 stages it becomes 6, bracket 2 covers
        // stages 6 to 10, and on stage 8 the value rises by 3.
        var step = _progressSlider.Max;
        _progressSlider.Max *= _stageCount + 1;
        foreach (var (index, point) in LIST_CLS_Point.Index())
        {
            var stage = (currentPhase - 1) * _stageCount + index + 1;
            ShowPoint(point, stage);
            if (stage <= _stage)
                _progressSlider.Value += step;
            if (stage >= _stage)
                MarkTrialReward(point, stage);
        }
    }

    private static void MarkTrialReward(Point point, int stage)
    {
        if (!TrialRewardManager.Instance.TryGetSelectedReward(stage, out var item))
            return;

        // An item of another category switches both icons off, and the number is still blanked.
        point.GO_Reward_Weapon.SetActive(item.MainCategoryEnum == EShopMainCategory.Weapon);
        point.GO_Reward_Skin.SetActive(item.MainCategoryEnum == EShopMainCategory.Skin);
        point.TMP_Stage.Text = "";
    }

    private void ShowPoint(Point point, int stage)
    {
        var isCleared = stage < _stage;
        var (look, scale) = isCleared ? (_stageClear, ClearedScale)
            : stage == _stage ? (_stageCurrent, 1)
            : (_stageUnlock, AheadScale);
        point.IMG_Stage.Sprite = look.Sprite;
        point.RTF_Self.LocalScale = new Vector3(scale);
        point.TMP_Stage.Text = isCleared ? "" : $"{stage}";
        point.IMG_CheckIcon.Object.SetActive(isCleared);
    }
}
