using System.Runtime.CompilerServices;

namespace Skarvo;

/// <summary>
/// The game's advert placements. A rewarded one answers exactly once, with true only if the reward was earned; what a
/// refusal looks like is up to the screen that asked.
/// </summary>
public static partial class AdsHelper
{
    public const string BlackoutPath = "AdvertBlackout";

    private const float BannerDelay = 3;

    private static bool _isFirstInterstitial = true;
    private static bool _isRewardedPending;
    private static SceneObject? _blackout;
    private static Routine? coBannerLoader;

    /// <summary>Brings the banner up a little later, unless a rewarded advert ends first.</summary>
    public static void ShowBannerSoon() => App.SwapCoroutine(ref coBannerLoader, CoBannerLoader());

    private static void _ShowRewardedVideo(string placement, Action<bool>? doneCallback)
    {
        // Refused before anything is paused: its resume would wake the game behind the first request's advert.
        if (_isRewardedPending)
        {
            doneCallback?.Invoke(false);
            return;
        }

        _isRewardedPending = true;
        var pausedCameras = PauseJob();
        Analytics.EVENT_AdReward(Analytics.Ad_Action.start, placement, isFirst: !User.IsRewardShown);
        AdManager.ShowRewardedVideo(code =>
        {
            _isRewardedPending = false;
            ResumeJob(pausedCameras);

            bool isRewarded = code == AdManager.Code.REWARED;
            var action = isRewarded ? Analytics.Ad_Action.rewarded : Analytics.Ad_Action.close;
            Analytics.EVENT_AdReward(action, placement, isFirst: !User.IsRewardShown);
            if (isRewarded)
                User.IsRewardShown = true;
            doneCallback?.Invoke(isRewarded);
        }, placement);
    }

    /// <summary>Silences the game, switches its cameras off and blacks out its screens.</summary>
    private static Camera[] PauseJob()
    {
        AdManager.CancelInterstitial();
        AudioListener.IsPaused = true;
        _blackout = ObjectUtil.Instantiate(Resources.Load<SceneObject>(BlackoutPath), null);
        _blackout?.KeepAcrossScenes();

        Camera[] cameras = [.. Scenes.FindAll<Camera>().Where(camera => camera.Enabled)];
        foreach (var camera in cameras)
            camera.Enabled = false;
        return cameras;
    }

    private static void ResumeJob(Camera[] pausedCameras)
    {
        _blackout?.DestroyNow();
        _blackout = null;
        foreach (var camera in pausedCameras.Where(camera => camera.IsAlive()))
        {
            camera.Enabled = true;
            camera.Render();
        }

        AudioListener.IsPaused = false;
        App.ReleaseCoroutine(ref coBannerLoader);
    }

    private static void ShowIfReady(string placement, [CallerMemberName] string caller = "")
    {
        Log.Info(caller);
        if (AdManager.IsInterstitialReady())
            _ShowInterstitial(placement, null);
    }

    private static void _ShowInterstitial(string placement, Action? doneCallback)
    {
        if (User.NoAds)
        {
            doneCallback?.Invoke();
            return;
        }

        // The interval is between adverts: the first one does not wait it out from the start of the app.
        if (_isFirstInterstitial)
        {
            _isFirstInterstitial = false;
            float interval = Remote.Float(RemoteConfig.IS_INTERVAL);

            // Any remote number must still leave a date: one beyond the range of seconds in an int is cut to it.
            double back = float.IsNaN(interval) ? 0 : Math.Clamp(interval, int.MinValue, int.MaxValue);
            User.LastAdTime = Clock.Now.AddSeconds(-(back + 1.0));
        }

        Log.Info($"[AdsHelper._ShowInterstitial] placement: {placement}".Yellow());
        Analytics.EVENT_AdInterstitial(Analytics.Ad_Action.prompt, placement);
        AdManager.ShowInterstitialByCondition(doneCallback, placement);
    }

    private static IEnumerator CoBannerLoader()
    {
        yield return CoroutineUtil.WaitForSeconds(BannerDelay);
        AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
        AdManager.ShowBanner();
        coBannerLoader = null;
    }
}
