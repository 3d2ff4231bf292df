namespace Skarvo.Engine;

/// <summary>
/// The states of an animator and the ways between them, shared by every animator that plays them. The first state of
/// layer 0 is the entry state. Higher layers override lower ones, start empty, and empty again when their clip ends.
/// </summary>
public sealed class AnimatorGraph : Asset
{
    private readonly Dictionary<string, AnimatorState> _states = [];

    public IEnumerable<string> StateNames => _states.Keys;

    internal AnimatorState? Entry { get; private set; }

    internal int LayerCount { get; private set; } = 1;

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Everything that any state keys.</summary>
    internal List<(string Path, ClipProperty Property)> Channels { get; } = [];

    /// <param name="clip">Null for a state that shows the authored pose.</param>
    /// <param name="then">The state that follows when the clip ends.</param>
    /// <param name="fade">Seconds over which the pose before blends into this state.</param>
    public AnimatorGraph State(string name, Clip? clip = null, string? then = null, float fade = 0, int layer = 0)
    {
        int[] channels = [.. clip?.Tracks.Select(ChannelOf) ?? []];
        var state = new AnimatorState(name, clip, layer, then, fade, channels);
        _states.Add(name, state);
        LayerCount = Math.Max(LayerCount, layer + 1);
        if (layer == 0)
            Entry ??= state;
        return this;
    }

    /// <param name="from">Null for any state, the destination too, which then starts again.</param>
    /// <param name="when">The value that an int parameter must have as well.</param>
    public AnimatorGraph OnTrigger(string trigger, string to, string? from = null, (string, int)? when = null)
    {
        Transitions.Add(new AnimatorTransition(from, to, trigger, when));
        return this;
    }

    public AnimatorGraph OnBool(string parameter, bool value, string from, string to)
    {
        Transitions.Add(new AnimatorTransition(from, to, Trigger: null, (parameter, value ? 1 : 0)));
        return this;
    }

    public Clip? ClipOf(string state) => Find(state)?.Clip;

    internal AnimatorState? Find(string name) => _states.GetValueOrDefault(name);

    private int ChannelOf(ClipTrack track)
    {
        if (!Channels.Contains((track.Path, track.Property)))
            Channels.Add((track.Path, track.Property));
        return Channels.IndexOf((track.Path, track.Property));
    }
}
