/*
 * Answers an interstitial or rewarded request with success by handing its callback to App.After
 * with a delay of 1, while the banner, load, hide, cancel and pause calls do nothing.
 */
namespace Nolvanta.Core;

/// <summary>An adapter for runs without an advert service: everything is ready, and succeeds after a second.</summary>
public sealed class EditorAdapter : IAdapter
{
    public bool IsInterstitialReady() => true;

    public bool IsRewardedVideoReady() => true;

    /// <summary>
    /// The wait flag and the timeout play no part, because readiness is always true here; a null
    /// callback is skipped when the delay ends.
    /// </summary>
    public void ShowInterstitial(
        Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut) =>
        App.After(1, () => callback?.Invoke(true));

    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut) =>
        App.After(1, () => callback?.Invoke(AdManager.Code.REWARED));

    public void NotifyAppPause(bool pauseStatus) { }
    public void Init() { }
    public void LoadBanner(AdManager.BannerPosiiton position) { }
    public void HideBanner() { }
    public void ShowBanner() { }
    public void LoadInterstitial() { }
    public void HideInterstitial() { }
    public void CancelInterstitial() { }
}
