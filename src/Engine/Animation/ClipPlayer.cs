namespace Skarvo.Engine;

/// <summary>Plays a single clip that is stopped and replayed by hand: a pulse, a spin, an entrance.</summary>
public sealed class ClipPlayer : AnimationDriver
{
    private Playback? _playback;
    private bool _isStopped = true;

    public Clip? Clip { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => !_isStopped && _playback?.Layers[0].HasEnded == false;

    /// <summary>Plays the clip from a point of it, 0 its start and 1 its end.</summary>
    public void Play(float fraction = 0)
    {
        if (Clip is null)
            return;

        if (_playback?.Graph != Clip.Solo)
            _playback = new Playback(Clip.Solo, this);
        _playback.Enter(layer: 0, Clip.Solo.Entry, fraction, fade: 0);
        _isStopped = false;
    }

    /// <summary>Stops, leaving the pose as it is.</summary>
    public void Stop() => _isStopped = true;

    private protected override void Advance(float seconds)
    {
        if (!_isStopped)
            _playback?.Advance(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }
}
