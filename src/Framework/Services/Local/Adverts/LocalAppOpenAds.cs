/*
 * Answers a load with a new Ad or an error, and each Ad then reports its own show through its
 * events. Load and Show both go through the AdSupply base, so the Loads and Shows settings of one
 * service govern every Ad it made. Subscribe to an Ad before calling Show, since its events are
 * not replayed.
 */
namespace Nolvanta.Core;

/// <summary>Placeholder app-open adverts, which use the interstitial's card.</summary>
public sealed class LocalAppOpenAds : AdSupply, IAppOpenAdService
{
    public void Load(string unitId, Action<IAppOpenAd?, AdError?> onAnswer)
    {
        if (unitId.Length > 0)
            AnswerLoad(() => onAnswer(new Ad(this), null), error => onAnswer(null, error));
        else
            MainThread.Post(() => onAnswer(null, new AdError(AdErrorCode.NoFill, "The build has no unit id.")));
    }

    private sealed class Ad(LocalAppOpenAds supply) : IAppOpenAd
    {
        public event Action? Presented;
        public event Action? Dismissed;
        public event Action<AdError>? FailedToPresent;
        public event Action? ImpressionRecorded;
        public event Action<long, string>? Paid;

        public void Show() => supply.AnswerShow(Present, error => FailedToPresent?.Invoke(error));

        private void Present()
        {
            // TryOpen returns null on success, so a match here means that no card opened and only
            // the failure is raised.
            if (PlaceholderCard.TryOpen(PlaceholderCard.InterstitialPath, null, () => Dismissed?.Invoke()) is { } error)
            {
                FailedToPresent?.Invoke(error);
                return;
            }

            Presented?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(0, "USD");
        }
    }
}
