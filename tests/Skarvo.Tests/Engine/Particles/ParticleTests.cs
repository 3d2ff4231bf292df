/*
 * Steps particle systems and counts or measures the particles alive: first for a stream and a
 * burst built by Add, then for each registered effect.
 */
using Skarvo.Content;

namespace Skarvo.Tests;

public sealed class ParticleTests : WorldTest
{
    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void A_moving_stream_leaves_an_even_line_at_any_frame_rate(int framesPerSecond)
    {
        FrameSeconds = 1.0 / framesPerSecond;
        var system =
            Add(each => (each.Rate, each.Loops, each.Lifetime, each.Space) = (40, true, 0.5f, ParticleSpace.World));

        for (var frame = 0; frame < 2 * framesPerSecond; frame++)
        {
            // The emitter moves 20 units and emits 40 particles a second, so they must lie 0.5
            // apart, and a lifetime of 0.5 s keeps about 20 alive. At 15 frames a second several
            // are born in one frame and must be spread along the way travelled.
            system.Transform.Position += Vector3.Forward * 20 / framesPerSecond;
            Step();
        }

        var line = system.Particles.ToArray().Select(particle => particle.Position.Z).ToList();
        Assert.InRange(line.Count, 19, 21);
        Assert.All(line.Zip(line.Skip(1)), pair => Assert.Equal(0.5f, pair.Second - pair.First, 0.02f));
    }

    [Fact]
    public void A_burst_waits_for_its_delay_dies_out_and_comes_again_with_reactivation()
    {
        var system = Add(each => (each.Burst, each.MaxParticles, each.Delay, each.Duration) = (9, 5, 0.5f, 0));

        // The counts are taken at 0.4, 0.6 and 1.6 s: before the delay ends, after the burst of 9
        // is capped at 5, and after it has died out.
        int[] counts = [CountAfter(0.4), CountAfter(0.2), CountAfter(1)];
        Assert.False(system.IsAlive);
        system.Object.Restart();

        Assert.Equal([0, 5, 0, 5], [.. counts, CountAfter(0.6)]);

        int CountAfter(double seconds)
        {
            StepSeconds(seconds);
            return system.Particles.Length;
        }
    }

    [Fact]
    public void Every_effect_shows_something_and_all_but_skills_end_by_themselves_each_time_they_are_used()
    {
        // Registration has to come before Resources.Paths is read. Each path listed must load as a
        // SceneObject.
        EffectCatalog.Register();
        foreach (var path in Resources.Paths.ToList())
        {
            var effect = Resources.Load<SceneObject>(path)!.Instantiate();
            if (effect.TryGet<PlayerSkillObject>(out var skill))
                skill.Enabled = false;

            for (var use = 0; use < 2; use++)
            {
                effect.Restart();
                Step(3);
                Assert.True(effect.GetAllInChildren<ParticleSystem>().Exists(layer => !layer.Particles.IsEmpty), path);
                StepSeconds(2);
                // An effect with a skill component must still be active, and one without must have
                // switched itself off.
                Assert.True(effect.ActiveSelf == skill is not null, path);
            }
            effect.Destroy();
        }
    }

    private static ParticleSystem Add(Action<ParticleSystem> author) => new SceneObject("emitter").Add(author);
}
