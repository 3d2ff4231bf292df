namespace Nolvanta.Core;

/// <summary>Collects the game's own measures: progression, design, resource and advert events.</summary>
public interface IMetricsService
{
    void Initialize(string build);
    void TrackImpressionsOf(IMediationService mediation);
    void SetCustomDimension(string value);

    void Progression(ProgressionStatus status, string name, string? step = null, int? score = null);
    void Design(string name);
    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
    void Advert(AdvertMetric metric);

    void StartTimer(string name);
    void PauseTimer(string name);
    void ResumeTimer(string name);

    /// <summary>Ends the timer and gives the whole seconds that it ran; 0 if it was never started.</summary>
    long StopTimer(string name);
}

public enum ProgressionStatus { Start, Complete, Fail }

public enum ResourceFlow { Source, Sink }
