using static Skarvo.E_GamePhase;

namespace Skarvo;

// The meeting with the boss. The duel itself is played by the boss-raid screens, which call back with its outcome.
public sealed partial class BattleManager
{
    private const float BossReadySeconds = 1;
    private const float BossLeapSeconds = 1.5f;

    private static readonly Vector3 DuelPositionFromBoss = new(-0.8f, 0, -16);
    private static readonly Vector3 FinalBlowOffset = new(0, 17, 3);

    public void BossRaid_Start() => SwitchPhase(BS_ENDGAME_READY);

    public void BossRaid_ReachToBoss() => SwitchPhase(BS_ENDGAME_REACH_TO_BOSS);

    public void BossRaid_Fight() => SwitchPhase(BS_ENDGAME_FIGHT);

    public void BossRaid_FinishReady() => SwitchPhase(BS_ENDGAME_FINISH_SELECT);

    public void BossRaid_Finish() => SwitchPhase(BS_ENDGAME_FINISH);

    public void BossBattleVictory() => SwitchPhase(BS_VICTORY);

    public void BossRaid_PlayBossHitAnim()
    {
        if (curWaveObj.bossEnemy is not { } boss)
            Log.Error("보스 Enemy가 없습니다.");
        else if (boss.animator is null)
            Log.Error("보스 Enemy의 Animator가 없습니다.");
        else
            boss.animator.Play("Hit");
    }

    /// <summary>The blow that ends a level's final attack or a won duel. It asks for no level.</summary>
    public void KillStageBoss()
    {
        PlayEffectAt("FX_EndGameAttack", player.Transform.Position + FinalBlowOffset);
        SoundManager.Shared.PlaySfx(sfx_hit_final, volume: 0.3f);
        isBossDefeated = true;
        Common.UserData.BossKillCount = Common.UserData.BossKillCount.SaturatingAdd(1);
        player.PlayHitSfx(forceCombo: true);
        IngameView.ShowSpecialPraise();
        // A hit of its own level, as the runner deals any enemy: that fells it and lets the boss react to it.
        if (curWaveObj?.bossEnemy is { isAlive: true } boss)
            boss.HitDamage(boss.level);
    }

    private void EnterBossReady()
    {
        player.BossBattle_Ready();
        StartRoutine(CamContainer_MoveToCenterWhile1Sec());
        camAni.Play("BS_Ready");
        WaitAndAction(BossReadySeconds, BossRaid_ReachToBoss);
    }

    private void EnterBossLeap()
    {
        SoundManager.Shared.PlaySfx(sfx_skill);
        player.BossBattle_ReachToBoss(curWaveObj.bossEnemy!.Transform.Position + DuelPositionFromBoss, BossLeapSeconds);
        camAni.Play("BS_ReachToBoss");
        WaitAndAction(BossLeapSeconds, BossRaid_Fight);
    }

    private void EnterBossFight()
    {
        StartRoutine(CamContainer_MoveToCenterWhile1Sec());
        camAni.Play("BS_Fight");

        // The short track has shown the hit points since its intro.
        if (!IsShortBossTrack)
            BossRaidUIMain.ShowBossHP();
        BossRaidUIMain.Start_BossFight();
    }

    private void EnterBossFinishSelect()
    {
        player.HideYellowTrail();
        player.BossBattle_FinishSelect();
        camAni.Play("BS_Finish_Ready");
        BossRaidUIMain.Start_FinishSelect();
    }

    private void EnterBossFinish()
    {
        player.BossBattle_Finish();
        camAni.Play("BS_Finish");
        BossRaidUIMain.Start_Finish();
    }

    private void EnterBossVictory()
    {
        player.Victory();
        camAni.Play("BS_Victory");
        StartRoutine(CO_Boss_VictoryProc());
    }

    private IEnumerator CO_Boss_VictoryProc()
    {
        Celebrate();
        yield return CoroutineUtil.WaitForSeconds(1.5f);
        BossRaidUIMain.ShowResultView_Boss(isBossDefeated: true);
    }

    private IEnumerator CO_Boss_DefeatProc()
    {
        yield return CoroutineUtil.WaitForSeconds(0.1f);
        SoundManager.Shared.PlaySfx(applauseSFX);
        BossRaidUIMain.ShowResultView_Boss(isBossDefeated: false);
    }
}
