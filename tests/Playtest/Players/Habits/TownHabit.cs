namespace Skarvo.Playtest;

/// <summary>Spends all its gold, always on the building that has least left to pay, and then leaves.</summary>
internal sealed class TownHabit : Habit
{
    /// <summary>It knows no way round a wall, so it also leaves after this long without a step or a payment.</summary>
    private const double BlockedSeconds = 10;

    private (Vector3 Position, int Gold, double Time) _last;

    public override bool TryAct(Pilot pilot, Session game)
    {
        if (game.Advert is not null || !game.IsWalking)
            return false;

        var town = ArcadeIdleManager.Instance;
        var cheapest = town.LevelManager!._buildings
            .Where(building => building.Foothold.Object.ActiveSelf && !building.IsCompletedLevel)
            .MinBy(building => building.CurPrice);
        if (cheapest is null || !town.StackPlace.CanPay || IsBlocked(game))
            return game.TryTap(town.IdleUIMain.topview.BTN_NextLevel);

        game.StepTowards(cheapest.Foothold.Transform.Position);
        return true;
    }

    private bool IsBlocked(Session game)
    {
        var here = game.Runner.Transform.Position;
        var gold = ArcadeIdleManager.Instance.StackPlace.StackCount;
        if (Vector3.Distance(here, _last.Position) > 1 || gold != _last.Gold)
            _last = (here, gold, Clock.RealTime);
        return Clock.RealTime - _last.Time > BlockedSeconds;
    }
}
