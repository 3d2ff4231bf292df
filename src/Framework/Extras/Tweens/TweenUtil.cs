namespace Nolvanta.Util;

/// <summary>
/// Animates one property of a transform, once ("Tween") or endlessly ("Loop"). The first value is written inside
/// the call. A yoyo goes to the end and back within the duration; <c>timeModular</c> is the easing.
/// </summary>
public static partial class TweenUtil
{
    private static readonly ArgumentException Except_ToNull = new("TweenUtil : to is null");
    private static readonly ArgumentException Except_FromNull = new("TweenUtil : form is null");

    private static readonly Func<double>[] TIME = [() => Clock.Time, () => Clock.UnscaledTime, () => Clock.RealTime];

    /// <summary>Leaves the property where it is and calls nothing back. False if the tween had already ended.</summary>
    public static bool TweenStop(Token token) => UpdateService.RemoveJob(token.Value);

    public static float Linear(float t) => t;

    public static float Yoyo(float t) => 1 - MathF.Abs(2 * t - 1);

    public static float Repeat(double t, double length) => (float)(t % length / length);

    private static Transform Target(Component? to) => to.IsAlive() ? to.Transform : throw Except_ToNull;

    private static Vector3 PositionOf(Component? from) =>
        from.IsAlive() ? from.Transform.Position : throw Except_FromNull;

    private static Token Once(
        TweenPath path, bool isYoyo, double duration, Action<int>? done, TimeType timeType, Func<float, float>? ease) =>
        new(UpdateService.AddJob(OneShotJob(path, isYoyo, TIME[(int)timeType], duration, ease ?? Linear), done));

    private static Token Loop(TweenPath path, bool isYoyo, double duration, TimeType timeType, Func<float, float>? ease)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        return new(UpdateService.AddJob(LoopJob(path, isYoyo, TIME[(int)timeType], duration, ease ?? Linear)));
    }

    private static IEnumerator OneShotJob(
        TweenPath path, bool isYoyo, Func<double> getTime, double duration, Func<float, float> timeModular)
    {
        double secStart = getTime(), secDone = secStart + duration;
        for (double now = secStart; now < secDone && path.Target.IsAlive(); now = getTime())
        {
            float t = (float)((now - secStart) / duration);
            path.Write(timeModular(isYoyo ? Yoyo(t) : t));
            yield return null;
        }

        if (path.Target.IsAlive())
            path.Finish(atStart: isYoyo);
    }

    private static IEnumerator LoopJob(
        TweenPath path, bool isYoyo, Func<double> getTime, double duration, Func<float, float> timeModular)
    {
        double secStart = getTime();
        while (path.Target.IsAlive())
        {
            float t = Repeat(getTime() - secStart, duration);
            path.Write(timeModular(isYoyo ? Yoyo(t) : t));
            yield return null;
        }
    }
}
