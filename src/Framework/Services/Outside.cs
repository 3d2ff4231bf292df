namespace Nolvanta.Core;

/// <summary>
/// Every service that lives outside the game. Each starts as a local implementation that sends nothing off the
/// machine; a platform binds a real one by assigning it before start-up.
/// </summary>
public static class Outside
{
    // As long as the game waits for its own files as the player leaves.
    private static readonly TimeSpan JournalPatience = TimeSpan.FromSeconds(5);

    private static readonly EventJournal Journal = new(Path.Combine(Device.DataFolder, "events.jsonl"));

    public static IEventService Events { get; set; } = new LocalEvents(Journal);
    public static IMetricsService Metrics { get; set; } = new LocalMetrics(Journal);
    public static IAttributionService Attribution { get; set; } = new LocalAttribution(Journal);
    public static ISocialService Social { get; set; } = new LocalSocial(Journal);
    public static ICrashService Crashes { get; set; } = new LocalCrashes(Journal);
    public static IDependencyService Dependencies { get; set; } = new LocalDependencies();
    public static INotificationService Notifications { get; set; } = new LocalNotifications(Journal);
    public static IReviewService Reviews { get; set; } = new LocalReviews(Journal);
    public static IMediationService Mediation { get; set; } = new LocalMediation();
    public static IAppOpenAdService AppOpenAds { get; set; } = new LocalAppOpenAds();
    public static IBiddingService Bidding { get; set; } = new LocalBidding(Journal);

    public static IRemoteSettingsService RemoteSettings { get; set; } =
        new LocalRemoteSettings(Path.Combine(Device.DataFolder, "remote-config.json"));

    /// <summary>Blocks until what the local services noted so far is in their journal, a few seconds at most.</summary>
    public static bool WaitForJournal() => Journal.WaitUntilWritten(JournalPatience);
}
