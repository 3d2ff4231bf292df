/*
 * Writes the game's measures and the revenue reports of all three advert formats to the journal.
 * Timers are the exception: they live only in a dictionary by name, and StopTimer returns the
 * result without journalling it.
 */
namespace Nolvanta.Core;

internal sealed class LocalMetrics(EventJournal journal) : IMetricsService
{
    private const string Service = "metrics";

    private readonly Dictionary<string, Timer> _timers = [];

    public void Initialize(string build) => journal.Write(Service, "initialize", new { build });

    public void TrackImpressionsOf(IMediationService mediation)
    {
        mediation.Interstitials.Reports.RevenuePaid.Add(WriteImpression);
        mediation.RewardedVideos.Reports.RevenuePaid.Add(WriteImpression);
        mediation.Banners.Reports.RevenuePaid.Add(WriteImpression);
    }

    public void SetCustomDimension(string value) => journal.Write(Service, "dimension01", new { value });

    public void Progression(ProgressionStatus status, string name, string? step = null, int? score = null) =>
        journal.Write(Service, name, new { status, step, score });

    public void Design(string name) => journal.Write(Service, name);

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        journal.Write(Service, "resource", new { flow, currency, amount, itemType, itemId });

    public void Advert(AdvertMetric metric) => journal.Write(Service, "advert", metric);

    /// <summary>
    /// Starting a name that is already in use discards its earlier time.
    /// </summary>
    public void StartTimer(string name) => _timers[name] = new Timer(0, Clock.RealTime);

    public void PauseTimer(string name)
    {
        // Banks the time so far and stops the clock. Pausing again changes nothing, and an unknown
        // name is ignored.
        if (_timers.TryGetValue(name, out var timer))
            _timers[name] = new Timer(timer.Seconds, RunningSince: null);
    }

    public void ResumeTimer(string name)
    {
        // Resuming a running timer loses nothing, because its elapsed time is banked before the
        // new start.
        if (_timers.TryGetValue(name, out var timer))
            _timers[name] = new Timer(timer.Seconds, Clock.RealTime);
    }

    /// <summary>
    /// Removes the entry, so a second stop gives 0. The cast cuts the fraction off.
    /// </summary>
    public long StopTimer(string name) => _timers.Remove(name, out var timer) ? (long)timer.Seconds : 0;

    private void WriteImpression(AdInfo ad) => journal.Write(Service, "impression", ad);

    private readonly record struct Timer(double Banked, double? RunningSince)
    {
        /// <summary>
        /// The subtraction binds before ??, so a paused timer adds 0. Started at 10, paused at 14,
        /// resumed at 20 and stopped at 25.5, it has 4 + 5.5 = 9.5 seconds, and StopTimer gives 9.
        /// </summary>
        public double Seconds => Banked + (Clock.RealTime - RunningSince ?? 0);
    }
}
