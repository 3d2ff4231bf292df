/*
 * Serves one interstitial request at a time and answers its callback with whether an advert was
 * shown. ServeInterstitial stores the request, then shows a ready advert, waits for a load under a
 * timer, or gives up. While the timer is held, a Loaded report serves the stored request again and
 * a LoadFailed report ends it. Closing, a display failure and the time-out also end it, all
 * through EndInterstitial.
 */
using static Nolvanta.Core.Analytics;

namespace Nolvanta.Core;

public sealed partial class ApplovinAdapter
{
    private const int MostRetryDoublings = 6;

    private string _interstitialPlacement = "";
    private bool _interstitialShow;
    private Action<bool>? _interstitialCallback;
    /// <summary>
    /// Failed loads since the last successful one; it sets the delay before the next try.
    /// </summary>
    private int _retryAttempt;

    /// <summary>Held only while the pending request waits for its advert to load.</summary>
    private Routine? _interstitialTimeOut;

    public bool IsInterstitialReady() => service.Interstitials.IsReady(InterstitialAdUnitId);

    public void LoadInterstitial()
    {
        if (InterstitialAdUnitId.Length > 0)
            service.Interstitials.Load(InterstitialAdUnitId);
    }

    public void ShowInterstitial(
        Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut)
    {
        LogFunnel(FUNNEL_AD_IS.ADFN_ISC_7_CALLBACK);
        if (IsBusy)
            callback?.Invoke(false);
        else
            ServeInterstitial(callback, interstitialPlacement, waitUntilLoaded, timeOut);
    }

    /// <summary>
    /// Also what the timer runs when the wait is over. It answers the stored request with false but
    /// does not take an advert off the screen.
    /// </summary>
    public void CancelInterstitial() => EndInterstitial(shown: false);

    /// <summary>
    /// Forgets the request without invoking its callback; CancelInterstitial is the way to have it
    /// answered.
    /// </summary>
    public void HideInterstitial()
    {
        App.ReleaseCoroutine(ref _interstitialTimeOut);
        _interstitialShow = false;
        _interstitialCallback = null;
    }

    private void ServeInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        LogFunnel(FUNNEL_AD_IS.ADFN_ISC_8_ID);
        if (InterstitialAdUnitId.Length == 0)
        {
            callback?.Invoke(false);
            return;
        }

        // Ends any wait before the advert is shown. A timer left running would answer false while
        // the advert is on screen.
        App.ReleaseCoroutine(ref _interstitialTimeOut);
        _interstitialPlacement = placement;
        _interstitialShow = true;
        _interstitialCallback = callback;

        LogFunnel(FUNNEL_AD_IS.ADFN_ISC_9_READY);
        if (IsInterstitialReady())
        {
            LogFunnel(FUNNEL_AD_IS.ADFN_ISC_10_CALL);
            service.Interstitials.Show(InterstitialAdUnitId, placement);
        }
        else if (waitUntilLoaded)
        {
            // Set before the load is asked for, because the Loaded and LoadFailed handlers
            // recognise a waiting request by this field.
            _interstitialTimeOut = App.After(timeOut, CancelInterstitial);
            LoadInterstitial();
        }
        else
        {
            EndInterstitial(shown: false);
        }
    }

    // The request is forgotten before it is answered, so that its callback may make the next one.
    private void EndInterstitial(bool shown)
    {
        var callback = _interstitialCallback;
        HideInterstitial();
        callback?.Invoke(shown);
    }

    private void ListenToInterstitials(AdReports reports)
    {
        reports.Loaded.Add(_ =>
        {
            Log.Info("Interstitial loaded");
            _retryAttempt = 0;
            // With no timer held, nobody waits for this load, and the advert stays ready for a
            // later request.
            if (_interstitialTimeOut == null)
                return;
            LogFunnel(FUNNEL_AD_IS.ADFN_ISC_7_CALLBACK);
            // Passing false means that an advert still not ready ends the request instead of
            // starting a second wait.
            ServeInterstitial(_interstitialCallback, _interstitialPlacement, false, AdManager.LoadTimeOut);
        });
        reports.LoadFailed.Add(error =>
        {
            Log.Info($"Interstitial failed to load with error code: {error}");
            HandleInterstitialFailedToLoad(_interstitialPlacement, (int)error.Code);
            // The delay doubles with each failure in a row: 2 seconds, then 4, 8 and so on, up to
            // 64 from the sixth.
            App.After(1 << Math.Min(MostRetryDoublings, ++_retryAttempt), LoadInterstitial);

            // Only a request that waits for this load has lost its advert; one on screen is answered when it closes.
            if (_interstitialTimeOut != null)
                EndInterstitial(shown: false);
        });
        reports.DisplayFailed.Add(error =>
        {
            Log.Info($"Interstitial failed to display with error code: {error}");
            HandleInterstitialFailedToShow(_interstitialPlacement, (int)error.Code);
            EndInterstitial(shown: false);
        });
        reports.Displayed.Add(ad =>
        {
            HandleInterstitialOpened(ad.AdUnitId);
            Log.Info("Interstitial displayed");
        });
        reports.Clicked.Add(ad =>
        {
            Log.Info("Interstitial clicked");
            HandleInterstitialLeftApplication(ad.AdUnitId);
            HandleAdClickedEvent(ad.AdUnitId);
        });
        reports.Hidden.Add(_ =>
        {
            Log.Info("Interstitial dismissed");
            LoadInterstitial();
            // CheckInterstitial measures its interval from this time. It is set before the
            // callback runs, so a request made there already meets the new interval.
            User.LastAdTime = Clock.Now;
            EndInterstitial(shown: true);
        });
        reports.RevenuePaid.Add(ad => HandleAdRevenuePaidEvent(AD_TYPE.interstitial, ad.AdUnitId, ad));
    }
}
