namespace Nolvanta.Core;

/// <summary>The store's rating card. The store decides whether it is really shown.</summary>
public interface IReviewService
{
    /// <param name="onDone">Gets the flow to launch, unless there was an error.</param>
    void RequestFlow(Action<ReviewError, IReviewFlow?> onDone);
}

public interface IReviewFlow
{
    void Launch(Action<ReviewError> onDone);
}

public enum ReviewError { NoError, ErrorRequestingFlow, ErrorLaunchingFlow, StoreNotFound }
