/*
 * Puts the run's tutorial, gold keys and buttons on screen, next to the boost, praise and ticket
 * displays of the same class. OnStart brings these to their resting state, and taps go either to
 * the stored boost callback or straight to the player's axe skill.
 */
namespace Skarvo;

/// <summary>What is shown over the track during a run. The battle decides when; this view only shows.</summary>
public sealed partial class IngameView : IngameView_Base
{
    public void ShowTutoMoveUI() => CLS_MoveTutorial.Visible = true;

    public void HideTutoMoveUI() => CLS_MoveTutorial.Visible = false;

    public void ShowGoldKey()
    {
        foreach (var (index, box) in CLS_GoldKey.LIST_CLS_KeyBox.Index())
        {
            // With 2 golden keys saved, boxes 0 and 1 show as held and the others as empty.
            var isHeld = index < Common.UserData.GoldenKey;
            box.GO_On.SetActive(isHeld);
            box.GO_Off.SetActive(!isHeld);
        }

        CLS_GoldKey.AMT_Contents.Play("GoldKeyCount_Show");
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_StartBoost)
            _onClickStartBoostBtn?.Invoke();
        else if (button == CLS_AxeSkill.BTN_SkillBtnBg)
            BattleManager.Shared.player.DoSkill_Axe();
    }

    protected override void OnStart()
    {
        VisibleStartBoostDurationGauge = false;
        // Recorded while the gauge still has its full size, because StartBoostDurationNormal
        // scales from it.
        _boostTimerGaugeOrgSize = CLS_StartBoostDurationTimer.RTF_Gauge.SizeDelta;
        VisibleTicketHud = false;
        RTF_Partial_TicketIcon.Object.SetActive(false);
        HideTutoMoveUI();
        HidePraises();
    }
}
