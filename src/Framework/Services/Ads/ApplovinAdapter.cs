namespace Nolvanta.Core;

/// <summary>
/// Turns the mediation service's reports into one answer per request, and retries failed loads. It serves one request
/// at a time. Its waits run on unscaled time, since adverts are asked for while the game is stopped.
/// </summary>
public sealed partial class ApplovinAdapter(IMediationService service) : IAdapter
{
    private const string DebuggerShownKey = "SDK_TEST";

    private bool _isInitialized;

    private static string InterstitialAdUnitId => BuildSetting.INTERSTITIAL_AD_ID;
    private static string RewardedAdUnitId => BuildSetting.REWARDED_AD_ID;
    private static string BannerAdUnitId => BuildSetting.BANNER_AD_ID;

    private bool IsBusy => _interstitialShow || _rewardedPending;

    public void Init()
    {
        if (_isInitialized)
            return;

        Log.Info("Initializing the mediation SDK");
        _isInitialized = true;
        service.Initialized += OnInitialized;
        service.SetSdkKey(BuildSetting.MEDIATION_SDK_KEY);
        service.Initialize();
        if (BuildSetting.IS_DEV)
            service.SetVerboseLogging(true);
    }

    public void NotifyAppPause(bool pauseStatus)
    {
        if (_rewardedPending)
            Analytics.HandleAppPause(pauseStatus, _rewardedPlacement);
    }

    private void OnInitialized()
    {
        Log.Info("MAX SDK Initialized");
        service.SetPrivacy(hasConsent: true, isAgeRestricted: false, doNotSell: false);
        ListenToInterstitials(service.Interstitials.Reports);
        LoadInterstitial();
        ListenToRewardedVideos(service.RewardedVideos.Reports);
        LoadRewardedAd();
        ListenToBanners(service.Banners.Reports);

        if (BuildSetting.IS_DEV && Preferences.GetInt(DebuggerShownKey) == 0)
        {
            Preferences.SetInt(DebuggerShownKey, 1);
            service.ShowDebugger();
        }
    }
}
