namespace Nolvanta.Core;

/// <summary>The social network's app events. Until it is initialised, most analytics events are dropped.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    void Initialize(Action onReady);
    void ActivateApp();
    void EnableAdvertiserTracking();
    void LogAppEvent(string name);
}
