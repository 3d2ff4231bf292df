/*
 * Moves a component through its Position or LocalPosition, either once or in a loop. The call
 * first passes the component through Target, which throws for a dead one before a job exists, then
 * builds a TweenPath and gives it to Once or Loop. Their jobs turn the elapsed clock time into a
 * fraction and write it through the path at each step. A Once job closes with Finish and can call
 * back; a Loop job takes no callback and runs until TweenStop or the death of its target.
 */
namespace Nolvanta.Util;

public static partial class TweenUtil
{
    /// <summary>
    /// The component named from is the destination: its position is passed as the end, and the
    /// start is left null. PositionOf reads it once during the call, so later moves of from are not
    /// followed, and a dead one throws.
    /// </summary>
    public static Token TweenPosition(
        Component to, Component from, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.Position(Target(to), null, PositionOf(from)), isYoyo, duration, doneCallback, timeType,
            timeModular);

    /// <summary>
    /// A duration of zero skips the stepping and goes straight to Finish, at the end value or, for
    /// a yoyo, at the start.
    /// </summary>
    public static Token TweenPosition(
        Component to, Vector3 end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.Position(Target(to), null, end), isYoyo, duration, doneCallback, timeType, timeModular);

    public static Token TweenPosition(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.Position(Target(to), start, end), isYoyo, duration, doneCallback, timeType, timeModular);

    /// <summary>
    /// Here too from supplies the end, read once and kept for all rounds.
    /// </summary>
    public static Token LoopPosition(
        Component to, Component from, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.Position(Target(to), null, PositionOf(from)), isYoyo, duration, timeType, timeModular);

    /// <summary>
    /// A duration of zero or less throws in Loop, because Repeat divides by it.
    /// </summary>
    public static Token LoopPosition(
        Component to, Vector3 end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.Position(Target(to), null, end), isYoyo, duration, timeType, timeModular);

    /// <summary>
    /// Without a yoyo the value jumps from the end back to the start: with a duration of 2, Repeat
    /// gives 0.25 after 2.5 seconds.
    /// </summary>
    public static Token LoopPosition(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.Position(Target(to), start, end), isYoyo, duration, timeType, timeModular);

    public static Token TweenLocalPosition(
        Component to, Vector3 end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.LocalPosition(Target(to), null, end), isYoyo, duration, doneCallback, timeType, timeModular);

    public static Token TweenLocalPosition(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double duration,
        Action<int>? doneCallback = null, TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Once(TweenPath.LocalPosition(Target(to), start, end), isYoyo, duration, doneCallback, timeType, timeModular);

    public static Token LoopLocalPosition(
        Component to, Vector3 end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.LocalPosition(Target(to), null, end), isYoyo, duration, timeType, timeModular);

    public static Token LoopLocalPosition(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double duration,
        TimeType timeType = default, Func<float, float>? timeModular = null) =>
        Loop(TweenPath.LocalPosition(Target(to), start, end), isYoyo, duration, timeType, timeModular);
}
