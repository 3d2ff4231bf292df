namespace Nolvanta.Core;

/// <summary>Supplies the advert that greets the player, in portrait.</summary>
public interface IAppOpenAdService
{
    /// <param name="onAnswer">Gets the advert or an error, never both.</param>
    void Load(string unitId, Action<IAppOpenAd?, AdError?> onAnswer);
}

/// <summary>A loaded app-open advert, good for one show.</summary>
public interface IAppOpenAd
{
    event Action Presented;
    event Action Dismissed;
    event Action<AdError> FailedToPresent;
    event Action ImpressionRecorded;

    /// <summary>Gives the revenue in millionths, and its currency code.</summary>
    event Action<long, string> Paid;

    void Show();
}
