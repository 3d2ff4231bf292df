namespace Skarvo.Engine;

/// <summary>Where one layer of an animator stands.</summary>
internal sealed class Playhead
{
    public AnimatorState? State { get; private set; }

    /// <summary>Seconds into the clip's current round.</summary>
    public float Time { get; set; }

    /// <summary>The index of the first event of this round that has not been raised.</summary>
    public int NextEvent { get; set; }

    /// <summary>Counts the entries, so that an event handler that plays a state is noticed.</summary>
    public int Entries { get; private set; }

    public bool HasEnded { get; set; } = true;

    public float Fraction => State?.Clip is { } clip ? MathF.Min(1, Time / clip.Length) : 0;

    public void Enter(AnimatorState? state, float fraction)
    {
        State = state;
        Entries++;
        HasEnded = state is null;
        Time = Maths.Clamp01(fraction) * (state?.Clip?.Length ?? 0);
        NextEvent = 0;
        while (state?.Clip is { } clip && NextEvent < clip.Events.Count && clip.Events[NextEvent].Time < Time)
            NextEvent++;
    }
}
