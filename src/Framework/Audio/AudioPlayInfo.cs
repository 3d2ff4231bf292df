namespace Nolvanta.Core.Audio;

/// <summary>One play. Sources are reused, so it only speaks for its source until its own clip is over.</summary>
public readonly struct AudioPlayInfo
{
    private readonly AudioClip? _clip;
    private readonly double _finishAt;

    public AudioPlayInfo(AudioSource source, float delay)
    {
        Source = source;
        _clip = source.Clip;
        _finishAt = source.Loop ? double.MaxValue : Clock.Time + (_clip?.Length ?? 0) + delay;
    }

    /// <summary>Null for a play that failed.</summary>
    public AudioSource? Source { get; }

    public bool IsPlaying =>
        Source.IsAlive() && _clip is not null && Source.Clip == _clip && Source.IsPlaying && _finishAt >= Clock.Time;

    public void Stop()
    {
        if (!IsPlaying)
            return;
        Source!.Stop();
        Source.Clip = null;
    }
}
