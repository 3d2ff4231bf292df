/*
 * Keeps a single app-open advert in a cycle of load, show and replace. A caller makes the first
 * LoadAd; after that, closing the advert or failing to present it drops it and loads another.
 */
namespace Nolvanta.Core;

/// <summary>Holds one app-open advert, shows it when asked, and then loads the next.</summary>
public sealed class AppOpenAdManager
{
    private IAppOpenAd? ad;
    private bool isShowingAd;

    public static AppOpenAdManager Instance => field ??= new();

    public bool IsAdAvailable => ad != null;

    private static string AD_UNIT_ID => BuildSetting.APPOPEN_AD_ID;

    public void LoadAd() => Outside.AppOpenAds.Load(AD_UNIT_ID, (loaded, error) =>
    {
        // A failed load leaves the held advert as it was and schedules no retry.
        if (error != null)
            Log.Info($"Failed to load the ad. (reason: {error.Message})");
        else
            ad = loaded;
    });

    public void ShowAdIfAvailable()
    {
        if (ad == null || isShowingAd)
            return;

        ad.Presented += () =>
        {
            Log.Info("Displayed app open ad");
            isShowingAd = true;
        };
        ad.Dismissed += () =>
        {
            Log.Info("Closed app open ad");
            isShowingAd = false;
            ReplaceAd();
        };
        ad.FailedToPresent += error =>
        {
            Log.Info($"Failed to present the ad (reason: {error.Message})");
            ReplaceAd();
        };
        ad.ImpressionRecorded += () => Log.Info("Recorded ad impression");
        ad.Paid += OnPaid;
        ad.Show();
    }

    private void ReplaceAd()
    {
        // Dropped before the load starts, so IsAdAvailable stays false until a new advert has
        // arrived.
        ad = null;
        LoadAd();
    }

    private static void OnPaid(long micros, string currency)
    {
        Log.Info($"Received paid event. (currency: {currency}, value: {micros}");
        // The amount comes in millionths of the currency unit: 2,500,000 is tracked as 2.5.
        Outside.Attribution.TrackRevenue(
            new AdRevenue("admob_sdk", micros / 1_000_000f, currency, "ADMOB", Unit: null, "APP_OPEN"));
    }
}
