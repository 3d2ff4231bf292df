/*
 * Serves one rewarded-video request and answers it with a Code. ShowRewardedVideo stores the
 * request and opens a ready advert, or else WaitForRewarded tries again each frame until the time
 * is up. A reward report only sets a flag; the Hidden report schedules DispatchRewardedVideo,
 * which turns the flag into the answer. Loading runs apart from requests: closing, a failed load
 * and a failed display each ask LoadRewardedAd for the next advert.
 */
using static Nolvanta.Core.AdManager;
using static Nolvanta.Core.Analytics;

namespace Nolvanta.Core;

public sealed partial class ApplovinAdapter
{
    private const float RewardedRetryDelay = 5;

    // Some networks report the reward just after the advert has closed.
    private const float DispatchDelay = 0.5f;

    /// <summary>
    /// Stays true from the request until EndRewarded, including the half second between closing and
    /// dispatch.
    /// </summary>
    private bool _rewardedPending;
    private Action<Code>? _rewardedVideoCallback;
    private bool _isRewarded;
    private string _rewardedPlacement = "";
    /// <summary>
    /// Zero lets the next load go out at once; otherwise the seconds to delay it.
    /// </summary>
    private float _dealyedLoadTimeRewardedVideo;

    public bool IsRewardedVideoReady() =>
        RewardedAdUnitId.Length > 0 && service.RewardedVideos.IsReady(RewardedAdUnitId);

    public void ShowRewardedVideo(Action<Code>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        // The refused caller is answered directly, leaving the stored callback and placement of a
        // request under way untouched.
        if (RewardedAdUnitId.Length == 0 || IsBusy)
        {
            callback?.Invoke(Code.FAIL);
            return;
        }

        Log.Info($"ShowRewardedVideo placement: {placement}");
        _rewardedPending = true;
        _rewardedPlacement = placement;
        // Cleared for each request, so a reward reported for an earlier advert does not count for
        // this one.
        _isRewarded = false;
        _rewardedVideoCallback = callback;
        if (TryOpenRewarded())
            return;

        Log.Info($"Rewarded ad is not ready. waitUntilLoaded: {waitUntilLoaded}");
        if (waitUntilLoaded)
            App.Coroutine(WaitForRewarded(timeOut));
        else
            EndRewarded(Code.LOAD_FAIL);
    }

    private bool TryOpenRewarded()
    {
        if (!IsRewardedVideoReady())
            return false;
        HandleRewardedAdOpening(_rewardedPlacement);
        service.RewardedVideos.Show(RewardedAdUnitId, _rewardedPlacement);
        return true;
    }

    private IEnumerator WaitForRewarded(float timeOut)
    {
        Log.Info($"Waiting for a rewarded ad. timeOut: {timeOut}");
        // The wait starts no load itself; it relies on those that LoadRewardedAd has asked for.
        // Each pass tries to open before taking time off, so an advert that became ready since the
        // last frame still wins over the time-out.
        while (!TryOpenRewarded())
        {
            timeOut -= Clock.UnscaledDelta;
            if (timeOut < 0)
            {
                Log.Info($"Rewarded ad cancelled at {Clock.Now}");
                HandleRewardedAdFailedToLoad(_rewardedPlacement, (int)AdErrorCode.Unspecified);
                EndRewarded(Code.TIME_OUT);
                yield break;
            }
            yield return null;
        }
    }

    private void DispatchRewardedVideo()
    {
        Log.Info($"DispatchRewardedVideo _isRewarded: {_isRewarded}");
        if (_isRewarded)
            HandleUserEarnedReward(_rewardedPlacement);
        EndRewarded(_isRewarded ? Code.REWARED : Code.SUCCESS);
    }

    private void EndRewarded(Code code)
    {
        // The state is cleared before the callback runs, so a new request made inside it is not
        // wiped afterwards.
        var callback = _rewardedVideoCallback;
        _rewardedVideoCallback = null;
        _rewardedPending = _isRewarded = false;
        callback?.Invoke(code);
    }

    /// <summary>The first load after a success goes out at once; until one succeeds, the rest are delayed.</summary>
    private void LoadRewardedAd()
    {
        if (RewardedAdUnitId.Length == 0)
            return;

        // For example, the first call loads at once and sets the delay to 5. If that load fails,
        // the next goes out 5 seconds later, and so do further ones, without growing. A Loaded
        // report sets it back to 0.
        if (_dealyedLoadTimeRewardedVideo == 0)
        {
            _dealyedLoadTimeRewardedVideo = RewardedRetryDelay;
            service.RewardedVideos.Load(RewardedAdUnitId);
        }
        else
        {
            App.After(_dealyedLoadTimeRewardedVideo, () => service.RewardedVideos.Load(RewardedAdUnitId));
        }
    }

    private void ListenToRewardedVideos(AdReports reports)
    {
        reports.Loaded.Add(_ =>
        {
            Log.Info("Rewarded ad loaded");
            _dealyedLoadTimeRewardedVideo = 0;
        });
        reports.LoadFailed.Add(error =>
        {
            HandleRewardedAdFailedToLoad(_rewardedPlacement, (int)error.Code);
            Log.Info($"Rewarded ad failed to load with error code: {error.Code}");
            // A waiting request is not answered here, unlike an interstitial; its coroutine goes
            // on until an advert opens or its own time runs out.
            LoadRewardedAd();
        });
        reports.DisplayFailed.Add(error =>
        {
            HandleRewardedAdFailedToShow(_rewardedPlacement, (int)error.Code);
            Log.Info($"Rewarded ad failed to display with error code: {error}");
            LoadRewardedAd();
            EndRewarded(Code.LOAD_FAIL);
        });
        reports.Displayed.Add(_ => Log.Info("Rewarded ad displayed"));
        reports.Clicked.Add(ad =>
        {
            Log.Info($"Rewarded ad clicked: {ad.NetworkName}");
            HandleAdClickedEvent(ad.AdUnitId);
        });
        reports.RewardReceived.Add(reward =>
        {
            Log.Info($"Rewarded ad received reward: {reward.Amount} {reward.Label}");
            // Only noted here. The answer waits for the advert to close, so the caller does not
            // hand out the reward behind it.
            _isRewarded = true;
        });
        reports.Hidden.Add(_ =>
        {
            Log.Info("Rewarded ad dismissed");
            HandleRewardedAdClosed(_rewardedPlacement);
            App.After(DispatchDelay, DispatchRewardedVideo);
            // Shared with interstitials, so a rewarded video also puts off the next one that
            // CheckInterstitial would allow.
            User.LastAdTime = Clock.Now;
            LoadRewardedAd();
        });
        reports.RevenuePaid.Add(ad => HandleAdRevenuePaidEvent(AD_TYPE.reward_video, ad.AdUnitId, ad));
    }
}
