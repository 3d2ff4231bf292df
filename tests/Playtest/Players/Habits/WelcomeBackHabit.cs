/*
 * Claims the offline reward as soon as its button can be tapped.
 */
namespace Skarvo.Playtest;

internal sealed class WelcomeBackHabit : TapHabit
{
    protected override Behaviour Choose(Pilot pilot, BattleManager battle) =>
        battle.UIMain._offlineRewardView.CLS_Popup.BTN_ClaimReward;
}
