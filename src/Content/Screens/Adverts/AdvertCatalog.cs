namespace Skarvo.Content;

/// <summary>What the local advert services show, and the outside services' settings.</summary>
internal static class AdvertCatalog
{
    // Adverts lie over everything, the loading screen included.
    public const int TestPanelOrder = 9000;
    public const int BannerOrder = 9100;
    public const int CardOrder = 9200;

    public static void Register()
    {
        Resources.Register(PlaceholderCard.InterstitialPath, AdvertCards.Interstitial);
        Resources.Register(PlaceholderCard.RewardedPath, AdvertCards.Rewarded);
        Resources.Register(PlaceholderBanner.ResourcePath, AdvertCards.Banner);
        Resources.Register(AdsHelper.BlackoutPath, AdvertCards.Blackout);
        Resources.Register(AdTestUI.ResourcePath, AdTestPanel.Build);
        Resources.Register(AdjustEvents.ResourcePath, () => new AdjustEvents());
        Resources.Register(AmazonSetting.ResourcePath, () => new AmazonSetting());
    }
}
