namespace Nolvanta.Core;

/// <summary>A latch: each signal lets one wait through, also one that begins later.</summary>
public sealed class CoroutineWaiter
{
    private bool _isWait = true;

    public IEnumerator Wait()
    {
        while (_isWait)
            yield return null;
        _isWait = true;
    }

    public void Signal() => _isWait = false;
}
