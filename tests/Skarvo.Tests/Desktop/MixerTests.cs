/*
 * Tests the mixer by the samples that it writes. Play adds a source to the scene that starts as
 * soon as it is enabled, and Record lets the mixer follow the world and then fills a buffer.
 * Successive recordings in a test are consecutive stretches of the same sound, so a change made
 * between them shows in the next one.
 */
using Skarvo.Content;
using Skarvo.Desktop;

namespace Skarvo.Tests;

public sealed class MixerTests : WorldTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no sound carries over from one to another.
    /// </summary>
    private readonly Mixer _mixer = new();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.25f, 1.5f)]
    public void Volume_scales_a_tone_and_pitch_shifts_it(float volume, float pitch)
    {
        Play(new(2, FillWithTone), volume, pitch);

        float[] mix = Record(seconds: 1);

        Assert.Equal(0.5f * volume, mix.Max(), 0.01f);
        // Each cycle crosses zero upwards once, so a second at pitch 1.5 has 660 crossings. The
        // tolerance allows for a cycle cut off at either end.
        Assert.Equal(440 * pitch, mix.Zip(mix.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 1.5);
    }

    [Fact]
    public void A_stopped_source_and_a_paused_game_fall_silent()
    {
        var source = Play(new(2, FillWithTone));
        Record(0.1);
        World.SetPaused(true);
        Assert.Equal(0, Record(0.1).Max());

        World.SetPaused(false);
        Assert.NotEqual(0, Record(0.1).Max());
        source.Stop();
        // This stretch is discarded, as a stopped source may take a moment to die away; silence is
        // required only after it.
        Record(0.02);
        Assert.Equal(0, Record(0.1).Max());
    }

    [Fact]
    public void Thirty_hits_at_full_volume_are_loud_and_do_not_clip()
    {
        // The pitches run from 1 to 1.29, so the hits are not thirty identical waves. Nothing is
        // recorded in between, so they all start together.
        for (int i = 0; i < 30; i++)
            Play(Sounds.Hit, pitch: 1 + i * 0.01f);

        Assert.InRange(Record(0.3).Max(MathF.Abs), 0.8f, 0.93f);
    }

    [Fact]
    public void Every_sound_is_audible_distinct_and_ends_without_a_click()
    {
        SoundCatalog.Register();
        // The catalogue must be registered first, or there would be no paths to load its clips
        // from.
        var clips = Resources.Paths.Select(path => Resources.Load<AudioClip>(path)!).ToList();

        Assert.All(clips, clip => Assert.InRange(clip.Samples.Max(MathF.Abs), 0.2f, 0.95f));
        // The root mean square measures loudness over the whole clip, so one loud peak in a silent
        // clip is not enough. A steady tone with a peak of 0.5 has about 0.35.
        Assert.All(
            clips, clip => Assert.InRange(MathF.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.02f, 0.4f));
        Assert.All(clips.Where(clip => clip != Sounds.Music), clip => Assert.InRange(clip.Samples[^1], -0.02f, 0.02f));
        // The sum of magnitudes serves as a fingerprint: two names for the same samples would give
        // the same sum.
        Assert.Distinct(clips.Select(clip => clip.Samples.Sum(MathF.Abs)));
    }

    private static void FillWithTone(float[] samples)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * 440 * i / AudioClip.SampleRate);
    }

    private static AudioSource Play(AudioClip clip, float volume = 1, float pitch = 1) =>
        new SceneObject("source").Add<AudioSource>(source =>
            (source.Clip, source.Volume, source.Pitch, source.PlayOnEnable) = (clip, volume, pitch, true));

    private float[] Record(double seconds)
    {
        float[] mix = new float[(int)(seconds * AudioClip.SampleRate)];
        // Follow comes before each mix, so that sources started or stopped and a pause since the
        // last one are taken in.
        _mixer.Follow(World);
        _mixer.Mix(mix);
        return mix;
    }
}
