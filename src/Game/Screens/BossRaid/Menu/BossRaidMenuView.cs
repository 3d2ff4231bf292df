namespace Skarvo;

/// <summary>The screen on which the player picks a boss and pays the entry with a ticket or an advert.</summary>
public sealed partial class BossRaidMenuView : BossRaidMenuView_Base
{
    /// <summary>As a stage index: the furthest boss that the player has reached.</summary>
    public const int LatestStage = -1;

    private bool _isInputBlocked;
    private Action? _onHide;
    private int _selectedStageNum = 1;
    private int _lastStageNum = -1;

    private BossImageArea Portrait => CLS_MiddleView.CLS_BossImageArea;

    private ChallengeButtonArea Entry => CLS_MiddleView.CLS_ChallengeButtonArea;

    public void Init()
    {
        Hide(excuteOnHide: true);
        HideBossMap();
        Entry.TMP_Challenge.Localize(LocaleKey.BSSTAGE_CHALLENGE_NORMAL);
        Entry.TMP_Challenge_Ad.Localize(LocaleKey.BSSTAGE_CHALLENGE_ADS);
        Entry.TMP_Challenge_Unable.Localize(LocaleKey.BSSTAGE_CHALLENGE_UNABLE);
        CLS_MiddleView.CLS_UnlockConditionArea.TMP_YouNeed.Localize(LocaleKey.BSSTAGE_YOUNEED);
        CLS_MiddleView.TMP_Map.Localize(LocaleKey.BSSTAGE_BOSSMAP);
        _lastStageNum = FindLastStageNum();
        Portrait.IMG_Clear.Object.SetActive(false);
        CreateBossMap();
        ForeseePortrait(LatestStage);
    }

    /// <summary>
    /// Has the renderer take the portrait that the menu would open on before the menu shows it: behind the curtain as
    /// the scene loads, or while the camera turns to the portal.
    /// </summary>
    public static void ForeseePortrait(int stageIndex)
    {
        if (BossRaidManager.Shared.GetBossDataByStageNum(StageNumOf(stageIndex)) is { } boss
            && boss.LoadPortrait(GetIsUnlocked(boss)) is { } portrait)
            Graphics.Foresee(portrait.Texture);
    }

    public void Show(int stageIndex, Action? onHide)
    {
        _onHide = onHide;
        Object.SetActive(true);
        _isInputBlocked = false;
        SelectStage(StageNumOf(stageIndex));
    }

    private static int StageNumOf(int stageIndex) =>
        stageIndex == LatestStage ? FindLastUnlockedStageNum() : stageIndex;

    public void Hide(bool excuteOnHide)
    {
        Object.SetActive(false);
        if (excuteOnHide)
            _onHide?.Invoke();
    }

    public void ClickPreviousStage()
    {
        if (_selectedStageNum > 1)
            SelectStage(_selectedStageNum - 1);
    }

    public void ClickNextStage()
    {
        if (_selectedStageNum < _lastStageNum)
            SelectStage(_selectedStageNum + 1);
    }

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked)
            return;

        if (button == Portrait.BTN_ToBeforeList)
            ClickPreviousStage();
        else if (button == Portrait.BTN_ToNextList)
            ClickNextStage();
        else if (button == Entry.BTN_Challenge)
            EnterWithTicket();
        else if (button == Entry.BTN_Challenge_AD)
            EnterWithAdvert();
        else if (button == CLS_TopView.BTN_Back)
            Hide(excuteOnHide: true);
        else if (button == CLS_MiddleView.BTN_BossMap)
            ShowBossMap();
        else if (button == CLS_BossMap.BTN_Back)
            HideBossMap();
    }

    private void EnterWithTicket()
    {
        // The menu stays up while the cover fades in, and a second click must not spend another ticket.
        _isInputBlocked = true;
        BattleManager.Shared.UseSingleTicket();
        BossRaidManager.Shared.StartBossBattle(_selectedStageNum);
    }

    private void EnterWithAdvert()
    {
        _isInputBlocked = true;
        RewardedOffer.Ask(AdsHelper.ShowRewardedVideo_BossBattleEnter_WithOutTicket, isRewarded =>
        {
            _isInputBlocked = false;
            if (!isRewarded)
                return;

            // The scene is about to reload, so the lobby is not brought back.
            Hide(excuteOnHide: false);
            BossRaidManager.Shared.StartBossBattle(_selectedStageNum);
        });
    }
}
