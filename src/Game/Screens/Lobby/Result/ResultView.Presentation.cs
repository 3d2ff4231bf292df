/*
 * Plays the result as one timed sequence in Co_Present: the level coins count up, boss coins
 * follow if there are any, then the counts give way to the choice and the roulette starts. The
 * next-stage button comes 2 seconds after that, while the roulette is already running.
 */
namespace Skarvo;

public sealed partial class ResultView
{
    private const float CountUpSeconds = 1;
    private const float BossBonusDelay = 1;
    private const float ReadingSeconds = 1.5f;
    private const float DeclineDelay = 2;

    private static IEnumerator Co_CountUp(Label text, int target) => Progress.OnEngineClock(CountUpSeconds, t =>
    {
        Common.HapticUtil.Haptic_EnemyHit();
        // At t 0.5 a target of 250 shows 125. The product is a double because a float loses single
        // coins above some 16 million.
        text.Text = $"{(int)((double)t * target)}";
    });

    private IEnumerator Co_Present(int levelCoins, int? bossCoins)
    {
        var counts = CLS_IncreaseCoin;
        LocaleHelper.Localize(counts.TMP_BonusCaption, LocaleKey.RESULT_BONUS_CAPTION);
        LocaleHelper.Localize(counts.TMP_BossCaption, LocaleKey.RESULT_BOSS_CAPTION);
        counts.TMP_BonusValue.Text = counts.TMP_BossValue.Text = "0";
        counts.Visible = true;

        yield return Co_CountUp(counts.TMP_BonusValue, levelCoins);
        // Null skips the pause as well as the count; a bonus of 0 would still play both.
        if (bossCoins is { } bonus)
        {
            yield return CoroutineUtil.WaitForSeconds(BossBonusDelay);
            yield return Co_CountUp(counts.TMP_BossValue, bonus);
        }

        yield return CoroutineUtil.WaitForSeconds(ReadingSeconds);
        counts.Visible = false;
        SetChoiceShown(true);
        Layout.Rebuild(RTF_EarnedCoinAlign);
        BattleManager.Shared.UIMain.IngameView.VisibleTicketHud = false;
        StartRoulette();

        yield return CoroutineUtil.WaitForSeconds(DeclineDelay);
        SetActiveBTN_NextStage(true);
    }

    private void SetChoiceShown(bool isShown)
    {
        GO_MiddleResult.SetActive(isShown);
        // When shown, just one of the two titles appears, chosen by _isFallDead; when hidden, both
        // go.
        GO_TitleComplete.SetActive(isShown && !_isFallDead);
        GO_TitleFail.SetActive(isShown && _isFallDead);
        GO_ResultView_Image_Dim.SetActive(isShown);
        GO_RewardInfoGroup.SetActive(isShown);
    }
}
