using static Skarvo.E_GamePhase;

namespace Skarvo;

// How a run ends, and the screens that follow: town, chests, trial reward, result, shadow reward.
public sealed partial class BattleManager
{
    private const int KeysForChests = 3;

    private bool _isFallDead;

    /// <summary>Falls on the current stage number, over all its retries.</summary>
    public static int DieCountInThisStage { get; set; }

    /// <summary>The runner's level when it last fell, which a revive gives back.</summary>
    public int LastLevelBeforeDie { get; set; } = 1;

    public bool isBossDefeated { get; set; }

    public void Revive()
    {
        if (!player.isAlive)
            SwitchPhase(REVIVE_WAIT);
    }

    /// <summary>Goes on from the result screen to a pending shadow reward, or else to the next stage.</summary>
    public void OnCloseResultView()
    {
        if (!ShadowRewardManager.Instance.HasAnyShadowReward || UIMain.ShadowRewardView is not { } view)
        {
            SwitchPhase(WAIT_FOR_NEXT_STAGE);
            return;
        }

        view.TryShow(OnHide, _shadowRewardSkinRoot.TryShow);

        void OnHide()
        {
            SwitchPhase(WAIT_FOR_NEXT_STAGE);
            _shadowRewardSkinRoot.Hide();
        }
    }

    private void ShowFinishConfetties(bool isAcitve) => confetties.ForEach(confetti => confetti.SetActive(isAcitve));

    private void Celebrate()
    {
        SoundManager.Shared.PlaySfx(applauseSFX);
        ShowFinishConfetties(true);
    }

    private void EnterFinish()
    {
        DoFinishGameTasks();
        StartRoutine(WaitSecAndGoResultPhase(2));
    }

    private void DoFinishGameTasks()
    {
        SoundManager.Shared.StopBgm();
        Celebrate();
        player.Victory();
    }

    private void EnterDead()
    {
        SoundManager.Shared.StopBgm();

        // The final attack's shots would go on without the runner.
        camAni.Play("EndGame_Defeat");
        StartRoutine(WaitSecAndGoResultPhase(1.5f));
    }

    private void EnterFallDead()
    {
        _isFallDead = true;
        BattleUIManager.Shared.HideBonusWaveUI();
        StartRoutine(WaitSecAndGoResultPhase(0.5f));
    }

    private IEnumerator WaitSecAndGoResultPhase(float _waitTime)
    {
        yield return CoroutineUtil.WaitForSeconds(_waitTime);
        SwitchPhase(BossRaidManager.IsBossStage ? BS_DEFEAT : _isFallDead ? RESULT_DIA_CALCULATE : GOLD_KEY_REWARD);
    }

    private void EnterIdle()
    {
        // The town saves the user record, so the result's debt must hold all that the end zone has earned.
        StageClearReward.Reckon(isBossDefeated);
        player.SwitchPhase(E_PlayerPhase.NONE);
        UIMain.Object.SetActive(false);
        StartRoutine(Co_EnterIdle());
    }

    private IEnumerator Co_EnterIdle()
    {
        Celebrate();
        yield return CoroutineUtil.WaitForSeconds(0.5f);

        ArcadeIdleManager.Instance.Init();
        yield return CoroutineUtil.WaitForSeconds(2);

        player.animator?.Play("Run");
        player.EnterIdle();
        player.FloatCanvas();
        camAni.Play("Enter_Idle");
        StartRoutine(Co_FadeOutFog());
    }

    private void EnterGoldKeyReward()
    {
        StageClearReward.Reckon(isBossDefeated);
        if (Common.UserData.GoldenKey < KeysForChests)
        {
            SwitchPhase(RESULT_START);
            return;
        }

        IngameView.VisibleTicketHud = false;
        UIMain.VisibleCoinHud = false;
        UIMain.GoldKeyView.Init(() =>
        {
            SwitchPhase(RESULT_START);
            UIMain.VisibleCoinHud = true;
        });
        UIMain.GoldKeyView.Object.SetActive(true);
    }

    private void EnterTrialReward()
    {
        // The finish line has already raised the stage number.
        var played = User.Stage - 1;
        var trial = TrialRewardManager.Instance;
        if (!trial.IsRewardStage(played, out _))
        {
            SwitchPhase(RESULT_DIA_CALCULATE);
            return;
        }

        trial.TryShowRewardSkin(played, _shadowRewardSkinRoot);
        UIMain.TryShowTrialRewardView(() =>
        {
            _shadowRewardSkinRoot.Hide();
            trial.ClearReward();
            SwitchPhase(RESULT_DIA_CALCULATE);
        });
    }

    private void EnterResult()
    {
        var played = _isFallDead ? User.Stage : User.Stage - 1;
        if (played == Remote.Int(RemoteConfig.INAPP_REVIEW_APPEAR_LEVEL))
            InappReview.Show();

        UIMain.VisibleCoinHud = false;
        UIMain.ShowResultView(isBossDefeated, _isFallDead, () =>
        {
            UIMain.VisibleCoinHud = true;
            if (_isFallDead)
                SwitchPhase(WAIT_FOR_NEXT_STAGE);
            else
                OnCloseResultView();
        });

        // Closing the result leads to a pending shadow reward, which would otherwise paint its pictures as it opens.
        if (!_isFallDead && ShadowRewardManager.Instance.HasAnyShadowReward)
            UIMain.ShadowRewardView?.Foresee();
    }
}
