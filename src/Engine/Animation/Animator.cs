namespace Skarvo.Engine;

/// <summary>
/// Plays the states of an <see cref="AnimatorGraph"/> on its object and the objects below it. What the current states
/// do not key returns to its authored value. Disabling it lets go of the pose; reactivating its object restarts it.
/// </summary>
public sealed partial class Animator : AnimationDriver
{
    public const int AnyLayer = -1;

    private static readonly AnimatorGraph Empty = new();

    private Playback? _playback;

    public AnimatorGraph Graph { get; set; } = Empty;

    private Playback Playback
    {
        get
        {
            if (_playback?.Graph != Graph)
            {
                _playback = new Playback(Graph, this);
                Rewind(_playback);
            }

            return _playback;
        }
    }

    /// <summary>Starts a state, or starts it again, blending in over the state's own fade time.</summary>
    public void Play(string state, int layer = AnyLayer, float normalizedTime = 0)
    {
        if (Require(state, layer) is { } found)
            Playback.Enter(found.Layer, found, normalizedTime, found.Fade);
    }

    public void CrossFade(string state, float seconds, int layer = AnyLayer)
    {
        if (Require(state, layer) is { } found)
            Playback.Enter(found.Layer, found, fraction: 0, seconds);
    }

    /// <summary>Plays a layer's current state again, from a fraction of its length.</summary>
    public void Replay(float normalizedTime = 0, int layer = 0) =>
        Playback.Enter(layer, Playback.Layers[layer].State, normalizedTime, fade: 0);

    public bool HasState(string state) => Graph.Find(state) is not null;

    /// <summary>The current state of a layer; null while the layer is empty.</summary>
    public string? StateName(int layer = 0) => Playback.Layers[layer].State?.Name;

    /// <summary>How far the layer's clip has come in its current round, 0 to 1.</summary>
    public float NormalizedTime(int layer = 0) => Playback.Layers[layer].Fraction;

    private protected override void Advance(float seconds)
    {
        TakeTransition();
        Playback.Advance(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _playback?.Wake();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Object.ActiveInHierarchy)
            return;

        // Rewinding here and not on activation keeps a state that is played before the object wakes.
        _triggers?.Clear();
        if (_playback is not null)
            Rewind(_playback);
    }

    private static void Rewind(Playback playback)
    {
        for (int layer = 0; layer < playback.Layers.Length; layer++)
            playback.Enter(layer, layer == 0 ? playback.Graph.Entry : null, fraction: 0, fade: 0);
    }

    private AnimatorState? Require(string state, int layer)
    {
        if (Graph.Find(state) is { } found && (layer == AnyLayer || layer == found.Layer))
            return found;

        Log.Error($"[Animator] '{Name}' has no state '{state}' on layer {layer}.");
        return null;
    }
}
