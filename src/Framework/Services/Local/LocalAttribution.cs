namespace Nolvanta.Core;

internal sealed class LocalAttribution(EventJournal journal) : IAttributionService
{
    private const string Service = "attribution";

    // The app token and the secret stay out of the journal.
    public void Start(AttributionConfig config) =>
        journal.Write(Service, "start", new { config.IsSandbox, hasSecret = config.Secret != null });

    public void TrackEvent(string token) => journal.Write(Service, token);

    public void TrackRevenue(AdRevenue revenue) => journal.Write(Service, "revenue", revenue);
}
