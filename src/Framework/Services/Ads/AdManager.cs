/*
 * Routes the game's static advert calls to the one adapter held by a singleton scene object. Init
 * builds that object and its adapter and starts the adapter. Showing requests and LoadBanner go
 * through EnabledAdapter, which is null before Init or while Enable is false; the two full-screen
 * formats then answer their callbacks with failure. Hiding, cancelling and loading an interstitial
 * ignore Enable, so they still work once adverts are switched off.
 */
namespace Nolvanta.Core;

/// <summary>The one way to the advert service. Before <see cref="Init"/>, every request fails at once.</summary>
public sealed partial class AdManager : Behaviour
{
    /// <summary>The longest that a request waits for its advert to load, in seconds.</summary>
    public const float LoadTimeOut = 5;

    private const string StoreAddress = "https://store.invalid/store/apps/details?id=";

    private static AdManager? singleton;

    private IAdapter? _adapter;

    /// <summary>
    /// REWARED says that the advert closed and a reward was reported. SUCCESS says only that it
    /// closed, so it earns the player nothing by itself.
    /// </summary>
    public enum Code { NONE, REWARED, SUCCESS, FAIL, CANCEL, LOAD_FAIL, TIME_OUT }

    public enum BannerPosiiton { TOP, BOTTOM }

    /// <summary>
    /// Read at each request. Switching it off neither ends a request under way nor hides a banner.
    /// </summary>
    public static bool Enable { get; set; } = true;

    /// <summary>Whether coming back from a long pause may show an interstitial.</summary>
    public static bool EnablePauseAd { get; set; }

    private static IAdapter? Adapter => singleton?._adapter;

    private static IAdapter? EnabledAdapter => Enable ? Adapter : null;

    public static void Init()
    {
        if (singleton.IsAlive())
            return;

        singleton = new SceneObject(nameof(AdManager)).Add<AdManager>();
        singleton._adapter = new ApplovinAdapter(Outside.Mediation);
        Log.Info($"[AdManager.Init] Using {nameof(ApplovinAdapter)}");
        Outside.Bidding.SetStorePage(new Uri(StoreAddress + Uri.EscapeDataString(BuildSetting.CODE)));
        singleton._adapter.Init();
        singleton.Object.KeepAcrossScenes();
    }

    public static bool IsRewardedAdReady() => EnabledAdapter?.IsRewardedVideoReady() ?? false;

    public static void ShowRewardedVideo(
        Action<Code>? callback, string placement, bool waitUntilLoaded = true, float timeOut = LoadTimeOut)
    {
        if (EnabledAdapter is { } adapter)
            adapter.ShowRewardedVideo(callback, placement, waitUntilLoaded, timeOut);
        else
            callback?.Invoke(Code.FAIL);
    }

    public static void LoadInterstitial() => Adapter?.LoadInterstitial();

    /// <summary>
    /// Ignores Enable, so this can be true while ShowInterstitial would answer false.
    /// </summary>
    public static bool IsInterstitialReady() => Adapter?.IsInterstitialReady() ?? false;

    /// <param name="timeOut">Not honoured: an interstitial always waits <see cref="LoadTimeOut"/>.</param>
    public static void ShowInterstitial(
        Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded = true, float timeOut = LoadTimeOut)
    {
        if (EnabledAdapter is { } adapter)
            adapter.ShowInterstitial(callback, interstitialPlacement, waitUntilLoaded, LoadTimeOut);
        else
            callback?.Invoke(false);
    }

    public static void CancelInterstitial() => singleton?.Cancel_Interstitial();

    public static void HideInterstitial() => Adapter?.HideInterstitial();

    public static void LoadBanner(BannerPosiiton position) => EnabledAdapter?.LoadBanner(position);

    public static void ShowBanner() => EnabledAdapter?.ShowBanner();

    public static void HideBanner() => Adapter?.HideBanner();

    public void Cancel_Interstitial() => _adapter?.CancelInterstitial();

    protected override void OnCreate()
    {
        // A surplus instance destroys its own object while the first is alive. The one that Init
        // adds passes, because singleton is then either not alive or already this instance.
        if (singleton.IsAlive() && singleton != this)
            Object.Destroy();
    }

    protected override void OnPause(bool isPaused) => _adapter?.NotifyAppPause(isPaused);
}
