/*
 * Opens the popups and result screens over the lobby. The offline reward, skip and revive popups
 * take the button lock before they show, and release it through the callback they are given.
 */
namespace Skarvo;

public sealed partial class LobbyUIMain
{
    public void ShowOfflineRewardPopup()
    {
        // Leaves before the lock is taken, since no popup would be there to release it.
        if (!_offlineRewardView.IsRewardAvailable)
            return;

        _lockedButtons = true;
        _offlineRewardView.Show(Unlock);
    }

    public void ShowBossTutorial()
    {
        // The flag is static, so a lobby created later in the same process does not open the
        // tutorial again from Init.
        _isBossOpen = true;
        _fullScreenView.Object.SetActive(false);
        _middleView.SetBossTutorial(true);
    }

    public void ShowSkipThisLevelPopup()
    {
        _lockedButtons = true;
        _skipThisLevelView.Show(isSkipped =>
        {
            Unlock();
            if (isSkipped)
                SkipStage();
            else
                BattleManager.Shared.SwitchPhase(E_GamePhase.FALLDEAD);
        });
    }

    public void ShowRevivePopup()
    {
        _lockedButtons = true;
        _reviveView.Show(Unlock);
    }

    public void ShowReviveWaitPopup() => _reviveWaitView.Show();

    public void HideReviveWaitPopup() => _reviveWaitView.Hide();

    public void ShowResultView(bool isBossDefeated, bool isFallDead, Action? onCloseCallback)
    {
        VisibleStageText = false;
        _resultView.Show(isBossDefeated, isFallDead, onCloseCallback);
    }

    public bool TryShowTrialRewardView(Action onCloseOrFailCallback) => _trialRewardView.TryShow(onCloseOrFailCallback);

    public bool CanShowTrialRewardView() => _trialRewardView.CanShow;

    /// <summary>
    /// Raises the stage and saves it before the battle restarts; the saturating add stops at the
    /// largest int.
    /// </summary>
    private static void SkipStage()
    {
        PlayerDataManager.Shared.curStageNum = PlayerDataManager.Shared.curStageNum.SaturatingAdd(1);
        User.Save();
        BattleManager.Shared.RestartBattle();
    }
}
