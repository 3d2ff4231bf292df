namespace Nolvanta.Core;

/// <summary>One step in an advert's life, as the metrics service takes it.</summary>
public sealed record AdvertMetric(AdvertStep Action, AdvertKind Type, string SdkName, string Placement)
{
    public NoAdReason? Reason { get; init; }
    public long? Duration { get; init; }
}

public enum AdvertStep { Show, FailedShow, Clicked, RewardReceived }

public enum AdvertKind { Interstitial, RewardedVideo, Banner }

public enum NoAdReason { Unknown }
