namespace Skarvo.Engine;

/// <summary>Waits for another thread, a limited time.</summary>
public static class Patience
{
    /// <summary>
    /// Waits for pulses on <paramref name="gate"/>, whose lock the caller holds, for as long as
    /// <paramref name="isWaiting"/> holds. False if the patience ran out first.
    /// </summary>
    public static bool WaitWhile(object gate, Func<bool> isWaiting, TimeSpan patience)
    {
        long deadline = Environment.TickCount64 + (long)patience.TotalMilliseconds;
        while (isWaiting())
        {
            long left = deadline - Environment.TickCount64;
            if (left <= 0)
                return false;
            Monitor.Wait(gate, TimeSpan.FromMilliseconds(left));
        }
        return true;
    }
}
