/*
 * Leads from the lobby to the boss-raid menu, through the duel and on to the result. Both ways
 * into the menu go through LeaveLobby and hand RestoreLobby to the menu as its callback, so what
 * one hides the other must show again. During the duel the Start methods pass phases on to the
 * end-game view, which the result view replaces at the end. Init must run before the screens are
 * used.
 */
namespace Skarvo;

public abstract class BossRaidUIMain_Base : UIBase;

/// <summary>The host of the boss-raid screens: the menu, the duel and the result.</summary>
public sealed class BossRaidUIMain : BossRaidUIMain_Base
{
    private const string CameraToPortal = "StartToBossPortal";
    private const string CameraFromPortal = "BossPortalToStart";
    private const float CameraSeconds = 0.3f;

    internal BossRaidMenuView _bossRaidView = null!;
    internal ResultView_Boss _resultView_Boss = null!;
    internal BossRaidEndGameView _bossRaidEndGameView = null!;

    public bool VisibleLobbyUI
    {
        get => Battle.UIMain.VisibleLobbyUI;
        set => Battle.UIMain.VisibleLobbyUI = value;
    }

    private static BattleManager Battle => BattleManager.Shared;

    public void Init()
    {
        _bossRaidView.Init();
        _resultView_Boss.Init();
        _bossRaidEndGameView.Init();
    }

    /// <summary>Turns the camera away from the runner, then opens the menu, whose pictures are readied meanwhile.</summary>
    public void ShowBossRaidPopup(int stageIndex)
    {
        // Plays the camera clip from its start, and the menu waits 0.3 seconds for the turn.
        LeaveLobby(cameraTime: 0);
        Battle.player.HideLevelUI();
        _bossRaidView.Foresee();
        BossRaidMenuView.ForeseePortrait(stageIndex);
        StartRoutine(Battle.CO_WaitAndAction(CameraSeconds, () => _bossRaidView.Show(stageIndex, RestoreLobby)));
    }

    /// <summary>
    /// A name without a boss row falls back to the menu's latest stage.
    /// </summary>
    public void ShowBossRaidView_Immediately(string bossName) => ShowBossRaidView_Immediately(
        BossRaidManager.Shared.GetBossData(bossName)?.stageNum ?? BossRaidMenuView.LatestStage);

    public void ShowBossRaidView_Immediately(int stageIndex)
    {
        // A normalized time of 1 puts the clip at its end, so the camera has already turned and
        // the menu can open at once.
        LeaveLobby(cameraTime: 1);

        // The runner has yet to start, and shows its label when it does.
        Battle.WaitAndAction(CameraSeconds, () =>
        {
            // If RestoreLobby has run within the 0.3 seconds, the label is back and must stay.
            if (!VisibleLobbyUI)
                Battle.player.HideLevelUI();
        });
        _bossRaidView.Show(stageIndex, RestoreLobby);
    }

    public void ShowBossHP() => _bossRaidEndGameView.Show(Battle.player, Battle.curWaveObj.bossEnemy);

    public void Start_BossFight()
    {
        // The battle shows the screen only for the test variants that it knows.
        if (!_bossRaidEndGameView.Object.ActiveSelf)
            ShowBossHP();
        SwitchDuel(E_BossRaidPhase.E_BOSSFIGHT);
    }

    public void Start_FinishSelect() => SwitchDuel(E_BossRaidPhase.E_BOSSFIGHT_FINISH_SELECT);

    public void Start_Finish() => SwitchDuel(E_BossRaidPhase.E_BOSSFIGHT_FINISH);

    public void ShowResultView_Boss(bool isBossDefeated)
    {
        _bossRaidEndGameView.Hide();
        _resultView_Boss.Show(isBossDefeated, onHide: null);
    }

    private static void ShowLobbyHeader(bool isVisible)
    {
        Battle.UIMain.VisibleCoinHud = isVisible;
        Battle.UIMain.VisibleStageText = isVisible;
    }

    private void SwitchDuel(E_BossRaidPhase phase)
    {
        // Show hides the screen when it refuses its input. Without this check a phase would then
        // run with no player or boss set.
        if (_bossRaidEndGameView.Object.ActiveSelf)
            _bossRaidEndGameView.SwitchPhase(phase);
    }

    private void LeaveLobby(float cameraTime)
    {
        VisibleLobbyUI = false;
        Battle.camAni.Play(CameraToPortal, normalizedTime: cameraTime);
        ShowLobbyHeader(false);
    }

    private void RestoreLobby()
    {
        ShowLobbyHeader(true);
        VisibleLobbyUI = true;
        Battle.player.ShowLevelUI();
        Battle.camAni.Play(CameraFromPortal);
    }
}
