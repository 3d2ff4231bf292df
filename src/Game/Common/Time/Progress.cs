namespace Skarvo;

/// <summary>Routines that report how far they are, from 0 in their first frame to exactly 1 in their last.</summary>
public static class Progress
{
    /// <summary>Stands still in stop motion and crawls in slow motion.</summary>
    public static IEnumerator OnGameClock(float seconds, Action<float> step) =>
        Run(seconds, step, static () => TimeManager.deltaTime);

    public static IEnumerator OnEngineClock(float seconds, Action<float> step) =>
        Run(seconds, step, static () => Clock.Delta);

    private static IEnumerator Run(float seconds, Action<float> step, Func<float> delta)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            step(elapsed / seconds);
            elapsed += delta();
            yield return null;
        }

        step(1);
    }
}
