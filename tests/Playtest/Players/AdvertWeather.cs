namespace Skarvo.Playtest;

/// <summary>Makes the advert network as unreliable as a real one.</summary>
internal static class AdvertWeather
{
    /// <summary>Mostly fair, but any load or show may now fail or hang.</summary>
    public static void Change(Random random)
    {
        var mediation = (LocalMediation)Outside.Mediation;
        foreach (var supply in (AdSupply[])[mediation.Interstitials, mediation.RewardedVideos, mediation.Banners])
            (supply.Loads, supply.Shows) = (Outcome(), Outcome());

        AdOutcome Outcome() => random.Next(10) switch
        {
            0 => AdOutcome.Fail,
            1 => AdOutcome.Hang,
            _ => AdOutcome.Succeed,
        };
    }
}
