/*
 * Resizes a component through TweenPath.Scale, handing the path to Once for a single run or to
 * Loop for an endless one.
 */
namespace Nolvanta.Util;

public static partial class TweenUtil
{
    /// <summary>
    /// Steps are written only while t is below 1, so the last one can fall short of the end; Finish
    /// then settles the exact value.
    /// </summary>
    public static Token TweenScale(
        Component to, Vector3 end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.Scale(Target(to), null, end), isYoyo, duration, doneCallback, timeType, timeModular);

    public static Token TweenScale(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.Scale(Target(to), start, end), isYoyo, duration, doneCallback, timeType, timeModular);

    /// <summary>
    /// The returned Token is the handle for TweenStop, which is how a loop ends while its target
    /// lives.
    /// </summary>
    public static Token LoopScale(
        Component to, Vector3 end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.Scale(Target(to), null, end), isYoyo, duration, timeType, timeModular);

    public static Token LoopScale(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.Scale(Target(to), start, end), isYoyo, duration, timeType, timeModular);
}
