/*
 * Keeps the listener at a target's position through a routine that copies the position again after
 * each yield, until either of them is gone. A single placement is possible too.
 */
namespace Nolvanta.Core.Audio;

public sealed partial class AudioManager
{
    private Routine? _coroutineListenerAutoPositioning;

    /// <summary>Moves the listener once. It goes on following its target, if it has one.</summary>
    public static void SetListener_Position(Vector3 position)
    {
        if (Instance._listener.IsAlive())
            Instance._listener.Transform.Position = position;
    }

    /// <summary>
    /// A null target replaces the running follow with one that ends at once.
    /// </summary>
    public static void SetListener_AutoPositioning(Transform? target) =>
        Instance.SwapCoroutine(ref Instance._coroutineListenerAutoPositioning, Instance.Co_Follow(target));

    private IEnumerator Co_Follow(Transform? target)
    {
        // Warns once; the loop below is then skipped and the routine ends.
        if (!_listener.IsAlive())
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Listener is null !");
        else if (!target.IsAlive())
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Target is null !");

        while (_listener.IsAlive() && target.IsAlive())
        {
            _listener.Transform.Position = target.Position;
            yield return null;
        }
    }
}
