/*
 * Answers the screens that follow a fall: each habit names a button, and TapHabit taps it once it
 * can be tapped.
 */
namespace Skarvo.Playtest;

internal sealed class ReviveHabit : TapHabit
{
    protected override Behaviour Choose(Pilot pilot, BattleManager battle)
    {
        var popup = battle.UIMain._reviveView.CLS_Popup;
        // Sightseer clears TakesOffers after its first revive, so its next fall is declined here.
        return pilot.TakesOffers ? popup.BTN_SkipAD : popup.BTN_NoThanks;
    }
}

internal sealed class ReviveWaitHabit : TapHabit
{
    protected override Behaviour Choose(Pilot pilot, BattleManager battle) =>
        battle.UIMain._reviveWaitView._gameStartScreen;
}

internal sealed class SkipLevelHabit : TapHabit
{
    protected override Behaviour Choose(Pilot pilot, BattleManager battle)
    {
        var popup = battle.UIMain._skipThisLevelView.CLS_Popup;
        return pilot.TakesOffers ? popup.BTN_SkipAD : popup.BTN_NoThanks;
    }
}
