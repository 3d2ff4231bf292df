/*
 * Reacts to the app being paused and resumed: a pause waits for the journal and stamps the time,
 * and a resume after more than NewSessionPause reports an activation and, past AdvertPause, may
 * ask for an interstitial.
 */
namespace Nolvanta.Core;

public sealed partial class App
{
    private const string PausePlacement = "paused";

    private static readonly TimeSpan NewSessionPause = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan AdvertPause = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Null until the first pause, so a resume without one has no time away and does nothing.
    /// </summary>
    private DateTime? _pausedTime;

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            // The player may be leaving.
            Outside.WaitForJournal();
            _pausedTime = Clock.Now;
        }
        else if (_isInitialized && Clock.Now - _pausedTime is { } away && away > NewSessionPause)
        {
            Resume(away);
        }
    }

    private static void Resume(TimeSpan away)
    {
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        if (!AdManager.EnablePauseAd || away <= AdvertPause)
            return;

        Analytics.EVENT_AdInterstitial(Analytics.Ad_Action.prompt, PausePlacement);
        AdManager.ShowInterstitialByCondition(null, PausePlacement);
    }
}
