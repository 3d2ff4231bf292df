/*
 * Tests FramePace, which picks a scale factor for each frame from the costs of the frames before
 * it. No device or clock is involved: Frames asks for a factor, makes up the frame's cost from it
 * and reports that back, as a game loop would. Tests of a disturbance first run many frames at a
 * steady cost, so that the pace has a usual cost to compare with.
 */
using Skarvo.Desktop;

namespace Skarvo.Tests;

public sealed class FramePaceTests
{
    private const float Finest = 1.75f;
    private const float Least = 1.25f;

    [Theory]
    [InlineData(8, 4)] // a device that shades on the processor, at its usual cost
    [InlineData(1, 0.5)] // a device that draws on its own
    public void Frames_at_their_usual_cost_keep_the_finest(double ordering, double shading)
    {
        var pace = new FramePace();

        Assert.All(Frames(pace, 300, ordering, shading), factor => Assert.Equal(Finest, factor));
    }

    [Theory]
    [InlineData(6, 1.72, 1.74)] // a little over: a little off
    [InlineData(12, Least, Least)] // a burst that no factor can bring under the budget: the least
    public void A_burst_of_shading_lowers_the_next_frames_factor(double burst, double low, double high)
    {
        var pace = new FramePace();
        Frames(pace, 240, 8, 4);

        // Two frames are needed: the first is still drawn at the finest factor and reports the
        // burst, and the second is the first to answer it.
        var next = Frames(pace, 2, 8, burst).Last();

        Assert.InRange(next, low, high);
    }

    [Fact]
    public void The_finest_comes_back_a_little_each_frame_once_the_burst_is_over()
    {
        var pace = new FramePace();
        Frames(pace, 240, 8, 4);
        Frames(pace, 5, 8, 12);

        var after = Frames(pace, 30, 8, 4);

        // This factor is chosen before any cheap frame has been reported, so it is still the
        // least.
        Assert.Equal(Least, after[0]);
        // Growth is at most 3.1 % a frame. From 1.25 to 1.75 is a ratio of 1.4, which takes about
        // 12 such steps, so 30 frames are enough to get back.
        Assert.All(after.Zip(after.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 1, 1.031));
        Assert.Equal(Finest, after[^1]);
    }

    [Fact]
    public void A_heavier_screen_met_for_a_few_seconds_is_not_taken_as_usual()
    {
        var pace = new FramePace();
        Frames(pace, 1800, 8, 4);

        var screen = Frames(pace, 300, 8, 8);

        // The first ten frames are left for the pace to settle. Had the heavier cost become the
        // usual one, the factor would climb back to 1.75 and leave the range.
        Assert.All(screen.Skip(10), factor => Assert.InRange(factor, Least, 1.6));
    }

    [Fact]
    public void Frames_that_ask_for_less_get_it_and_leave_the_pace_as_it_was()
    {
        var pace = new FramePace();
        Frames(pace, 240, 8, 4);

        // The cap makes these frames cheaper: 4 ms becomes about 2.9 at 1.5. The next frame
        // without a cap must be at the finest at once, with no slow climb.
        var veiled = Frames(pace, 12, 8, 4, most: 1.5f);
        var after = Frames(pace, 1, 8, 4);

        Assert.All(veiled, factor => Assert.Equal(1.5f, factor));
        Assert.Equal(Finest, after[0]);
        // A cap below the least factor does not win: the least is still given.
        Assert.Equal(Least, Frames(pace, 1, 8, 4, most: 1).Last());
    }

    [Fact]
    public void A_device_that_draws_on_its_own_is_never_held_back_by_a_slow_frame()
    {
        var pace = new FramePace();
        Frames(pace, 240, 1, 0.5);

        // The same 6 ms of shading lowers the factor on a device whose usual cost is 8 and 4, but
        // not on one whose usual cost is this small.
        Assert.Equal(Finest, Frames(pace, 3, 1, 6).Last());
    }

    /// <summary>Draws frames whose shading would cost <paramref name="finestShading"/> ms at the finest factor.</summary>
    private static List<float> Frames(
        FramePace pace, int count, double ordering, double finestShading, float most = Finest)
    {
        var factors = new List<float>();
        for (var i = 0; i < count; i++)
        {
            var factor = pace.Factor(Finest, Least, most);
            factors.Add(factor);
            // Shading grows with the number of pixels, and so with the square of the factor: 12 ms
            // at 1.75 is about 6.1 at 1.25. The ordering cost does not depend on it.
            pace.Took(ordering, finestShading * (factor / Finest) * (factor / Finest));
        }
        return factors;
    }
}
