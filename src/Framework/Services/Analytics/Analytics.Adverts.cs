/*
 * Turns advert moments into named events and records for the metrics service. Interstitial and
 * rewarded reports go through EVENT_AdInterstitial and EVENT_AdReward, which remember the
 * placement at a start, send the event and then pick a metric by action. The failure handlers of
 * both formats feed into these two, while clicks and banner reports skip them. Rewarded videos
 * also use a timer per placement: HandleRewardedAdOpening starts it, HandleAppPause holds and
 * resumes it, and a start action stops it and sends its result as the duration.
 */
namespace Nolvanta.Core;

public static partial class Analytics
{
    // An impression names no placement, so it is reported with that of the latest start of its format.
    private static string _interstitialPlacement = "";
    private static string _rewardPlacement = "";

    public static void EVENT_AdInterstitial(Ad_Action action, string placement)
    {
        // The start has to be reported before its impression, since HandleAdRevenuePaidEvent reads
        // this field to name the placement.
        if (action == Ad_Action.start)
            _interstitialPlacement = placement;
        // This goes through Send, so a closed gate does not hold it back, whereas the rewarded
        // event goes through SendGated.
        Send(nameof(FB_EVENT.ad_interstitial), AdParameters(action, placement));

        if (action == Ad_Action.impression)
            SendMetric(AdvertStep.Show, AdvertKind.Interstitial, placement);
        else if (action is Ad_Action.fail_show or Ad_Action.fail_load)
            SendMetric(AdvertStep.FailedShow, AdvertKind.Interstitial, placement);
    }

    public static void EVENT_AdReward(Ad_Action action, string placement, bool isFirst)
    {
        if (action == Ad_Action.start)
            _rewardPlacement = placement;
        // The gate covers this event alone; the metrics below are sent whether it is open or not.
        SendGated(nameof(FB_EVENT.ad_rewarded),
            [.. AdParameters(action, placement), Param(FB_PARAM.is_first, isFirst ? 1 : 0)]);

        // An impression matches no case here: a rewarded video's Show is counted at its start, an
        // interstitial's at its impression.
        switch (action)
        {
            case Ad_Action.rewarded:
                // The match is on any part of the name, so "skinshop" and "shop_coin" both count.
                // The call can be repeated freely, as its token goes out only once.
                if (placement.Contains("shop"))
                    EVENT_ShopAdRewared();
                SendMetric(AdvertStep.RewardReceived, AdvertKind.RewardedVideo, placement);
                break;
            case Ad_Action.close:
                SendMetric(AdvertStep.FailedShow, AdvertKind.RewardedVideo, placement);
                break;
            case Ad_Action.start:
                SendMetric(AdvertStep.Show, AdvertKind.RewardedVideo, placement, Outside.Metrics.StopTimer(placement));
                break;
        }
    }

    public static void EVENT_AdOpen(Ad_Action action, string placement) =>
        Send(nameof(FB_EVENT.ad_open), AdParameters(action, placement));

    public static void HandleInterstitialFailedToLoad(string placement, int code) =>
        EVENT_AdInterstitial(Ad_Action.fail_load, placement);

    public static void HandleInterstitialFailedToShow(string placement, int code) =>
        EVENT_AdInterstitial(Ad_Action.fail_show, placement);

    public static void HandleInterstitialLeftApplication(string placement) =>
        SendMetric(AdvertStep.Clicked, AdvertKind.Interstitial, placement);

    public static void HandleRewardedAdFailedToLoad(string placement, int code) =>
        EVENT_AdReward(Ad_Action.fail_load, placement, isFirst: false);

    public static void HandleRewardedAdFailedToShow(string placement, int code) =>
        EVENT_AdReward(Ad_Action.fail_show, placement, isFirst: false);

    public static void HandleRewardedAdOpening(string placement) => Outside.Metrics.StartTimer(placement);

    // The adapter reports these three moments too, but no service takes an event for them.
    public static void HandleInterstitialOpened(string placement) { }

    public static void HandleUserEarnedReward(string placement) { }

    public static void HandleRewardedAdClosed(string placement) { }

    /// <summary>
    /// The placement has to be the one given to HandleRewardedAdOpening, since the timer is found
    /// by that name.
    /// </summary>
    public static void HandleAppPause(bool pauseStatus, string placement)
    {
        if (pauseStatus)
            Outside.Metrics.PauseTimer(placement);
        else
            Outside.Metrics.ResumeTimer(placement);
    }

    public static void HandleBannerFailedToLoad(int code) => SendMetric(AdvertStep.FailedShow, AdvertKind.Banner, "");

    public static void HandleBannerOpened() => SendMetric(AdvertStep.Clicked, AdvertKind.Banner, "");

    public static void HandleAdClickedEvent(string adUnitId)
    {
        if (IsGateOpen)
            Outside.Social.LogAppEvent("AdClick");
    }

    public static NoAdReason getLatestAdError(int errorCode) => NoAdReason.Unknown;

    private static EventParameter[] AdParameters(Ad_Action action, string placement) =>
        [Param(FB_PARAM.placement, placement), Param(FB_PARAM.action, action.ToString())];

    /// <summary>
    /// A reason goes only with a failed show. For the other steps it stays null, as does the
    /// duration unless the caller gives one.
    /// </summary>
    private static void SendMetric(AdvertStep step, AdvertKind kind, string placement, long? duration = null) =>
        Outside.Metrics.Advert(new AdvertMetric(step, kind, SDK_NAME, placement)
        {
            Reason = step == AdvertStep.FailedShow ? NoAdReason.Unknown : null,
            Duration = duration,
        });
}
