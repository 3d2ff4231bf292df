namespace Skarvo.Playtest;

/// <summary>The rewarded placeholder, or with a variant the "interstitial" or the test "panel" and banner.</summary>
internal sealed class AdvertShowcase : Showcase
{
    public override void Build()
    {
        if (Variant == "panel")
        {
            AdTestUI.Create();
            Scenes.Find<AdTestUI>()!.OnShowRewardVideo();
            var banner = PlaceholderBanner.CreateHidden(AdManager.BannerPosiiton.BOTTOM)!;
            banner.SetBackground(Color.Black);
            banner.Object.SetActive(true);
            return;
        }

        string path = Variant == "interstitial" ? PlaceholderCard.InterstitialPath : PlaceholderCard.RewardedPath;
        PlaceholderCard.TryOpen(path, onReward: null, onClosed: () => { });
    }
}
