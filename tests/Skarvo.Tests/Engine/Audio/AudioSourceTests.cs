/*
 * Plays a silent one-second clip and expects it to end within 0.05 s of delay + 1 / pitch, for
 * example 0.5 + 1 = 1.5 s, even though the clock's scale is 0.
 */
namespace Skarvo.Tests;

public sealed class AudioSourceTests : WorldTest
{
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.5f, 1.5)]
    public void A_muted_source_ends_on_time_without_a_device_at_time_scale_zero(
        float pitch, float delay, double seconds)
    {
        var source = new SceneObject("source").Add<AudioSource>();
        (source.Clip, source.Pitch, source.Mute, Clock.Scale) = (new(1, _ => { }), pitch, true, 0);

        source.Play(delay);

        StepSeconds(seconds - 0.05);
        Assert.True(source.IsPlaying);
        StepSeconds(0.1);
        Assert.False(source.IsPlaying);
    }
}
