namespace Skarvo.Content;

internal enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A square wave with its corners rounded off.</summary>
    Square,
    Saw,

    /// <summary>A sine with quickly fading out-of-tune partials, like struck metal.</summary>
    Bell,

    /// <summary>A band of noise around the frequency.</summary>
    Noise,
}

/// <summary>One enveloped oscillator: it swells, then dies away, gliding from one frequency to another.</summary>
internal sealed record Voice(Waveform Waveform, float Hertz, float Seconds)
{
    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public float? EndHertz { get; init; }

    /// <summary>Seconds until it is at its loudest.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How steeply it dies away: 1 is even, 4 is percussive.</summary>
    public float Decay { get; init; } = 2.5f;

    /// <summary>The share by which the pitch wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>For noise: from about 0.1 (a whistle) to 2 (a broad hiss).</summary>
    public float Bandwidth { get; init; } = 1;

    public float End => Start + Seconds;

    /// <summary>What runs past the end wraps around, which keeps a loop seamless.</summary>
    public void MixInto(float[] samples, Random random)
    {
        const float Step = 1f / AudioClip.SampleRate;
        int first = (int)(Start * AudioClip.SampleRate), count = (int)(Seconds * AudioClip.SampleRate);
        float glide = MathF.Pow((EndHertz ?? Hertz) / Hertz, 1f / count);
        float hertz = Hertz, phase = 0, low = 0, band = 0;
        for (int i = 0; i < count; i++, hertz *= glide)
        {
            float time = i * Step, value;
            if (Waveform == Waveform.Noise)
            {
                // A state-variable filter, stable up to about a sixth of the sample rate.
                float tuning = MathF.Min(MathF.Tau * hertz * Step, 0.8f);
                low += tuning * band;
                band += tuning * (random.NextSingle() * 2 - 1 - low - MathF.Min(Bandwidth, 1.5f) * band);
                value = band * MathF.Sqrt(Bandwidth / tuning);
            }
            else
            {
                phase += hertz * Step * (Vibrato > 0 ? 1 + Vibrato * MathF.Sin(time * 44) : 1);
                value = Oscillate(phase, time);
            }

            samples[(first + i) % samples.Length] += value * Gain * Envelope(time);
        }
    }

    private float Envelope(float time) =>
        time < Attack ? time / Attack : MathF.Pow(1 - Maths.InverseLerp(Attack, Seconds, time), Decay);

    private float Oscillate(float phase, float time)
    {
        float Partial(float ratio) => MathF.Sin(MathF.Tau * (phase * ratio % 1));

        // Built from a few partials, so that high notes neither alias nor grate.
        return Waveform switch
        {
            Waveform.Triangle => Partial(1) - Partial(3) / 9 + Partial(5) / 25,
            Waveform.Square => Partial(1) + Partial(3) / 3 + Partial(5) / 7,
            Waveform.Saw => Partial(1) + Partial(2) / 2 + Partial(3) / 3 + Partial(4) / 5 + Partial(5) / 8,
            Waveform.Bell => Partial(1) + (Partial(2.76f) * 0.4f + Partial(5.4f) * 0.15f) * MathF.Exp(-time * 16),
            _ => Partial(1),
        };
    }
}
