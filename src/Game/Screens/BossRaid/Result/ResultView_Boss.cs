/*
 * Turns the end of a boss fight into payouts and saved state. Init sets the texts and clears
 * BossHPRemain, through which the duel hands over its result. Show reads that value, fixes the hit
 * points at the start and the end, starts the count-down and saves. The continue button opens the
 * chests still shut and restarts the battle, at once after a defeat, or after a win once the clear
 * reward is collected and its coins have had time to fly.
 */
namespace Skarvo;

/// <summary>Closes a boss fight: shows the damage done, pays the chests, and saves the boss's state.</summary>
public sealed partial class ResultView_Boss : ResultView_Boss_Base
{
    private const float CoinFlightSeconds = 1.5f;

    internal CoinHud _coinHud = null!;

    private bool _isInputBlocked;
    private Action? _onHide;
    private Boss _curBossData = null!;
    private bool _isBossDefeated;
    private int _startBossHp;
    private int _destBossHp;

    private static BattleManager Battle => BattleManager.Shared;

    /// <summary>
    /// Follows _isBossDefeated, so Show sets that flag before anything draws on the panel.
    /// </summary>
    private Panel Outcome => _isBossDefeated ? CLS_Title_Success : CLS_Title_Defeated;

    public void Init()
    {
        // No callback is stored before the first Show, so only the hiding takes effect then.
        Hide(excuteOnHide: true);

        // Forget the last fight. A lost duel leaves at least 1, so 0 means that this one has had no duel.
        BossRaidManager.BossHPRemain = 0;

        var (won, lost) = (CLS_Title_Success, CLS_Title_Defeated);
        won.TMP_ResultTitle.Localize(LocaleKey.BSRESULT_SUC_TITLE);
        won.TMP_Continue_Success.Localize(LocaleKey.BSRESULT_SUC_BTN_GET);
        won.CLS_BossStageNode.TMP_Completed.Localize(LocaleKey.BSRESULT_SUC_COMPLETED);
        won.TMP_Reward.Localize(LocaleKey.BSRESULT_SUC_REWARD);
        lost.TMP_ResultTitle.Localize(LocaleKey.BSRESULT_DEF_TITLE);
        lost.TMP_CheerUp.Localize(LocaleKey.BSRESULT_DEF_CHEER);
        lost.TMP_Continue_Defeat.Localize(LocaleKey.BSRESULT_DEF_BTN_NEXT);
    }

    public void Show(bool isBossDefeated, Action? onHide)
    {
        (_onHide, _isInputBlocked, _isBossDefeated) = (onHide, false, isBossDefeated);
        Battle.UIMain.VisibleCoinHud = false;
        Object.SetActive(true);
        _coinHud.UseImmediatelyRefresh = false;
        CLS_Title_Success.Visible = isBossDefeated;
        CLS_Title_Defeated.Visible = !isBossDefeated;

        _curBossData = BossRaidManager.Shared.GetCurBossData()!;
        // Read before the result is saved at the end of this method, so that it is where the fight
        // began.
        _startBossHp = _curBossData.SavedHp();
        // A win counts as 0 left. After a defeat, 0 means that no duel took place, so the saved
        // value stands: with 600 saved, start and end are both 600, no damage is shown and no
        // chest opens.
        if (isBossDefeated)
            BossRaidManager.BossHPRemain = 0;
        else if (BossRaidManager.BossHPRemain <= 0)
            BossRaidManager.BossHPRemain = _startBossHp;
        _destBossHp = BossRaidManager.BossHPRemain;

        var portrait = _curBossData.LoadPortrait(isUnlocked: true);
        CLS_Title_Success.CLS_BossStageNode.IMG_Boss_Preview.Sprite = portrait;
        CLS_Title_Defeated.CLS_BossStageNode.IMG_Boss_Preview.Sprite = portrait;
        CLS_Title_Success.CLS_BossStageNode.GO_ClearedMark.SetActive(false);
        CLS_Title_Success.TMP_RewardAmount.Text = $"{_curBossData.clearRewardGem}";
        StartCountDown();
        // Saved while the bar is still moving, so closing the game during the count-down does not
        // lose the fight.
        SaveBossRaidResult(isBossDefeated);
    }

    public void Hide(bool excuteOnHide)
    {
        Object.SetActive(false);
        Battle.UIMain.VisibleCoinHud = true;
        if (excuteOnHide)
            _onHide?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        var takesReward = button == CLS_Title_Success.BTN_Continue_Success;
        if (_isInputBlocked || !(takesReward || button == CLS_Title_Defeated.BTN_Continue_Defeat))
            return;
        // Only Show lifts this block, so a second tap can neither collect nor restart again.
        _isInputBlocked = true;
        // Must come before Collect, which pays for the chests still owed and then forgets the
        // debt. Opened first, each chest lowers that count, and Collect is left with the clear
        // reward.
        OpenChestsDownTo(EndRate);

        if (!takesReward)
        {
            SoundManager.Shared.PlaySfx(Battle.sfx_result);
            Battle.RestartBattle_AfterBossBattle();
            return;
        }

        // Set before the payout, since the chests have switched the counter to immediate refresh.
        SetCoinHud(button.Transform.Position);
        SoundManager.Shared.PlaySfx(Battle.sfx_resultAndGetGem);
        RaidClearReward.Collect();
        WaitAndAction(CoinFlightSeconds, Battle.RestartBattle_AfterBossBattle);
    }

    public void SaveBossRaidResult(bool isBossDefeated)
    {
        // Show has already settled this value, so it must not be called ahead of that.
        var hpLeft = BossRaidManager.BossHPRemain;
        AnalyticsHelper.SendEvent_FinishBossBattle(BossRaidManager.BossStage_BossStageNum, hpLeft == 0);
        if (isBossDefeated)
            BossRaidManager.Shared.SaveBossRaidCleared(_curBossData.id);
        else
            BossRaidManager.Shared.SaveBossRaidResult(_curBossData.id, hpLeft);
    }

    /// <summary>Makes the next coins fly to the counter from a point.</summary>
    public void SetCoinHud(Vector3 worldPosition)
    {
        _coinHud.UseImmediatelyRefresh = false;
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(worldPosition);
    }

    public void WaitAndAction(float seconds, Action action) => StartRoutine(Battle.CO_WaitAndAction(seconds, action));
}
