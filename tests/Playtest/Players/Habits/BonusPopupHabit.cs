namespace Skarvo.Playtest;

/// <summary>Takes a bonus world's coins as they are.</summary>
internal sealed class BonusPopupHabit : TapHabit
{
    protected override Behaviour Choose(Pilot pilot, BattleManager battle) =>
        BattleUIManager.Shared._bonusWaveView.CLS_BonusPopup.BTN_NoThanks;
}
