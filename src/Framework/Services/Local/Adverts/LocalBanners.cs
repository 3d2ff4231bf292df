/*
 * Keeps at most one banner, which Create makes hidden, a successful load unlocks and Show reveals.
 * Hide keeps the load, so Show works again, while Destroy drops both.
 */
namespace Nolvanta.Core;

/// <summary>The placeholder banner: a slim strip at one edge of the screen.</summary>
public sealed class LocalBanners : AdSupply, IBannerAds
{
    private PlaceholderBanner? _banner;
    private bool _isLoaded;

    public AdReports Reports { get; } = new();

    public void Create(string unitId, AdManager.BannerPosiiton position)
    {
        Destroy(unitId);
        var banner = _banner = PlaceholderBanner.CreateHidden(position);
        AnswerLoad(() =>
        {
            // The answer may come after Destroy or another Create. Comparing the captured banner
            // with the field keeps an old load from marking its successor as loaded.
            if (banner == null || banner != _banner)
                return;
            _isLoaded = true;
            Reports.Loaded.Raise(Describe(unitId));
        }, Reports.LoadFailed.Raise);
    }

    public void SetBackground(string unitId, Color color) => _banner?.SetBackground(color);

    public void Show(string unitId)
    {
        // Showing a visible banner does nothing, so revenue is reported once for each change from
        // hidden to visible.
        if (!_isLoaded || _banner is not { Object.ActiveSelf: false } banner)
            return;
        banner.Object.SetActive(true);
        MainThread.Post(() => Reports.RevenuePaid.Raise(Describe(unitId)));
    }

    public void Hide(string unitId) => _banner?.Object.SetActive(false);

    public void Destroy(string unitId)
    {
        _banner?.Object.Destroy();
        _banner = null;
        _isLoaded = false;
    }
}
