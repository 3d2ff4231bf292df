namespace Skarvo.Engine;

/// <summary>Plays one clip at a time. It keeps its own time, so it behaves the same muted or with no device.</summary>
public sealed class AudioSource : Behaviour
{
    private bool _isPaused;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>When voices run short, lower numbers are heard first.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>How far the distance to the listener counts, from 0 (not at all) to 1.</summary>
    public float SpatialBlend { get; set; }

    public AudioRolloff Rolloff { get; set; }
    /// <summary>Carried for hosts that can bend pitch with speed, from 0 to 5.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Carried for hosts that can widen a sound between speakers, in degrees.</summary>
    public float Spread { get; set; }

    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;

    /// <summary>True also while a delayed play waits.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds until a delayed play is heard.</summary>
    public double Delay { get; private set; }

    /// <summary>Counts the plays, so that a mixer can tell a restart from a play that goes on.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The loudness at the listener.</summary>
    public float Gain => Mute ? 0 : Maths.Clamp01(Volume) * Maths.Lerp(1, DistanceGain, SpatialBlend);

    private float DistanceGain
    {
        get
        {
            if (SpatialBlend <= 0 || AudioListener.Current is not { } listener)
                return 1;

            float distance = Vector3.Distance(listener.Transform.Position, Transform.Position);
            return distance <= MinDistance ? 1
                : Rolloff == AudioRolloff.Linear ? 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance)
                : MinDistance / MathF.Min(distance, MaxDistance);
        }
    }

    /// <summary>Starts from the beginning. Does nothing without a clip or while disabled.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        IsPlaying = true;
        _isPaused = false;
        Time = 0;
        Delay = Math.Max(delay, 0);
        PlayCount++;
        World.Current.PlayingSources.Add(this);
    }

    public void Stop()
    {
        IsPlaying = _isPaused = false;
        World.Current.PlayingSources.Remove(this);
    }

    /// <summary>Stops, and remembers that <see cref="Resume"/> may go on from here.</summary>
    public void Pause()
    {
        bool wasPlaying = IsPlaying || _isPaused;
        Stop();
        _isPaused = wasPlaying;
    }

    /// <summary>Goes on where <see cref="Pause"/> left off. Does nothing unless paused.</summary>
    public void Resume()
    {
        if (!_isPaused)
            return;

        double time = Time;
        Play((float)Delay);
        Time = time;
    }

    internal void Advance(double seconds)
    {
        if (AudioListener.IsPaused)
            return;

        double waited = Math.Min(Delay, seconds);
        Delay -= waited;
        Time += (seconds - waited) * Math.Abs(Pitch);
        if (Loop && Clip is { Length: > 0 })
            Time %= Clip.Length;
        else if (Clip is null || Time >= Clip.Length)
            Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}

public enum AudioRolloff
{
    Logarithmic,
    Linear,
}
