/*
 * Multiplies the named factors in timeScaleMult into one time scale and applies it to the engine's
 * frame time. Stop motion and slow motion are each a factor paired with a timer: Begin sets both,
 * and End, called directly or by the timer's alarm, takes the factor away again.
 */
namespace Skarvo;

/// <summary>
/// The game clock: the engine's frame time scaled by named multipliers. It freezes or slows the action while the
/// interface and timed waits go on.
/// </summary>
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    /// <summary>The length of a slow motion that its caller ends.</summary>
    public const float UntilEnded = 999;

    private const string StopMotionId = "stopMotion";
    private const string SlowMotionId = "slowMotion";

    private readonly Dictionary<string, float> timeScaleMult = [];

    public TimeManager()
    {
        stopMotionTimer.AddAlarmListener(EndStopMotion);
        slowMotionTimer.AddAlarmListener(EndSlowMotion);
    }

    public static float timeScale => Shared.Product();

    /// <summary>
    /// Stop motion still to come is taken off the frame, and Max keeps the result from going
    /// negative: a 0.02 s frame with 0.1 s of stop left gives 0.
    /// </summary>
    public static float deltaTime => MathF.Max((Clock.Delta - Shared.stopMotionTimer.remainTime) * timeScale, 0);

    /// <summary>
    /// Slow motion still counts here: at a factor of 0.5, a 0.02 s frame gives 0.01 even during
    /// stop motion.
    /// </summary>
    public static float deltaTime_ignoreStopMotion => Shared.Product(except: StopMotionId) * Clock.Delta;

    public Signal<float> onTimeScaleChanged { get; } = new();

    public GameTimer stopMotionTimer { get; } = new();

    public GameTimer slowMotionTimer { get; } = new();

    public void AddTimeScaleMult(string id, float mult)
    {
        timeScaleMult[id] = mult;
        onTimeScaleChanged.Raise(Product());
    }

    public void RemoveTimeScaleMult(string id)
    {
        timeScaleMult.Remove(id);
        onTimeScaleChanged.Raise(Product());
    }

    public void StopMotion(float time) => Begin(stopMotionTimer, StopMotionId, time, 0);

    public void EndStopMotion() => End(stopMotionTimer, StopMotionId);

    public void SlowMotion(float time) =>
        SlowMotion(time, BattleManager.Shared.data_StageConfig.SYS_SlowMotionTimeScaleMult);

    public void SlowMotion(float time, float timeScaleMult) =>
        Begin(slowMotionTimer, SlowMotionId, time, timeScaleMult);

    public void EndSlowMotion() => End(slowMotionTimer, SlowMotionId);

    public void ResetTimer()
    {
        stopMotionTimer.Stop();
        slowMotionTimer.Stop();
        timeScaleMult.Clear();
    }

    protected override void OnUpdate()
    {
        // The timers run on the engine's clock. On deltaTime, stop motion would hold its own timer
        // at zero and never end.
        slowMotionTimer.ElapsedTime(Clock.Delta);
        stopMotionTimer.ElapsedTime(Clock.Delta);
    }

    private void Begin(GameTimer timer, string id, float time, float mult)
    {
        // A zero alarm means no alarm to GameTimer, so the factor would stay in force with nothing
        // to remove it.
        if (time <= 0)
            return;

        timer.StartTimer(time);
        AddTimeScaleMult(id, mult);
    }

    private void End(GameTimer timer, string id)
    {
        // After an alarm the timer is already over. Ended early, it is reset as well, because
        // remainTime would otherwise keep the unspent seconds and deltaTime would go on
        // subtracting them.
        if (!timer.timeOver)
            timer.ResetAndStop();
        RemoveTimeScaleMult(id);
    }

    private float Product(string? except = null)
    {
        // With no factors the product is 1, which is normal speed.
        var product = 1f;
        foreach (var (id, mult) in timeScaleMult)
        {
            if (id != except)
                product *= mult;
        }

        return product;
    }
}
