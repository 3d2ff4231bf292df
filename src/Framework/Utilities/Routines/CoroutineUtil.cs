/*
 * Builds the timed waits from one loop: the public methods choose a clock, WaitOn fixes the
 * deadline, and GoesOn decides at each poll whether to wait another frame. WaitUntil and WaitWhile
 * have no deadline and loop on the predicate alone.
 */
namespace Nolvanta.Core;

/// <summary>
/// Waits that poll once a frame. A deadline is taken at the wait's first step, and a wait that is already
/// over by then costs no frame.
/// </summary>
public static partial class CoroutineUtil
{
    public static readonly object WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly object WaitForFixedUpdate = Wait.PhysicsStep;

    /// <summary>
    /// Without a predicate the two flags have no effect.
    /// </summary>
    public static IEnumerator WaitForSeconds(double sec) => WaitForSeconds_PredicateJob(sec, null, false, false);

    public static IEnumerator WaitForSecondsUnscaled(double sec) =>
        WaitForUnscaled_PredicateJob(sec, null, false, false);

    public static IEnumerator WaitForSecondsRealtime(double sec) =>
        WaitForRealtime_PredicateJob(sec, null, false, false);

    public static IEnumerator WaitUntil(Func<bool>? predicate)
    {
        // A null predicate compares unequal to false, so the wait ends at once.
        while (predicate?.Invoke() == false)
            yield return null;
    }

    public static IEnumerator WaitWhile(Func<bool>? predicate)
    {
        while (predicate?.Invoke() == true)
            yield return null;
    }

    public static IEnumerator WaitForSeconds_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        WaitOn(static () => Clock.Time, sec, predicate, isOr, isUntil);

    public static IEnumerator WaitForUnscaled_PredicateJob(
        double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        WaitOn(static () => Clock.UnscaledTime, sec, predicate, isOr, isUntil);

    public static IEnumerator WaitForRealtime_PredicateJob(
        double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        WaitOn(static () => Clock.RealTime, sec, predicate, isOr, isUntil);

    /// <summary>
    /// The clock comes as a delegate because it has to be read afresh at each poll.
    /// </summary>
    private static IEnumerator WaitOn(Func<double> clock, double sec, Func<bool>? predicate, bool isOr, bool isUntil)
    {
        // Starting at 10 with 0.5 seconds, a poll at 10.4 waits on and one at 10.5 ends. Zero or
        // negative seconds leave no time from the start.
        double deadline = clock() + sec;
        while (GoesOn(hasTimeLeft: clock() < deadline, predicate, isOr, isUntil))
            yield return null;
    }

    private static bool GoesOn(bool hasTimeLeft, Func<bool>? predicate, bool isOr, bool isUntil)
    {
        if (predicate is null)
            return hasTimeLeft;
        // The wait goes on while the predicate differs from isUntil, joined with the time by "and"
        // for isOr and by "or" otherwise. Short-circuiting means that isOr does not call the
        // predicate after the deadline, and the other rule does not call it before.
        return isOr ? hasTimeLeft && predicate() != isUntil : hasTimeLeft || predicate() != isUntil;
    }
}
