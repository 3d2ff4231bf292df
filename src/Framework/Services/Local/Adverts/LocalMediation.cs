/*
 * Groups the three placeholder formats and reports itself ready through Initialized. It keeps no
 * consent, only logging it, and SetVerboseLogging must have been turned on before SetPrivacy for
 * that line to appear.
 */
namespace Nolvanta.Core;

/// <summary>A mediation service whose adverts are placeholder cards that earn nothing.</summary>
public sealed class LocalMediation : IMediationService
{
    private bool _verbose;

    public event Action? Initialized;

    public LocalFullScreenAds Interstitials { get; } = new(PlaceholderCard.InterstitialPath);
    public LocalFullScreenAds RewardedVideos { get; } = new(PlaceholderCard.RewardedPath);
    public LocalBanners Banners { get; } = new();

    /// <summary>
    /// The interface sees only the general types; code that holds a LocalMediation gets the
    /// concrete ones and can set their Loads and Shows outcomes.
    /// </summary>
    IFullScreenAds IMediationService.Interstitials => Interstitials;
    IFullScreenAds IMediationService.RewardedVideos => RewardedVideos;
    IBannerAds IMediationService.Banners => Banners;

    // There is no account to sign in to.
    public void SetSdkKey(string key) { }

    /// <summary>
    /// Handlers are looked up when the posted action runs, not when it is queued.
    /// </summary>
    public void Initialize() => MainThread.Post(() => Initialized?.Invoke());

    public void SetVerboseLogging(bool verbose) => _verbose = verbose;

    public void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool doNotSell)
    {
        if (_verbose)
            Log.Info($"Mediation consent: {hasConsent}, age restricted: {isAgeRestricted}, do not sell: {doNotSell}");
    }

    public void ShowDebugger() => Log.Info("Mediation debugger: every format is served by a local placeholder.");
}
