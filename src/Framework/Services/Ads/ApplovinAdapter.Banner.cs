/*
 * Presents a banner once it is both loaded and wanted, whichever comes first. ShowBanner and the
 * Loaded report each set their own flag and then call PresentBannerIfDue, which acts only when
 * both are set. HideBanner withdraws the wish and destroys the banner.
 */
namespace Nolvanta.Core;

public sealed partial class ApplovinAdapter
{
    private bool _bannerLoaded;
    private bool _bannerShow;
    private AdManager.BannerPosiiton _bannerPosition;

    public void LoadBanner(AdManager.BannerPosiiton position)
    {
        if (BannerAdUnitId.Length == 0)
            return;
        _bannerPosition = position;
        // While a banner is wanted, a call only stores the position, so one on screen is not
        // created a second time.
        if (!_bannerShow)
            service.Banners.Create(BannerAdUnitId, _bannerPosition);
    }

    public void ShowBanner()
    {
        _bannerShow = true;
        PresentBannerIfDue();
    }

    public void HideBanner()
    {
        _bannerShow = false;
        service.Banners.Hide(BannerAdUnitId);
        service.Banners.Destroy(BannerAdUnitId);
    }

    private void PresentBannerIfDue()
    {
        // If ShowBanner comes before the load is done, it stops here, and the Loaded report makes
        // the second, successful call.
        if (!_bannerLoaded || !_bannerShow)
            return;
        service.Banners.SetBackground(BannerAdUnitId, Color.Black);
        service.Banners.Show(BannerAdUnitId);
    }

    private void ListenToBanners(AdReports reports)
    {
        reports.Loaded.Add(_ =>
        {
            _bannerLoaded = true;
            Log.Info("Banner ad loaded");
            PresentBannerIfDue();
        });
        reports.LoadFailed.Add(error =>
        {
            // No banner came of the wish to show one, and keeping the wish would block the next load.
            _bannerLoaded = _bannerShow = false;
            Log.Info($"Banner ad failed to load with error code: {error}");
        });
        reports.Clicked.Add(ad =>
        {
            Log.Info("Banner ad clicked");
            Analytics.HandleBannerOpened();
            Analytics.HandleAdClickedEvent(ad.AdUnitId);
        });
        reports.RevenuePaid.Add(ad => Analytics.HandleAdRevenuePaidEvent(Analytics.AD_TYPE.banner, ad.AdUnitId, ad));
    }
}
