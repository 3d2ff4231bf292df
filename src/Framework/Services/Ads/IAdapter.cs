namespace Nolvanta.Core;

/// <summary>Drives one advert service for <see cref="AdManager"/>. Every show is answered exactly once.</summary>
public interface IAdapter
{
    void NotifyAppPause(bool pauseStatus);
    void Init();

    void LoadBanner(AdManager.BannerPosiiton position);
    void HideBanner();

    /// <summary>Shows the banner at once if it is loaded, else when its load completes.</summary>
    void ShowBanner();

    void LoadInterstitial();

    /// <param name="callback">Gets true if an advert was shown and closed.</param>
    void ShowInterstitial(Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut);

    /// <summary>Forgets the pending request: its caller has withdrawn it and wants no answer.</summary>
    void HideInterstitial();

    /// <summary>Ends the pending request with false.</summary>
    void CancelInterstitial();

    bool IsInterstitialReady();
    bool IsRewardedVideoReady();
    void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut);
}
