namespace Nolvanta.Core;

/// <summary>Records the request and shows no card, as a store may.</summary>
internal sealed class LocalReviews(EventJournal journal) : IReviewService, IReviewFlow
{
    private const string Service = "review";

    public void RequestFlow(Action<ReviewError, IReviewFlow?> onDone)
    {
        journal.Write(Service, "request");
        MainThread.Post(() => onDone(ReviewError.NoError, this));
    }

    public void Launch(Action<ReviewError> onDone)
    {
        journal.Write(Service, "launch");
        MainThread.Post(() => onDone(ReviewError.NoError));
    }
}
