namespace Skarvo.Playtest;

/// <summary>Spends all its gold, always on the building that has least left to pay, and then leaves.</summary>
internal sealed class TownHabit : Habit
{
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

        game.StepTowards(cheapest.Foothold.Transform.Position);
        return true;
    }
}
