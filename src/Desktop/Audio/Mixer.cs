namespace Skarvo.Desktop;

/// <summary>
/// Adds the playing sources up into one mono signal. The game thread tells it each frame what plays; the sound
/// device's thread pulls the samples, so a slow frame never tears a sound.
/// </summary>
internal sealed class Mixer
{
    private const int MostVoices = 48;

    // The limiter: the mix is turned down at once when it would pass the ceiling, and comes back in about 0.2 s.
    private const float Ceiling = 0.92f;
    private const float Recovery = 5f / AudioClip.SampleRate;

    private readonly Lock _lock = new();
    private readonly List<MixerVoice> _voices = new(MostVoices);
    private readonly Stack<MixerVoice> _spare = new(Enumerable.Range(0, MostVoices).Select(_ => new MixerVoice()));
    private float _limit = 1;
    private bool _isHeld;

    /// <summary>On the game thread, after each frame.</summary>
    public void Follow(World world)
    {
        lock (_lock)
        {
            _isHeld = world.IsPaused || AudioListener.IsPaused;
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].Follow())
                    Retire(i);
            }

            foreach (var source in world.PlayingSources)
            {
                if (source is { Delay: <= 0, Gain: > 0, Clip: not null } && !IsVoiced(source) && MakeRoomFor(source))
                    _voices.Add(_spare.Pop().Begin(source));
            }
        }
    }

    /// <summary>On the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            if (_isHeld)
                return;
            foreach (var voice in _voices)
                voice.MixInto(output);
        }

        foreach (ref float sample in output)
        {
            _limit = MathF.Min(_limit + (1 - _limit) * Recovery, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= _limit;
        }
    }

    private bool IsVoiced(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Plays(source))
                return true;
        }

        return false;
    }

    private bool MakeRoomFor(AudioSource source)
    {
        for (int i = 0; i < _voices.Count && _spare.Count == 0; i++)
        {
            if (_voices[i].Priority > source.Priority)
                Retire(i);
        }

        return _spare.Count > 0;
    }

    private void Retire(int index)
    {
        _spare.Push(_voices[index].End());
        _voices.RemoveAt(index);
    }
}
