/*
 * Shows a gain as a burst of icons with the number counting up behind it. OnRefresh adds a record
 * to _obtainInfos and starts Co_Obtain for it, which plays the burst, waits for the first arrival
 * and raises the record's Current until the gain is moved into _value. Several gains can count at
 * once, each in its own routine, and ApplyValue_ForUI adds them up.
 */
namespace Nolvanta.UI;

public abstract partial class CurrencyHUDBase
{
    private const float ShortestCount = 0.25f;

    internal int _minFxMaxCountPerObtain = 1;
    internal int _maxFxMaxCountPerObtain = 30;
    internal float _fxCountPerValue = 0.8f;
    internal CurrencyEffector? _fx;
    internal Image? _icon;
    internal ClipPlayer? _iconAnim;

    private readonly LinkedList<ObtainInfo> _obtainInfos = [];
    private double _lastAnimAt;
    private double _lastHapticAt;
    private Sprite? _fxIcon;
    private Vector2 _fxSize;

    public bool UseAbsorbFx { get; set; } = true;

    protected virtual float Interval_Anim => 0.1f;

    protected virtual float Interval_Haptic => 0.1f;

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => _fx?.SetAbsorbPoint_FromUI(worldPosition);

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => _fx?.SetSpreadPoint_FromUI(worldPosition);

    /// <summary>What flies in place of the counter's own icon.</summary>
    public void SetFxInfo(Sprite? icon, Vector2 size) => (_fxIcon, _fxSize) = (icon, size);

    public void ClearFxInfo() => SetFxInfo(null, Vector2.Zero);

    protected abstract void _OnAbsorbParticle();

    protected virtual void PlayIconAnim()
    {
        _iconAnim?.Stop();
        _iconAnim?.Play();
    }

    protected abstract void PlayHaptic();

    /// <summary>
    /// Works on the list node itself, so it can replace its own record and take it out while other
    /// gains come and go. Remove throws for a node that has left the list, so whoever clears the
    /// list must stop this routine first.
    /// </summary>
    private IEnumerator Co_Obtain(LinkedListNode<ObtainInfo> gain)
    {
        // The count runs from the first icon's arrival to the last one's.
        (float First, float Last)? arrivals = null;
        var burst = UseAbsorbFx ? PlayBurst(gain.Value.Target, (first, last) => arrivals = (first, last)) : null;
        // Also ends when there is no burst, or when it is over without having reported any times.
        yield return CoroutineUtil.WaitWhile(() => arrivals is null && burst is { IsDone: false });
        yield return CoroutineUtil.WaitForSeconds(arrivals?.First ?? 0);

        // The subtraction binds before the ??, so without arrivals it gives 0 and the shortest
        // count applies. Arrivals at 0.3 and 0.7 seconds give 0.4.
        float duration = MathF.Max(ShortestCount, arrivals?.Last - arrivals?.First ?? 0);
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            gain.Value = gain.Value with { Current = Maths.Lerp(0, gain.Value.Target, elapsed / duration) };
            ApplyValue_ForUI();
            // Without an effector no icon ever arrives, so each frame of the count stands in for
            // an arrival.
            if (UseAbsorbFx && _fx is null)
                OnAbsorbParticle();
            yield return null;
        }

        // Both lines run without a yield between them, so the gain is never shown twice or left
        // out.
        _value += gain.Value.Target;
        _obtainInfos.Remove(gain);
        ApplyValue_ForUI();
    }

    private Routine? PlayBurst(int gained, CurrencyEffector.OnPlayAbsorb onPlayAbsorb)
    {
        var (icon, size) = _fxIcon is not null ? (_fxIcon, _fxSize)
            : (_icon?.Sprite, _icon?.RectTransform.Size ?? default);
        // With the defaults, a gain of 1 gives 1 icon, 10 gives 8, and 100 would give 80 but is
        // held at 30.
        int count = Math.Clamp(
            (int)MathF.Round(_fxCountPerValue * gained), _minFxMaxCountPerObtain, _maxFxMaxCountPerObtain);
        return _fx?.Play(icon, size, count, onPlayAbsorb);
    }

    private void OnAbsorbParticle()
    {
        // Arrivals at 5.00, 5.05 and 5.12 seconds play the animation for the first and third only.
        // Haptics keep their own time, and _OnAbsorbParticle below runs for every arrival.
        if (Clock.Time - _lastAnimAt > Interval_Anim)
        {
            PlayIconAnim();
            _lastAnimAt = Clock.Time;
        }

        if (Clock.Time - _lastHapticAt > Interval_Haptic)
        {
            PlayHaptic();
            _lastHapticAt = Clock.Time;
        }

        _OnAbsorbParticle();
    }

    /// <param name="Current">The part of the gain that is shown already.</param>
    private readonly record struct ObtainInfo(float Current, int Target);
}
