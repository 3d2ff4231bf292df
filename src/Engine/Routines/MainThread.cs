using System.Collections.Concurrent;

namespace Skarvo.Engine;

/// <summary>
/// The way back into the game from other threads, and for results that must come after a call returns.
/// </summary>
public static class MainThread
{
    /// <summary>Runs the action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => World.Current.Posted.Enqueue(action);

    internal static void RunPosted(ConcurrentQueue<Action> posted)
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
