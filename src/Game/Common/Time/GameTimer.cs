namespace Skarvo;

/// <summary>An alarm timer that its owner steps with whichever clock suits it. A new one counts as run out.</summary>
public sealed class GameTimer
{
    private readonly Signal events = new();
    private float __alarmTime;
    private bool repeat;

    public bool timeOver { get; private set; } = true;

    public float time { get; private set; }

    /// <summary>Seconds from the start to the alarm; 0 means no alarm.</summary>
    public float alarmTime => __alarmTime;

    public float remainTime => MathF.Max(__alarmTime - time, 0);

    /// <summary>From 0 to 1, or -1 without an alarm.</summary>
    public float elapsedRate => __alarmTime == 0 ? -1 : Maths.Clamp01(time / __alarmTime);

    public void StartTimer(float alarm)
    {
        timeOver = false;
        time = 0;
        __alarmTime = alarm;
    }

    public void ElapsedTime(float delta)
    {
        if (timeOver)
            return;

        time += delta;
        if (__alarmTime <= 0 || time <= __alarmTime)
            return;

        if (repeat)
        {
            time -= __alarmTime;
            events.Raise();
        }
        else
        {
            StopAndInvoke();
        }
    }

    public void StopAndInvoke()
    {
        Stop();
        time = __alarmTime;
        events.Raise();
    }

    public void Stop() => timeOver = true;

    public void ResetAndStop()
    {
        ResetTimer();
        Stop();
    }

    public void ResetTimer() => StartTimer(0);

    public void SetRepeat(bool isRepeating) => repeat = isRepeating;

    public void AddAlarmListener(Action listener) => events.Add(listener);

    public void RemoveAlarmListener(Action listener) => events.Remove(listener);

    public void RemoveAllAlarmListener() => events.Clear();
}
