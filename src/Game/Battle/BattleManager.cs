/*
 * Drives the battle scene from set-up to teardown. OnCreate publishes the instance; OnStart
 * settles unpaid rewards, prepares the screens, runner, timers and level, and then enters the
 * first phase, BS_INTRODUCE on a boss stage and LOBBY otherwise. From then on OnUpdate does the
 * work that the current phase asks for, and OnPlayIngame, handed to the lobby screen, moves the
 * game to RUNNING. The order inside OnStart matters, since later steps use what earlier ones made.
 */
using static Skarvo.E_GamePhase;

namespace Skarvo;

/// <summary>
/// Runs the game scene: the lobby, every level and every boss stage. Each restart reloads the scene and so makes a
/// new one; what has to outlive it is static.
/// </summary>
public sealed partial class BattleManager : Behaviour
{
    private const int FrameRateWindow = 50;
    private const float FrameRateSettleSeconds = 1.5f;

    private static BattleManager? _shared;

    public static BattleManager Shared => SceneSingleton.Require(_shared);

    // The runner's own start needs the skin and the scale that this one gives it.
    public override int StartOrder => -10;

    public void WaitAndAction(float waitTime, Action onFinish) => StartRoutine(CO_WaitAndAction(waitTime, onFinish));

    /// <summary>
    /// Can be yielded inside another routine, whereas WaitAndAction starts it on its own.
    /// </summary>
    public IEnumerator CO_WaitAndAction(float waitTime, Action onFinish)
    {
        yield return CoroutineUtil.WaitForSeconds(waitTime);
        onFinish();
    }

    protected override void OnCreate() => _shared = this;

    protected override void OnStart()
    {
        if (!User.NoAds)
            AdManager.EnablePauseAd = true;
        FrameHelper.Init(useAvg: true, avgCount: FrameRateWindow);
        FrameHelper.AddOnChangeFrameListener(OnChangeFPS);
        Log.Info($"Fancy: {Common.UserData.Option.Fancy}".SeaGreen());

        // Before any screen shows the coins: a reward that the end of the last run of the game left unpaid.
        Wallet.Settle();
        RaidClearReward.Settle();
        StageClearReward.Settle();
        InitScreens();
        DiaHelper.ClearDiaHelper();
        SoundManager.Shared.Init();
        PlayerDataManager.Shared.OnAppInitialized();

        player.TryCreateSkin(forced: false);
        player.SetTranscendBodyScale(0);
        endgame_CamFollowY_PlayerPivot = player.ModelRootBoneTransform;

        // Listening starts before EndSlowMotion, so that a change of time scale made there already
        // reaches the animations.
        TimeManager.Shared.onTimeScaleChanged.Add(UpdateAllAnimSpeed);
        TimeManager.Shared.EndSlowMotion();
        // Without these alarms the combo counters would go on rising for the whole run.
        shortComboTimer.AddAlarmListener(ResetShortCombo);
        diaComboTimer.AddAlarmListener(ResetDiaCombo);
        ShowFinishConfetties(false);
        PrepareEffectPools();

        CreateStage();
        // CreateStage can end without a wave when no template loads, and the look is read from the
        // wave.
        if (curWaveObj is not null)
            TakeLookFromWave();
        ResetMaterials();
        StartRoutine(Co_FrameHelperClear());

        if (BossRaidManager.IsBossStage)
            UIMain.VisibleLobbyUI = false;
        SwitchPhase(BossRaidManager.IsBossStage ? BS_INTRODUCE : LOBBY);

        // Only the banner comes after this return; set-up added below it would be skipped before
        // stage 1 and for users without ads.
        if (User.Stage < 1 || User.NoAds)
            return;

        AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
        AdManager.ShowBanner();
    }

    protected override void OnUpdate()
    {
        // Phases not listed here get no work per frame from this method.
        switch (phase)
        {
            case LOBBY:
                UpdateHideFarEnemy();
                break;
            case RUNNING or ENDGAME:
                player.PhaseUpdate();
                // Steering ends at the finish line, while the runner still moves on in ENDGAME.
                // The drag goes in before ApplyMovement and the camera target is set after it, so
                // that the camera works from this frame's position.
                if (phase == RUNNING)
                    player.UpdateDragMove();
                player.ApplyMovement();
                SetCameraTargetX();
                UpdateHideFarEnemy();
                UpdateUI();
                break;
            case ENDGAME_CLIMAX or IDLE_ENTER:
                player.PhaseUpdate();
                player.ApplyMovement();
                break;
            case BS_ENDGAME_READY or BS_ENDGAME_REACH_TO_BOSS:
                player.PhaseUpdate();
                player.ApplyMovement();
                SetCameraTargetX();
                break;
        }
    }

    protected override void OnDestroy()
    {
        // The listeners are held outside this object, so they would outlive the scene and be
        // called on a destroyed manager.
        FrameHelper.RemoveallOnChangeFrameListeners();
        ResetMaterials();
    }

    /// <summary>The frames of the scene's start are slow, and say nothing about the device.</summary>
    private IEnumerator Co_FrameHelperClear() => CO_WaitAndAction(FrameRateSettleSeconds, FrameHelper.Clear);

    private void InitScreens()
    {
        UIMain.VisibleLobbyUI = true;
        UIMain.Init(OnPlayIngame, OnChangeSkinColor);
        BossRaidUIMain.Init();

        if (BossRaidManager.IsBossStage)
        {
            LocaleHelper.Localize(UIMain.StageNumber, LocaleKey.RESULT_BOSS_CAPTION);
            return;
        }

        LocaleHelper.Localize(UIMain.StageNumber, LocaleKey.INGAME_STAGE_NUM, PlayerDataManager.Shared.curStageNum);
        if (string.IsNullOrEmpty(BossRaidManager.OpeningBossRaidUI_BossName))
            return;

        BossRaidUIMain.ShowBossRaidView_Immediately(BossRaidManager.OpeningBossRaidUI_BossName);
        // Cleared once shown, or the next load of the lobby would open the same boss view again.
        BossRaidManager.OpeningBossRaidUI_BossName = "";
    }

    private void OnPlayIngame()
    {
        UIMain.VisibleLobbyUI = false;
        if (BossRaidManager.IsBossStage)
            AnalyticsHelper.SendEvent_StartBossBattle(BossRaidManager.BossStage_BossStageNum);
        else
            AnalyticsHelper.SendEvent_StartIngame();
        IngameView.InitLevelPraise();
        SwitchPhase(RUNNING);
    }

    private void OnChangeSkinColor(int newSkinId)
    {
        Common.UserData.SkinColorId = newSkinId;
        player.ApplySkinColor();
        ColorChangeEffect();
    }
}
