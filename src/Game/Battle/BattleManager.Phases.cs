using static Skarvo.E_GamePhase;

namespace Skarvo;

public sealed partial class BattleManager
{
    /// <summary>Enemies register when they start, a frame after the stage was built.</summary>
    private const float LobbyLevellingDelay = 0.1f;

    public E_GamePhase phase { get; private set; } = LOBBY;

    public bool IsRunningPhase =>
        phase is RUNNING or ENDGAME or ENDGAME_CLIMAX or BS_ENDGAME_REACH_TO_BOSS or IDLE_ENTER;

    /// <summary>
    /// Runs the phase's entry action and only then stores it. An entry action that switches on at once is therefore
    /// outlived by its own phase: the result screen can be up while <see cref="phase"/> reads GOLD_KEY_REWARD.
    /// </summary>
    public void SwitchPhase(E_GamePhase _phase)
    {
        Log.Info($"[CHANGE INGAME PHASE] {phase} => {_phase}".OrangeRed());
        EntryAction(_phase)?.Invoke();
        phase = _phase;
    }

    private Action? EntryAction(E_GamePhase entered) => entered switch
    {
        INTRODUCE => () => StartRoutine(CO_IntroduceBossAndStage()),
        LOBBY => EnterLobby,
        RUNNING => EnterRunning,
        ENDGAME => EnterEndGame,
        ENDGAME_CLIMAX => EnterClimax,
        ENDGAME_FINISH => EnterFinish,
        IDLE_ENTER => EnterIdle,
        GOLD_KEY_REWARD => EnterGoldKeyReward,
        RESULT_START => EnterTrialReward,
        RESULT_DIA_CALCULATE => EnterResult,
        WAIT_FOR_NEXT_STAGE => RestartBattle,
        DEAD => EnterDead,
        REVIVE_WAIT => EnterReviveWait,
        FALLDEAD => EnterFallDead,
        BS_INTRODUCE => EnterBossIntro,
        BS_LOBBY => UIMain.ShowFullScreenView,
        BS_ENDGAME_READY => EnterBossReady,
        BS_ENDGAME_REACH_TO_BOSS => EnterBossLeap,
        BS_ENDGAME_FIGHT => EnterBossFight,
        BS_ENDGAME_FINISH_SELECT => EnterBossFinishSelect,
        BS_ENDGAME_FINISH => EnterBossFinish,
        BS_VICTORY => EnterBossVictory,
        BS_DEFEAT => () => StartRoutine(CO_Boss_DefeatProc()),
        _ => null,
    };

    private void EnterLobby()
    {
        var height = curWaveObj?.PlayerStartHeight ?? 0;
        player.Transform.SetY(height);
        cameraContainer.SetY(height);
        WaitAndAction(LobbyLevellingDelay, LevelStage);
    }

    private void EnterRunning()
    {
        UIMain.HideReviveWaitPopup();
        UIMain.VisibleCheatingView = false;
        player.StartRun();

        // Only a revive enters this phase a second time, and it comes with a free boost.
        if (_isStartBoostButtonShowed)
        {
            EnterStartBoost();
            return;
        }

        Common.UserData.SaveCurrentTime();
        AdManager.CancelInterstitial();
        CamAni_StartToBack();
        StartRoutine(Co_ProcStartBoost());
        _isStartBoostButtonShowed = true;
    }

    private void EnterEndGame()
    {
        DiaHelper.SetPlayerLevel(player.level);
        camAni.Play("EndGame");
        player.MoveToCenterWhile1Sec();
        player.isNotDie = false;
    }

    private void EnterClimax()
    {
        camAni.Play("EndGame_Finish");
        player.animator?.Play("EndGame_Finish");
    }

    private void EnterReviveWait()
    {
        cameraContainer.SetY(curWaveObj.PlayerStartHeight);
        UIMain.ShowReviveWaitPopup();
        player.ReviveAt(curWaveObj.GetNextRespawnPoint(player.Transform.Position, player.IsAnotherDimension));
    }
}
