namespace Skarvo.Content;

/// <summary>The words that sounds are written in.</summary>
internal static class Synth
{
    private const float EchoSeconds = 0.085f;
    private const int Echoes = 3;

    public static Voice Sine(float hertz, float seconds) => new(Waveform.Sine, hertz, seconds);

    public static Voice Triangle(float hertz, float seconds) => new(Waveform.Triangle, hertz, seconds);

    public static Voice Square(float hertz, float seconds) => new(Waveform.Square, hertz, seconds);

    public static Voice Saw(float hertz, float seconds) => new(Waveform.Saw, hertz, seconds);

    public static Voice Bell(float hertz, float seconds) => new(Waveform.Bell, hertz, seconds);

    public static Voice Noise(float hertz, float seconds) => new(Waveform.Noise, hertz, seconds);

    /// <summary>A drum-like thud: a sine that drops fast.</summary>
    public static Voice Thump(float hertz, float seconds) => Sine(hertz, seconds).To(hertz / 4);

    /// <summary>Air rushing by: noise that swells and sweeps.</summary>
    public static Voice Whoosh(float from, float to, float seconds) =>
        Noise(from, seconds).To(to) with { Attack = seconds * 0.35f, Bandwidth = 0.5f, Decay = 1.8f };

    /// <summary>The frequency of a note such as "C5" or "F#4".</summary>
    public static float Note(string name)
    {
        int semitone = "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    /// <summary>Notes one step apart; "-" is a rest, and a step of 0 makes a chord.</summary>
    public static IEnumerable<Voice> Tune(string notes, float step, Voice instrument) => notes.Split(' ').Index()
        .Where(note => note.Item != "-")
        .Select(note => instrument.At(instrument.Start + note.Index * step) with { Hertz = Note(note.Item) });

    /// <summary>Many copies of a voice at random times and pitches, thinning out: claps, rubble, coins.</summary>
    public static IEnumerable<Voice> Scatter(int count, float seconds, float pitchSpread, Voice voice)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            float when = MathF.Pow(random.NextSingle(), 1.3f);
            yield return voice with
            {
                Start = voice.Start + when * seconds,
                Hertz = voice.Hertz * random.Range(1 - pitchSpread, 1 + pitchSpread),
                Gain = voice.Gain * random.Range(0.5f, 1) * (1 - 0.85f * when * when),
            };
        }
    }

    /// <param name="peak">The loudest sample, whatever the voices add up to.</param>
    /// <param name="echo">The strength of a short room echo.</param>
    /// <param name="loopSeconds">For a loop, its length; otherwise the sound lasts as long as it rings.</param>
    public static AudioClip Sound(float peak, Voice[] voices, float echo = 0, float? loopSeconds = null) => new(
        loopSeconds ?? voices.Max(voice => voice.End) + (echo > 0 ? EchoSeconds * Echoes : 0) + 0.005f,
        samples =>
        {
            var random = new Random(voices.Length);
            foreach (var voice in voices)
                voice.MixInto(samples, random);
            AddEcho(samples, echo);
            float scale = peak / samples.Max(MathF.Abs);
            for (int i = 0; i < samples.Length; i++)
                samples[i] *= scale;
        });

    extension(Voice voice)
    {
        public Voice To(float hertz) => voice with { EndHertz = hertz };

        public Voice At(float seconds) => voice with { Start = seconds };

        public Voice Times(float gain) => voice with { Gain = voice.Gain * gain };
    }

    private static void AddEcho(float[] samples, float strength)
    {
        const int Delay = (int)(EchoSeconds * AudioClip.SampleRate);
        for (int i = Delay; i < samples.Length && strength > 0; i++)
            samples[i] += samples[i - Delay] * strength;
    }
}
