namespace Skarvo.Engine;

/// <summary>A stretch of animation: what it keys, and the events that it raises.</summary>
public sealed class Clip : Asset
{
    public Clip(float length, bool loops, IEnumerable<ClipTrack> tracks, IEnumerable<ClipEvent> events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        Loops = loops;
        Tracks = [.. tracks];
        Events = [.. events.OrderBy(clipEvent => clipEvent.Time)];
    }

    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<ClipTrack> Tracks { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>The graph that plays this clip and nothing else.</summary>
    internal AnimatorGraph Solo => field ??= new AnimatorGraph().State(nameof(Solo), this);

    /// <summary>Poses a tree as the clip has it at one moment, for models that are pictured and never run.</summary>
    public void Pose(SceneObject root, float seconds)
    {
        foreach (ClipTrack track in Tracks)
        {
            var channel = new Channel(root, track.Path, track.Property) { Track = track };
            channel.Apply(Maths.Clamp01(seconds / Length), seconds: 0);
        }
    }
}
