namespace Skarvo.Desktop;

/// <summary>One play of one source, as the mixer hears it.</summary>
internal sealed class MixerVoice
{
    // Changes of volume take 5 ms, so that a sound that is cut off does not click.
    private const float GainStep = 200f / AudioClip.SampleRate;

    private AudioSource? _source;
    private AudioClip? _clip;
    private int _play;
    private double _position;
    private float _pitch;
    private float _gain;
    private float _wantedGain;
    private bool _loops;

    public int Priority { get; private set; }

    public bool Plays(AudioSource source) => source == _source && source.PlayCount == _play;

    public MixerVoice Begin(AudioSource source)
    {
        (_source, _clip, _play, Priority) = (source, source.Clip, source.PlayCount, source.Priority);
        _position = source.Time * AudioClip.SampleRate;
        Follow();
        _gain = _wantedGain;
        return this;
    }

    public MixerVoice End()
    {
        (_source, _clip) = (null, null);
        return this;
    }

    /// <summary>Takes over the source's settings. False once the play is over and has faded out.</summary>
    public bool Follow()
    {
        if (_source is not { IsPlaying: true } source || !Plays(source))
        {
            _wantedGain = 0;
            return _gain > 0;
        }

        (_wantedGain, _pitch, _loops) = (source.Gain * AudioListener.Volume, MathF.Abs(source.Pitch), source.Loop);
        return true;
    }

    public void MixInto(Span<float> output)
    {
        float[] samples = _clip!.Samples;
        foreach (ref float mixed in output)
        {
            if (_position >= samples.Length)
            {
                if (!_loops || samples.Length == 0)
                {
                    _gain = 0;
                    return;
                }

                _position %= samples.Length;
            }

            int index = (int)_position;
            float next = index + 1 < samples.Length ? samples[index + 1] : _loops ? samples[0] : 0;
            _gain = Maths.MoveTowards(_gain, _wantedGain, GainStep);
            mixed += _gain * Maths.LerpUnclamped(samples[index], next, (float)(_position - index));
            _position += _pitch;
        }
    }
}
