namespace Nolvanta.Core;

/// <summary>
/// Supplies interstitials, rewarded videos and a banner. Reports come on the main thread after the call that caused
/// them has returned, and every show ends in exactly one of hidden and display-failed.
/// </summary>
public interface IMediationService
{
    event Action Initialized;

    IFullScreenAds Interstitials { get; }
    IFullScreenAds RewardedVideos { get; }
    IBannerAds Banners { get; }

    void SetSdkKey(string key);
    void Initialize();
    void SetVerboseLogging(bool verbose);
    void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool doNotSell);
    void ShowDebugger();
}

public interface IFullScreenAds
{
    AdReports Reports { get; }

    void Load(string unitId);
    bool IsReady(string unitId);
    void Show(string unitId, string placement);
}

public interface IBannerAds
{
    AdReports Reports { get; }

    void Create(string unitId, AdManager.BannerPosiiton position);
    void SetBackground(string unitId, Color color);
    void Show(string unitId);
    void Hide(string unitId);
    void Destroy(string unitId);
}
