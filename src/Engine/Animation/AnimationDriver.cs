namespace Skarvo.Engine;

/// <summary>Plays clips. The world advances it after the routines and before the late updates.</summary>
public abstract class AnimationDriver : Behaviour
{
    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the world's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    internal void Step() => Advance((UseUnscaledTime ? Clock.UnscaledDelta : Clock.Delta) * MathF.Max(0, Speed));

    private protected abstract void Advance(float seconds);

    protected override void OnEnable() => World.Current.Animations.Add(this);

    protected override void OnDisable() => World.Current.Animations.Remove(this);
}
