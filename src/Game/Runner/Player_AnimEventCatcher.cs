namespace Skarvo;

/// <summary>Sits on a skin beside its animator, and passes the events of the runner's clips on to the battle.</summary>
public sealed class Player_AnimEventCatcher : Component
{
    private static BattleManager Battle => BattleManager.Shared;

    public void BossKillEvent() => Battle.KillStageBoss();

    public void StartSlowMotion(float timeScaleMult) =>
        TimeManager.Shared.SlowMotion(TimeManager.UntilEnded, timeScaleMult);

    public void StartSlowMotion_WithCamAniSlow(float timeScaleMult)
    {
        StartSlowMotion(timeScaleMult);
        Battle.camAni.Speed = timeScaleMult;
    }

    public void EndSlowMotion()
    {
        TimeManager.Shared.EndSlowMotion();
        Battle.camAni.Speed = 1;
    }

    public void FinishGame()
    {
        if (Battle.phase == E_GamePhase.ENDGAME_CLIMAX)
            Battle.SwitchPhase(E_GamePhase.IDLE_ENTER);
    }

    /// <param name="speed">The run speed from now on; 0 for the configured one.</param>
    public void OverridePlayerMoveSpeed(float speed) => Battle.SetPlayerMoveSpeed(speed);

    public void Create_IlsumBullet() => Battle.player.DoSkill_Ilsum();

    public void Create_AxeBullet() => Battle.player.DoSkill_Axe();

    public void Create_BossRaidSkillBullet() => Battle.player.DoSkill();
}
