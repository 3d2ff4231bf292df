namespace Skarvo.Playtest;

/// <summary>Makes the advert network as unreliable as a real one.</summary>
internal static class AdvertWeather
{
    /// <summary>
    /// Mostly fair, but any load may now fail or hang, and any show fail. A show always gets its answer.
    /// </summary>
    public static void Change(Random random)
    {
        var mediation = (LocalMediation)Outside.Mediation;
        foreach (var supply in (AdSupply[])[mediation.Interstitials, mediation.RewardedVideos, mediation.Banners])
        {
            supply.Loads = random.Next(10) switch { 0 => AdOutcome.Fail, 1 => AdOutcome.Hang, _ => AdOutcome.Succeed };
            supply.Shows = random.Next(5) == 0 ? AdOutcome.Fail : AdOutcome.Succeed;
        }
    }
}
