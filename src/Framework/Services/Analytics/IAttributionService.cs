namespace Nolvanta.Core;

/// <summary>Ties installs, milestones and advert revenue to the campaign that brought the player.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);
    void TrackEvent(string token);
    void TrackRevenue(AdRevenue revenue);
}

/// <param name="Secret">The secret's id followed by its four parts, if the build has one.</param>
public sealed record AttributionConfig(string Token, bool IsSandbox, long[]? Secret)
{
    public bool LogsEverything => IsSandbox;
    public bool SendsInBackground { get; init; } = true;
    public bool BuffersEvents { get; init; }
    public bool LaunchesDeferredLinks { get; init; }
}

public sealed record AdRevenue(
    string Source, double Amount, string Currency, string Network, string? Unit, string Placement);
