namespace Skarvo.Playtest;

/// <summary>Spends all its gold, always on the building that has least left to pay, and then leaves.</summary>
internal sealed class TownHabit : Habit
{
    private const double DetourSeconds = 2.5;

    private int _blockedFrames;

    public override bool TryAct(Pilot pilot, Session game)
    {
        if (game.Advert is not null || !game.IsWalking)
            return false;

        var town = ArcadeIdleManager.Instance;
        var cheapest = town.LevelManager!._buildings
            .Where(building => building.Foothold.Object.ActiveSelf && !building.IsCompletedLevel)
            .MinBy(building => building.CurPrice);
        if (cheapest is null || !town.StackPlace.CanPay)
            return game.TryTap(town.IdleUIMain.topview.BTN_NextLevel);

        var (from, goal) = (game.Runner.Transform.Position, cheapest.Foothold.Transform.Position);
        var isBlocked = !game.StepTowards(goal)
            && Vector3.Distance(from, game.Runner.Transform.Position) < game.FrameSeconds;
        _blockedFrames = isBlocked ? _blockedFrames + 1 : 0;
        if (_blockedFrames * game.FrameSeconds > 1)
            GoRound(game, MathF.Sign(goal.Z - from.Z));
        return true;
    }

    /// <summary>A slanting push slides along whatever is in the way, and then on up or down the town.</summary>
    private void GoRound(Session game, int forward)
    {
        _blockedFrames = 0;
        for (var end = Clock.RealTime + DetourSeconds; Clock.RealTime < end && game.IsWalking;)
            game.PushStick(Vector2.Normalize(new(1, forward)));
    }
}
