namespace Skarvo.Playtest;

/// <summary>Takes the coins as they are.</summary>
internal sealed class ResultHabit : TapHabit
{
    protected override Behaviour Choose(Pilot pilot, BattleManager battle) => battle.UIMain._resultView.BTN_NextStage;
}
