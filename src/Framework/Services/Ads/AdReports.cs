/*
 * Carries the reports of one advert format from a mediation service to its listeners.
 * ApplovinAdapter adds its handlers to the signals in one listening method per format, and those
 * handlers drive its requests.
 */
namespace Nolvanta.Core;

/// <summary>What a mediation service tells about the adverts of one format.</summary>
public sealed class AdReports
{
    public Signal<AdInfo> Loaded { get; } = new();
    public Signal<AdError> LoadFailed { get; } = new();
    public Signal<AdInfo> Displayed { get; } = new();
    public Signal<AdError> DisplayFailed { get; } = new();
    public Signal<AdInfo> Clicked { get; } = new();
    public Signal<AdInfo> RevenuePaid { get; } = new();
    public Signal<AdReward> RewardReceived { get; } = new();
    public Signal<AdInfo> Hidden { get; } = new();
}

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(
    string AdUnitId, string NetworkName, string NetworkPlacement, string Placement, double Revenue);

public sealed record AdReward(string Label, int Amount);

public sealed record AdError(AdErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>
/// Counting goes on from NoFill, so NotReady is 2 and CannotDisplay is 4. The adapter casts these
/// values to int for analytics, so reordering them changes what is reported.
/// </summary>
public enum AdErrorCode { Unspecified = -1, NoFill = 1, NotReady, AlreadyShowing, CannotDisplay }
