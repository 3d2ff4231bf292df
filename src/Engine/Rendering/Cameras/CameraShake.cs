namespace Skarvo.Engine;

/// <summary>Jolts the picture of the camera on the same object, leaving its transform to whoever steers it.</summary>
public sealed class CameraShake : Behaviour
{
    private static readonly Vector2 Frequency = new(71, 93);

    private float _strength;
    private float _duration;
    private float _remaining;

    /// <summary>How far the eye is displaced, to the right and up.</summary>
    public Vector2 Offset => _remaining > 0 ? Vector2.Sin(Frequency * _remaining) * Amplitude : Vector2.Zero;

    private float Amplitude => _remaining > 0 ? _strength * _remaining / _duration : 0;

    /// <summary>Starts a shake that dies away, unless a stronger one is under way.</summary>
    public void Shake(float strength, float seconds)
    {
        if (strength >= Amplitude)
            (_strength, _duration, _remaining) = (strength, seconds, seconds);
    }

    protected override void OnUpdate() => _remaining = Math.Max(0, _remaining - Clock.UnscaledDelta);
}
