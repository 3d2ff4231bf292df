namespace Skarvo.Playtest;

/// <summary>How a player deals with one screen. Each is found by reflection, so a new screen is one new file.</summary>
internal abstract class Habit
{
    /// <summary>Acts, for as many frames as it takes, if its screen is up. Otherwise returns false at once.</summary>
    public abstract bool TryAct(Pilot pilot, Session game);
}

/// <summary>A habit that comes down to tapping a widget of the game scene whenever that can be tapped.</summary>
internal abstract class TapHabit : Habit
{
    public sealed override bool TryAct(Pilot pilot, Session game) =>
        game.BattleOrNone is { } battle && game.TryTap(Choose(pilot, battle));

    protected abstract Behaviour? Choose(Pilot pilot, BattleManager battle);
}
