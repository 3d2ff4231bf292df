/*
 * Counts the boss's hit points down on the result panel and opens the chests whose thresholds the
 * bar passes. StartCountDown marks the chests that earlier fights have opened, then the routine
 * feeds falling values to ShowHp, which draws the bar and calls OpenChestsDownTo. The count-down,
 * a pause and the continue button all open chests through that method and its shared counter, so a
 * chest is paid by whichever comes first. Show must have set the boss and both hit point values
 * before any of this runs.
 */
namespace Skarvo;

public sealed partial class ResultView_Boss
{
    private const float CountDownDelay = 0.5f;

    private static readonly Color PaidChest = Color.Hex(0x484848);

    internal float _dmgCountDuration = 1.5f;

    /// <summary>
    /// Both the number of chests already open and the index of the next one to open.
    /// </summary>
    private int _unlockedChestCount;

    private float StartRate => (float)_startBossHp / _curBossData.HP_ABTest;

    private float EndRate => (float)_destBossHp / _curBossData.HP_ABTest;

    /// <summary>How many chests a boss has given up by the time it is down to a share of its hit points.</summary>
    public static int GetCheckUnlockCount(float hpRate) => hpRate switch
    {
        > 0.75f => 0,
        > 0.5f => 1,
        > 0.25f => 2,
        _ => 3,
    };

    public void UnlockChest(int chestIndex)
    {
        var chest = Outcome.LIST_CLS_Chest[chestIndex];
        ShowChest(chest, isPaid: true);
        chest.GO_AddGemUI.SetActive(true);
        SoundManager.Shared.PlaySfx(Battle.diaSFX, volume: 0.5f);
        // SetCoinHud turns this off again before the clear reward, whose coins are to fly from the
        // button.
        _coinHud.UseImmediatelyRefresh = true;

        // A won duel's chests are owed since the winning blow, and paid once whatever ends the game.
        if (_isBossDefeated)
            RaidClearReward.PayChest(_curBossData.interRewardGem);
        else
            Wallet.Earn(_curBossData.interRewardGem);
    }

    // The boss's new hit points are saved already, so chests left shut when the game closes would be lost.
    protected override void OnPause(bool isPaused)
    {
        // The boss is null until the first Show, and a pause can come before that. After an early
        // payout here the count-down finds the counter at its end value and opens nothing more.
        if (isPaused && _curBossData is not null)
            OpenChestsDownTo(EndRate);
    }

    private static void ShowChest(Chest chest, bool isPaid)
    {
        chest.IMG_Chest.Color = isPaid ? PaidChest : Color.White;
        chest.IMG_Check.Object.SetActive(isPaid);
    }

    private void StartCountDown()
    {
        // With 1000 hit points, a fight from 600 down to 200 starts at rate 0.6 with one chest
        // marked as paid, and ends at 0.2 with three, so chests 1 and 2 open on the way.
        _unlockedChestCount = GetCheckUnlockCount(StartRate);
        foreach (var (index, chest) in Outcome.LIST_CLS_Chest.Index())
        {
            ShowChest(chest, isPaid: index < _unlockedChestCount);
            chest.AMT_AddGenUI.Object.SetActive(false);
            chest.TMP_AddGemAmount.Text = $"+{_curBossData.interRewardGem}";
        }

        // This bar is not moved again, so the gap that the other bar leaves shows the damage of
        // this fight.
        Outcome.RTF_HPGuage_Yellow.FillTo(StartRate);
        ShowHp(_startBossHp);
        StartRoutine(Co_CountDown());
    }

    private IEnumerator Co_CountDown()
    {
        yield return CoroutineUtil.WaitForSeconds(CountDownDelay);
        yield return Progress.OnEngineClock(_dmgCountDuration, t => ShowHp(double.Lerp(_startBossHp, _destBossHp, t)));
        if (!_isBossDefeated)
            yield break;
        CLS_Title_Success.RTF_HPGuageFrame.Object.SetActive(false);
        CLS_Title_Success.CLS_BossStageNode.GO_ClearedMark.SetActive(true);
    }

    private void ShowHp(double hp)
    {
        var maxHp = _curBossData.HP_ABTest;
        // A share of the full hit points, not of those at the start, cut to one decimal and not
        // rounded up: 267 of 7000 gives 38.14, then 38, then 3.8.
        var percentDealt = (float)Math.Truncate((_startBossHp - hp) * 1000 / maxHp) / 10;
        Outcome.RTF_HPGuage.FillTo((float)hp / maxHp);
        Outcome.TMP_DamageDone.Text = LocaleKey.BSRESULT_DAMAGE_DONE.Locale(percentDealt);
        OpenChestsDownTo((float)hp / maxHp);
    }

    private void OpenChestsDownTo(float hpRate)
    {
        // A loop, because one step can pass several thresholds. The counter goes up before
        // UnlockChest runs.
        while (_unlockedChestCount < GetCheckUnlockCount(hpRate))
            UnlockChest(_unlockedChestCount++);
    }
}
