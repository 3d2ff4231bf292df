/*
 * Scales the object down to nothing and then deactivates it; StartShrink starts this only once.
 */
namespace Skarvo;

/// <summary>A piece of a broken wall that shrinks away.</summary>
public sealed class Wall_Fragments : Behaviour
{
    internal float _shrinkDuration = 1;

    private bool _shrinkStarted;

    public void StartShrink()
    {
        if (_shrinkStarted)
            return;
        _shrinkStarted = true;
        StartRoutine(Shrink());
    }

    private IEnumerator Shrink()
    {
        // With a duration of 1, the scale is 0.75 after 0.25 seconds. A duration of zero skips the
        // loop, and with it the division.
        for (float left = _shrinkDuration; left > 0; left -= TimeManager.deltaTime)
        {
            Transform.LocalScale = new Vector3(left / _shrinkDuration);
            yield return null;
        }

        Object.SetActive(false);
    }
}
