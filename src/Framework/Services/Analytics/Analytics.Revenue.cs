/*
 * Counts advert impressions and reports what they paid. HandleAdRevenuePaidEvent raises the
 * overall counter, then that of the format if it is rewarded or interstitial, and passes the
 * revenue on if there is an AdInfo. The counters live in User and go up before they are sent, so
 * the first impression is reported as 1. _SendInvalidUnitId stands apart and touches no counter.
 */
namespace Nolvanta.Core;

public static partial class Analytics
{
    private const string RevenueCurrency = "USD";

    public static void HandleAdRevenuePaidEvent(AD_TYPE adType, string adUnitId, AdInfo? info)
    {
        EVENT_AdImpression();
        if (adType == AD_TYPE.reward_video)
        {
            EVENT_AdReward(Ad_Action.impression, _rewardPlacement, isFirst: false);
            EVENT_RvImpression();
        }
        else if (adType == AD_TYPE.interstitial)
        {
            EVENT_AdInterstitial(Ad_Action.impression, _interstitialPlacement);
            EVENT_IsImpression();
        }

        // A missing info drops only the revenue; the impression has already been counted by now.
        if (info != null)
            _HandleAdRevenuePaidEvent(info);
    }

    public static void EVENT_AdImpression()
    {
        // The 20th impression sends ad_impression_end with count 20 and the ad_impression_20 token
        // if it is filled in, then AdImpression and AdImpression_20 if the gate is open.
        int count = ++User.AdImpressionCount;
        SendCount(FB_EVENT.ad_impression_end, count);
        SendToken(AdjustEvents.singleton.ForImpression(count));
        if (!IsGateOpen)
            return;

        Outside.Social.LogAppEvent("AdImpression");
        // Only the tens up to 100 get a numbered event: 30 sends "AdImpression_30", while 35 and
        // 110 send just the plain one.
        if (count is >= 1 and <= 100 && count % 10 == 0)
            Outside.Social.LogAppEvent($"AdImpression_{count}");
    }

    public static void EVENT_RvImpression() => SendCount(FB_EVENT.ad_rewarded_end, ++User.RvImpressionCount);

    public static void EVENT_IsImpression() => SendCount(FB_EVENT.ad_interstital_end, ++User.IsImpressionCount);

    public static void _SendInvalidUnitId(AD_TYPE adType, AdInfo info)
    {
        if (IsGateOpen)
        {
            Outside.Events.LogEvent("ad_impression_invalid",
                [.. SourceOf(info), new EventParameter("ad_type", adType.ToString()), .. RevenueOf(info)]);
        }
        Outside.Metrics.Design($"AdsInvImp:{adType}:{info.AdUnitId}:{info.NetworkName}");
    }

    private static void _HandleAdRevenuePaidEvent(AdInfo info)
    {
        if (BuildSetting.IS_DEV)
            Log.Info(info.ToString());
        // Logged directly and not through Send, so the registered extra parameters and stored user
        // properties are not added.
        if (IsGateOpen)
            Outside.Events.LogEvent(nameof(FB_EVENT.ad_impression), [.. SourceOf(info), .. RevenueOf(info)]);
        Outside.Attribution.TrackRevenue(new AdRevenue(
            "applovin_max_sdk", info.Revenue, RevenueCurrency, info.NetworkName, info.AdUnitId, info.Placement));
    }

    private static void SendCount(FB_EVENT name, int count)
    {
        LogFirebase(name.ToString(), FB_PARAM.count, count);
        // Stores the counter that the caller has just raised. The event above may be held back by
        // the gate, but the save is not, so the count goes on.
        User.Save();
    }

    private static EventParameter[] SourceOf(AdInfo info) =>
    [
        Param(FB_PARAM.ad_platform, SDK_NAME),
        Param(FB_PARAM.ad_source, info.NetworkName),
        Param(FB_PARAM.ad_unit_name, info.AdUnitId),
        Param(FB_PARAM.ad_format, info.NetworkPlacement),
    ];

    private static EventParameter[] RevenueOf(AdInfo info) =>
    [
        Param(FB_PARAM.currency, RevenueCurrency),
        Param(FB_PARAM.value, info.Revenue),
        new("revenue", info.Revenue),
    ];
}
