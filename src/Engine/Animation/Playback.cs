/*
 * Runs the states of an AnimatorGraph against the object of one host behaviour. Enter puts a state
 * on a layer, starts the fades and reassigns the tracks; Advance then moves each Playhead, raises
 * the clip events it passes, follows the state to its successor and writes the pose through the
 * channels. Once all layers have ended and no channel fades, Advance does nothing until Enter or
 * Wake clears the settled flag.
 */
namespace Skarvo.Engine;

/// <summary>A graph at work on one tree: advances its layers, raises their events, writes the pose.</summary>
internal sealed class Playback
{
    private const float LayerFadeOut = 0.12f;

    private readonly Behaviour _host;
    private Channel[]? _channels;
    private bool _isSettled;

    public Playback(AnimatorGraph graph, Behaviour host)
    {
        Graph = graph;
        _host = host;
        Layers = new Playhead[graph.LayerCount];
        for (int layer = 0; layer < Layers.Length; layer++)
            Layers[layer] = new Playhead();
    }

    public AnimatorGraph Graph { get; }

    public Playhead[] Layers { get; }

    private Channel[] Channels => _channels ??= Bind();

    public void Enter(int layer, AnimatorState? state, float fraction, float fade)
    {
        // The outgoing state has to be read before the playhead takes the new one, and the tracks
        // can only be assigned after it has.
        BeginFade(Layers[layer].State, fade);
        BeginFade(state, fade);
        Layers[layer].Enter(state, fraction);
        AssignTracks();
        Wake();
    }

    /// <summary>Has the pose written again even if nothing moves, since others may have changed it.</summary>
    public void Wake() => _isSettled = false;

    public void Advance(float seconds)
    {
        if (_isSettled)
            return;

        for (int layer = 0; layer < Layers.Length; layer++)
            AdvanceLayer(layer, seconds);

        // Event handlers ran just above and may have disabled the host, in which case no pose is
        // written.
        if (_host.IsActiveAndEnabled)
            WritePose(seconds);
    }

    private void AdvanceLayer(int layer, float seconds)
    {
        Playhead head = Layers[layer];
        if (head.HasEnded || head.State is not { } state)
            return;

        head.Time += seconds;
        // Each pass finishes one round, so a long step loses no events: with a looping clip of
        // length 1 and no successor, a time of 2.2 raises a full round twice, then the events up
        // to 0.2. A state without a clip skips the loop and ends at once.
        while (state.Clip is { } clip)
        {
            if (!RaiseEvents(head, clip) || head.Time < clip.Length)
                return;
            if (!clip.Loops || state.Next is not null)
                break;
            head.Time -= clip.Length;
            head.NextEvent = 0;
        }

        // Set before the successor is entered, because Enter clears it again on the layer it
        // enters. If the successor lives on another layer, this one stays ended.
        head.HasEnded = true;
        if (state.Next is not null && Graph.Find(state.Next) is { } next)
            Enter(next.Layer, next, fraction: 0, next.Fade);
        else if (state.Next is not null)
            Log.Error($"[Animator] '{_host.Name}' has no state '{state.Next}' to follow '{state.Name}'.");
        else if (layer > 0)
            Enter(layer, state: null, fraction: 0, LayerFadeOut);
    }

    /// <returns>False when a handler interrupted the state.</returns>
    private bool RaiseEvents(Playhead head, Clip clip)
    {
        // Entering any state on this playhead raises the count, even the same state again, so a
        // change means that the clip and event index at hand are out of date.
        int entries = head.Entries;
        while (head.Entries == entries && _host.IsActiveAndEnabled)
        {
            if (head.NextEvent == clip.Events.Count || clip.Events[head.NextEvent].Time > head.Time)
                return true;
            // The index moves on before the handler runs, so a handler that enters a state can
            // reset it without the increment spoiling the new value.
            clip.Events[head.NextEvent++].Raise(_host.Object);
        }

        return false;
    }

    private void WritePose(float seconds)
    {
        // Set first: a keyed active flag runs hooks, which may play another state.
        _isSettled = true;
        // Copied before any channel is applied, since a hook run by a write may move the playheads
        // halfway through the pose. The flag is only ever narrowed with &= from here on, so a Wake
        // from such a hook is kept.
        Span<float> fractions = stackalloc float[Layers.Length];
        for (int layer = 0; layer < Layers.Length; layer++)
        {
            fractions[layer] = Layers[layer].Fraction;
            _isSettled &= Layers[layer].HasEnded;
        }

        foreach (ref Channel channel in Channels.AsSpan())
        {
            channel.Apply(fractions[channel.Layer], seconds);
            _isSettled &= !channel.IsFading;
        }
    }

    private void BeginFade(AnimatorState? state, float seconds)
    {
        foreach (int index in state?.Channels ?? [])
            Channels[index].BeginFade(seconds);
    }

    private void AssignTracks()
    {
        foreach (ref Channel channel in Channels.AsSpan())
            channel.Track = null;

        // Layers go in ascending order, so where two of them drive the same channel the higher one
        // wins. Entry n of a state's Channels belongs to track n of its clip.
        foreach (Playhead head in Layers)
        {
            for (int track = 0; head.State is { Clip: { } clip } state && track < state.Channels.Length; track++)
            {
                ref Channel channel = ref Channels[state.Channels[track]];
                channel.Track = clip.Tracks[track];
                channel.Layer = state.Layer;
            }
        }
    }

    private Channel[] Bind()
    {
        var channels = new Channel[Graph.Channels.Count];
        for (int index = 0; index < channels.Length; index++)
            channels[index] = new Channel(_host.Object, Graph.Channels[index].Path, Graph.Channels[index].Property);
        return channels;
    }
}
