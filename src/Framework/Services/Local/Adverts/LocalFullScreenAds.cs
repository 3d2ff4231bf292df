/*
 * Tracks one loaded flag whatever the unit id, and turns loads and shows into Reports. Load sets
 * the flag, Show clears it, and Present opens the card at the given path, whose callbacks raise
 * the reward and the closing.
 */
namespace Nolvanta.Core;

/// <summary>Placeholder interstitials or rewarded videos. As with real ones, each show uses up a load.</summary>
public sealed class LocalFullScreenAds(string cardPath) : AdSupply, IFullScreenAds
{
    private bool _isLoaded;

    public AdReports Reports { get; } = new();

    public bool IsReady(string unitId) => _isLoaded;

    public void Load(string unitId) => AnswerLoad(() =>
    {
        _isLoaded = true;
        Reports.Loaded.Raise(Describe(unitId));
    }, Reports.LoadFailed.Raise);

    public void Show(string unitId, string placement)
    {
        if (_isLoaded)
            AnswerShow(() => Present(Describe(unitId, placement)), Reports.DisplayFailed.Raise);
        else
            MainThread.Post(() => Reports.DisplayFailed.Raise(new AdError(AdErrorCode.NotReady, "Nothing is loaded.")));
        // Cleared whatever the answer turns out to be, so a show that fails also needs a new Load.
        _isLoaded = false;
    }

    private void Present(AdInfo ad)
    {
        // The reward is raised when the card's countdown runs out, not when the card closes; a
        // card without a countdown never raises it.
        var error = PlaceholderCard.TryOpen(
            cardPath,
            onReward: () => Reports.RewardReceived.Raise(new AdReward("reward", 1)),
            onClosed: () => Reports.Hidden.Raise(ad));
        if (error != null)
        {
            Reports.DisplayFailed.Raise(error);
            return;
        }

        Reports.Displayed.Raise(ad);
        Reports.RevenuePaid.Raise(ad);
    }
}
