namespace Skarvo.Engine;

/// <summary>A value over time, through its keys; flat before the first and after the last.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    private Curve((float, float)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        _isSmooth = isSmooth;
    }

    public float Duration => _keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>Eases out of the first key, into the last, and through every peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (!(time < Duration))
            return _keys[^1].Value;

        int next = 1;
        while (_keys[next].Time <= time)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (!_isSmooth)
            return Maths.LerpUnclamped(from.Value, to.Value, t);

        float bend = SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t;
        return Maths.SmoothStep(from.Value, to.Value, t) + span * t * (1 - t) * bend;
    }

    // The harmonic mean of the neighbouring slopes never overshoots a key.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;

        float before = SlopeAfter(key - 1), after = SlopeAfter(key);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float SlopeAfter(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / MathF.Max(_keys[key + 1].Time - _keys[key].Time, 1e-6f);
}
