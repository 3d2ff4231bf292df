/*
 * Lets a tester press a button for each advert call and read the call and its outcome in a label.
 * Create keeps one live panel in a static field, and OnButtonEvent passes each press to its
 * handler. The full-screen handlers go on only if adverts are enabled and one is ready, and log
 * the result when the callback comes.
 */
namespace Nolvanta.Core;

/// <summary>A development panel for trying each advert format by hand.</summary>
public sealed class AdTestUI : UIBase
{
    public const string ResourcePath = "AdTestUI";

    private static AdTestUI? _it;

    internal Label _log = null!;
    internal Button BTN_ShowBanner = null!;
    internal Button BTN_HideBanner = null!;
    internal Button BTN_Interstitial = null!;
    internal Button BTN_Rewarded = null!;
    internal Button BTN_ClearLog = null!;
    internal Button BTN_Close = null!;

    public static void Create()
    {
        // Tests for a live panel, not just a null field, so a panel destroyed by other means than
        // OnClose can be replaced.
        if (!_it.IsAlive())
            _it = ObjectUtil.LoadAndInstantiate<AdTestUI>(ResourcePath, null);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_ShowBanner)
            OnShowBanner();
        else if (button == BTN_HideBanner)
            OnHideBanner();
        else if (button == BTN_Interstitial)
            OnShowInterstitial();
        else if (button == BTN_Rewarded)
            OnShowRewardVideo();
        else if (button == BTN_ClearLog)
            OnClearLog();
        else if (button == BTN_Close)
            OnClose();
    }

    public void AppendLog(string text) => _log.Text += "\n" + text;

    public void OnShowBanner()
    {
        // The result can be ignored, because AdManager.ShowBanner does nothing while adverts are
        // disabled.
        Announce("AdManager.ShowBanner");
        AdManager.ShowBanner();
    }

    public void OnHideBanner()
    {
        AppendLog("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void OnShowInterstitial()
    {
        if (!Announce("AdManager.ShowInterstitial"))
            return;
        // Checked first because ShowInterstitial waits for a load by default. Here a missing
        // advert is logged at once instead.
        if (AdManager.IsInterstitialReady())
            AdManager.ShowInterstitial(shown => AppendLog($"AdManager.ShowInterstitial.onComplete : {shown}"), "");
        else
            AppendLog("Interstitial is not ready");
    }

    public void OnShowRewardVideo()
    {
        if (!Announce("AdManager.ShowRewardedVideo"))
            return;
        if (AdManager.IsRewardedAdReady())
            AdManager.ShowRewardedVideo(code => AppendLog($"AdManager.ShowRewardedVideo.onComplete : {code}"), "");
        else
            AppendLog("RewardedVideo is not ready");
    }

    public void OnClearLog() => _log.Text = "";

    public void OnClose()
    {
        // Cleared before the object goes, so the next Create builds a new panel whenever the
        // destruction takes effect.
        _it = null;
        Object.Destroy();
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    /// <summary>Logs the call about to be made, and tells whether adverts are enabled.</summary>
    private bool Announce(string call)
    {
        AppendLog(call);
        if (!AdManager.Enable)
            AppendLog("AdManager is disabled");
        return AdManager.Enable;
    }
}
