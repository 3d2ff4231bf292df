/*
 * Turns a component through its Rotation or LocalRotation, once or in a loop, by pairing a
 * TweenPath with the shared Once and Loop jobs. The overloads without a start pass null for it,
 * and the others pass both ends. Targets are given as quaternions only; no overload takes its end
 * from another component.
 */
namespace Nolvanta.Util;

public static partial class TweenUtil
{
    /// <summary>
    /// The easing is applied after the yoyo fold, so the way back mirrors the way out: with t * t
    /// as timeModular, both a quarter and three quarters of the duration fold to 0.5 and ease to
    /// 0.25.
    /// </summary>
    public static Token TweenRotation(
        Component to, Quaternion end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.Rotation(Target(to), null, end), isYoyo, duration, doneCallback, timeType, timeModular);

    /// <summary>
    /// Left at its default, timeType is index 0 of TIME and so runs on Clock.Time.
    /// </summary>
    public static Token TweenRotation(
        Component to, Quaternion start, Quaternion end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.Rotation(Target(to), start, end), isYoyo, duration, doneCallback, timeType, timeModular);

    public static Token LoopRotation(
        Component to, Quaternion end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.Rotation(Target(to), null, end), isYoyo, duration, timeType, timeModular);

    public static Token LoopRotation(
        Component to, Quaternion start, Quaternion end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.Rotation(Target(to), start, end), isYoyo, duration, timeType, timeModular);

    /// <summary>
    /// If the target dies on the way, the job ends without calling Finish, so nothing is written to
    /// a dead transform.
    /// </summary>
    public static Token TweenLocalRotation(
        Component to, Quaternion end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.LocalRotation(Target(to), null, end), isYoyo, duration, doneCallback, timeType, timeModular);

    public static Token TweenLocalRotation(
        Component to, Quaternion start, Quaternion end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.LocalRotation(Target(to), start, end), isYoyo, duration, doneCallback, timeType, timeModular);

    /// <summary>
    /// Progress comes from elapsed time and not from a count of steps, so a slow frame skips ahead
    /// and the period stays the same.
    /// </summary>
    public static Token LoopLocalRotation(
        Component to, Quaternion end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.LocalRotation(Target(to), null, end), isYoyo, duration, timeType, timeModular);

    public static Token LoopLocalRotation(
        Component to, Quaternion start, Quaternion end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.LocalRotation(Target(to), start, end), isYoyo, duration, timeType, timeModular);
}
