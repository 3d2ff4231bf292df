/*
 * Names the combinations of clock, condition and rule as thin wrappers over the three PredicateJob
 * methods, which differ only in the clock they read. The isOr flag picks the rule, and isUntil is
 * the predicate result that fulfils the condition. Calling a wrapper only builds the iterator; the
 * time starts to count when a routine first steps it. With a null predicate each one is a plain
 * timed wait.
 */
namespace Nolvanta.Core;

// "Or" ends at the deadline or the condition, whichever comes first; "And" needs both.
public static partial class CoroutineUtil
{
    /// <summary>
    /// With 3 seconds and a predicate that turns true after 1, the wait ends after about 1; if it
    /// stays false, after 3.
    /// </summary>
    public static IEnumerator WaitForSecondsOrUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsOrWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    /// <summary>
    /// The predicate is not asked before the time is up, so a result that is true after 1 second
    /// but false again after 3 does not count.
    /// </summary>
    public static IEnumerator WaitForSecondsAndUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    /// <summary>
    /// Once the time is up, the wait lasts for as long as the predicate still returns true.
    /// </summary>
    public static IEnumerator WaitForSecondsAndWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static IEnumerator WaitForSecondsUnscaledOrUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsUnscaledOrWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator WaitForSecondsUnscaledAndUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator WaitForSecondsUnscaledAndWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static IEnumerator WaitForSecondsRealtimeOrUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsRealtimeOrWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator WaitForSecondsRealtimeAndUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator WaitForSecondsRealtimeAndWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: false);
}
