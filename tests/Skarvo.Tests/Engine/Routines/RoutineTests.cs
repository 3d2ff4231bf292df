/*
 * Pins down when routines resume within a frame and how they end, by letting them write to the
 * journal and comparing its entries. The tests run After, which yields the wait it is given and
 * then writes one entry. Take hands back the entries so far and empties the journal, so a bare
 * call clears what spawning wrote.
 */
namespace Skarvo.Tests;

public sealed class RoutineTests : JournalTest
{
    [Fact]
    public void Routines_resume_at_their_place_in_the_frame()
    {
        var owner = Spawn("a");
        // Started in another order than the expected one, so the journal shows the frame's order
        // and not that of the starts.
        foreach (var (name, wait) in new[] { ("end", Wait.EndOfFrame), ("frame", null), ("physics", Wait.PhysicsStep) })
            owner.StartRoutine(After(wait, name));
        Take();

        World.Step(FrameSeconds, draw: () => Journal.Add("draw"));

        Assert.Equal("a.Start a.Physics physics a.Update frame a.Late draw end", Take());
    }

    [Fact]
    public void The_first_step_runs_in_the_call_and_an_inner_routine_that_does_not_yield_costs_no_frame()
    {
        var routine = Spawn("a").StartRoutine(After(Array.Empty<object>().GetEnumerator(), "done"));

        Assert.True(routine.IsDone);
        Assert.Equal("done", Take("done"));
    }

    [Fact]
    public void A_routine_started_in_an_update_goes_on_in_the_next_frame()
    {
        // Each update starts one more routine; the one from the first frame ends in the second,
        // where the new one is still waiting, hence a single entry.
        Spawn("a", author: probe => probe.On["Update"] = self => self.StartRoutine(After(null, "done")));

        Step();
        Assert.Equal("", Take("done"));
        Step();
        Assert.Equal("done", Take("done"));
    }

    [Theory]
    [InlineData("deactivate", "step-done")]
    [InlineData("stop", "step-done")]
    [InlineData("destroy", "step-done")]
    [InlineData("disable", "step-done next-done")]
    [InlineData("freeze", "step-done next-done")]
    public void The_step_that_ends_its_routine_runs_to_its_end(string action, string expected)
    {
        var owner = Spawn("a");
        IEnumerator Steps()
        {
            yield return null;
            switch (action)
            {
                case "deactivate":
                    owner.Object.SetActive(false);
                    break;
                case "stop":
                    owner.StopAllRoutines();
                    break;
                case "destroy":
                    owner.Object.Destroy();
                    break;
                case "disable":
                    owner.Enabled = false;
                    break;
                case "freeze":
                    Clock.Scale = 0;
                    break;
            }

            // An iterator cannot be cut off between yields, so this entry comes in every case;
            // whether the inner routine below runs to its end is what tells the actions apart.
            Journal.Add("step-done");
            yield return After(null, "next-done");
        }

        var routine = owner.StartRoutine(Steps());
        Step(3);
        // By now the routine has ended or been stopped in each case, and stopping it once more
        // must not throw.
        owner.StopRoutine(routine);

        Assert.Equal(expected, Take("done"));
    }

    [Fact]
    public void A_routine_can_wait_for_time_and_for_another_that_fails()
    {
        var owner = Spawn("a");
        IEnumerator Failing()
        {
            yield return Wait.Seconds(1);
            throw new InvalidOperationException("late");
        }

        owner.StartRoutine(After(owner.StartRoutine(Failing()), "done"));

        // The checks at 0.95 and 1.05 seconds lie on both sides of the wait. The failure is logged
        // once and still releases the routine that waits for it.
        StepSeconds(0.95);
        Assert.Equal("", Take("done"));
        StepSeconds(0.1);
        Assert.Equal("done", Take("done"));
        Assert.Single(TakeErrors());
    }

    private IEnumerator After(object? wait, string entry)
    {
        yield return wait;
        Journal.Add(entry);
    }
}
