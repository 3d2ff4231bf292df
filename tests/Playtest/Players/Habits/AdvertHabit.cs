namespace Skarvo.Playtest;

/// <summary>Sits through a rewarded advert, and closes any other.</summary>
internal sealed class AdvertHabit : Habit
{
    public override bool TryAct(Pilot pilot, Session game)
    {
        if (game.Advert is null)
            return false;

        game.WatchAdvert();
        return true;
    }
}
