/*
 * Stands in for a social service by journaling each app event; Initialize finishes at once,
 * setting the flag before it calls onReady.
 */
namespace Nolvanta.Core;

internal sealed class LocalSocial(EventJournal journal) : ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onReady)
    {
        IsInitialized = true;
        onReady();
    }

    public void ActivateApp() => LogAppEvent("activate_app");

    public void EnableAdvertiserTracking() => LogAppEvent("advertiser_tracking");

    public void LogAppEvent(string name) => journal.Write("social", name);
}
