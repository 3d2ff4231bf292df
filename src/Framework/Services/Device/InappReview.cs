/*
 * Runs the rating request as a chain of callbacks: Show asks the store for a flow, OnRequested
 * launches the one it receives, and OnLaunched logs the end. An error or a null flow stops the
 * chain in OnRequested, so nothing is launched.
 */
namespace Nolvanta.Core;

/// <summary>Asks the store for its rating card. Nothing waits for it, and the outcome is only logged.</summary>
public static class InappReview
{
    public static void Show()
    {
        Analytics.LogFirebase(nameof(Analytics.FB_EVENT.prompt_ratings));
        Log.Info("Review - Request");
        Outside.Reviews.RequestFlow(OnRequested);
        Log.Info("Review - Wait");
    }

    private static void OnRequested(ReviewError error, IReviewFlow? flow)
    {
        Log.Info("Review - Complete");
        if (error != ReviewError.NoError || flow == null)
        {
            Log.Info($"Review - ErrorCode : ${error}");
            return;
        }

        Log.Info("Review - LaunchReviewFlow");
        flow.Launch(OnLaunched);
    }

    private static void OnLaunched(ReviewError error)
    {
        Log.Info("Review - LaunchReviewFlow - complete");
        // Only this error gets its own line; any other leaves just the completion line above.
        if (error == ReviewError.ErrorLaunchingFlow)
            Log.Info("Review - LaunchReviewFlow - ErrorLaunchingFlow");
    }
}
