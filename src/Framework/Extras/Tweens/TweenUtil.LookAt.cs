/*
 * Turns an object to face a point, once or in a loop. Each method builds a TweenPath from the
 * object's present rotation to the one that faces the point, hands it to Once or Loop, and returns
 * the Token. The direction is worked out at the call, so later moves of either side do not change
 * the aim.
 */
namespace Nolvanta.Util;

public static partial class TweenUtil
{
    /// <summary>
    /// The object turns to face from, whose position is read once, here.
    /// </summary>
    public static Token TweenLookAt(
        Component to, Component from, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.LookAt(Target(to), PositionOf(from)), isYoyo, duration, doneCallback, timeType, timeModular);

    public static Token TweenLookAt(
        Component to, Vector3 from, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.LookAt(Target(to), from), isYoyo, duration, doneCallback, timeType, timeModular);

    public static Token LoopLookAt(
        Component to, Component from, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.LookAt(Target(to), PositionOf(from)), isYoyo, duration, timeType, timeModular);

    public static Token LoopLookAt(
        Component to, Vector3 from, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.LookAt(Target(to), from), isYoyo, duration, timeType, timeModular);

    /// <summary>
    /// The direction is taken from LocalPosition to the point, so the point must be given in the
    /// parent's space.
    /// </summary>
    public static Token TweenLocalLookAt(
        Component to, Vector3 from, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.LocalLookAt(Target(to), from), isYoyo, duration, doneCallback, timeType, timeModular);

    public static Token LoopLocalLookAt(
        Component to, Vector3 from, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.LocalLookAt(Target(to), from), isYoyo, duration, timeType, timeModular);
}
