/*
 * Keeps GameTimers under integer keys for their owners to start, and steps them all by the same
 * delta.
 */
namespace Skarvo;

/// <summary>Timers by key that are stepped together.</summary>
public sealed class MultiGameTimer
{
    private readonly Dictionary<int, GameTimer> timers = [];

    public GameTimer Add(int key)
    {
        var timer = new GameTimer();
        timers.Add(key, timer);
        return timer;
    }

    public GameTimer Get(int key) => timers[key];

    /// <summary>
    /// Alarms are raised inside this loop, so a listener must not call Add: changing the dictionary
    /// would break the enumeration.
    /// </summary>
    public void ElapsedTime(float delta)
    {
        foreach (var timer in timers.Values)
            timer.ElapsedTime(delta);
    }
}
