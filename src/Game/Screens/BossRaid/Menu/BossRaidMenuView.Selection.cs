/*
 * Fills the menu page for one boss. SelectStage looks up the row, its saved fight and whether it
 * is unlocked, then hands these to the Refresh methods, each of which sets one part of the page.
 * An unlocked boss shows its health, a locked one the condition that is still missing.
 */
namespace Skarvo;

public sealed partial class BossRaidMenuView
{
    public void SelectStage(int stageNumber)
    {
        // Kept even if no row has this number; the page then goes on showing the previous boss.
        _selectedStageNum = stageNumber;
        if (BossRaidManager.Shared.GetBossDataByStageNum(stageNumber) is not { } boss)
            return;
        var info = GetBossFightInfo(boss);
        var isUnlocked = GetIsUnlocked(boss);

        CLS_MiddleView.TMP_BossTitle.Text = $"{stageNumber}. {(isUnlocked ? boss.title.Locale() : "????")}";
        RefreshPortrait(boss, isUnlocked);
        // Must follow RefreshPortrait, which sets the frames by lock state and hides the cleared
        // one; a kill then overrides that choice.
        RefreshClearedMarks(info.killCount);
        // The arrows are refreshed as unavailable at the two ends, stage 1 and the last stage.
        PageArrow.Refresh(Portrait.BTN_ToBeforeList, Portrait.IMG_ToBeforeList, stageNumber != 1);
        PageArrow.Refresh(Portrait.BTN_ToNextList, Portrait.IMG_ToNextList, stageNumber != _lastStageNum);
        RefreshEntry(isUnlocked);

        CLS_MiddleView.CLS_BossHealthArea.Visible = isUnlocked;
        CLS_MiddleView.CLS_UnlockConditionArea.Visible = !isUnlocked;
        if (isUnlocked)
            RefreshBossHealthUI(Math.Max(0, info.remainHP), boss.HP_ABTest);
        else
            RefreshUnlockCondition(boss);
    }

    private void RefreshPortrait(Boss boss, bool isUnlocked)
    {
        Portrait.IMG_BG_Unlocked.Object.SetActive(isUnlocked);
        Portrait.IMG_FrameCircle_Unlocked.Object.SetActive(isUnlocked);
        Portrait.IMG_BG_Locked.Object.SetActive(!isUnlocked);
        Portrait.IMG_FrameCircle_Locked.Object.SetActive(!isUnlocked);
        Portrait.IMG_FrameCircle_Cleared.Object.SetActive(false);
        Portrait.IMG_Preview.Sprite = boss.LoadPortrait(isUnlocked);
    }

    private void RefreshClearedMarks(int killCount)
    {
        var wasKilled = killCount > 0;
        // Variant 0 marks a kill with a text that gives the count; the others use a picture and a
        // frame of its own.
        if (TestVariant == 0)
        {
            Portrait.GO_Clear.SetActive(wasKilled);
            Portrait.TMP_Clear.Localize(LocaleKey.BSSTAGE_CLEAR, killCount);
            return;
        }

        Portrait.GO_Clear.SetActive(false);
        Portrait.IMG_Clear.Object.SetActive(wasKilled);
        if (!wasKilled)
            return;
        // The cleared frame takes the place of both others, so just one frame is visible.
        Portrait.IMG_FrameCircle_Locked.Object.SetActive(false);
        Portrait.IMG_FrameCircle_Unlocked.Object.SetActive(false);
        Portrait.IMG_FrameCircle_Cleared.Object.SetActive(true);
    }

    private void RefreshEntry(bool isUnlocked)
    {
        var tickets = Common.UserData.BossTicket;
        CLS_TopView.TMP_TicketAmount.Text = $"{tickets}";
        // Exactly one of the three buttons shows: the ticket one, the advert one when no ticket is
        // left, or the disabled one for a locked boss.
        Entry.BTN_Challenge.Object.SetActive(isUnlocked && tickets > 0);
        Entry.BTN_Challenge_AD.Object.SetActive(isUnlocked && tickets <= 0);
        Entry.BTN_Challenge_Unable.Object.SetActive(!isUnlocked);
    }

    private void RefreshBossHealthUI(int hp, int maxHp)
    {
        // Prevents a division by zero below; the text and the bar keep their earlier state.
        if (maxHp <= 0)
        {
            Log.Error("[BossRaidMenuView.RefreshBossHealthUI()] Boss 가 0 이하의 최대 체력을 갖고 있습니다.");
            return;
        }

        CLS_MiddleView.CLS_BossHealthArea.TMP_BossHealth.Text = $"{hp}/{maxHp}";
        CLS_MiddleView.CLS_BossHealthArea.RTF_HealthBar.FillTo((float)hp / maxHp);
    }

    private void RefreshUnlockCondition(Boss boss)
    {
        var area = CLS_MiddleView.CLS_UnlockConditionArea;
        // Only the first unmet condition is shown: earlier kills, then stage, then level. The
        // method is called for locked bosses only, so the last branch means that the level is too
        // low. Variant 0 locks by stage alone and ends in the second branch.
        if (TestVariant != 0 && !IsBossUnlocked_ClearedPrevStageCond(boss))
            area.TMP_ConditionStage.Localize(LocaleKey.BSSTAGE_NEED_PREVSTAGE);
        else if (!IsBossUnlocked_StageCond(boss))
            area.TMP_ConditionStage.Localize(LocaleKey.BSSTAGE_NEED_STAGE, boss.appear_stage);
        else
            area.TMP_ConditionStage.Localize(LocaleKey.BSSTAGE_NEED_LEVEL, boss.requirePlayerLevel);
        // The new text can differ in length, so the frame is laid out again after it is set.
        Layout.Rebuild(area.RTF_ContidionFrame);
    }
}
