/*
 * Checks coroutine waits, the signal latch, replaceable timed calls and the state machine.
 * Routines run on a Sleeper host and advance as the test steps the world, so a test can tell in
 * which frame a wait ends. Recorded states write their starts and finishes into a shared list,
 * whose order is then compared.
 */
using static Nolvanta.Core.CoroutineUtil;

namespace Skarvo.Tests;

public sealed class RoutineHelperTests : WorldTest
{
    private readonly Sleeper _host;

    /// <summary>
    /// A sixteenth of a second is exact in binary, so sixteen frames add up to one second without
    /// rounding error.
    /// </summary>
    public RoutineHelperTests() => (_host, FrameSeconds) = (new SceneObject("Host").Add<Sleeper>(), 1.0 / 16);

    private enum Mood
    {
        Calm,
        Cross,
        Unknown,
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 4, 4)]
    [InlineData(true, 40, 16)]
    [InlineData(false, 0, 16)]
    [InlineData(false, 40, 40)]
    public void ACombinedWaitEndsAtEitherOrAtBoth(bool isOr, int metAtFrame, int endsAtFrame)
    {
        int frame = 0;
        Func<bool> isMet = () => frame >= metAtFrame, isNotMet = () => !isMet();
        // Two forms run side by side, one told when to stop and one told how long to go on, so the
        // second gets the negated condition.
        Routine[] waits =
        [
            _host.StartRoutine(isOr ? WaitForSecondsOrUntil(1, isMet) : WaitForSecondsAndUntil(1, isMet)),
            _host.StartRoutine(isOr
                ? WaitForSecondsRealtimeOrWhile(1, isNotMet)
                : WaitForSecondsUnscaledAndWhile(1, isNotMet)),
        ];
        while (frame < endsAtFrame)
        {
            // Checked before each step, so a wait that ends a frame early fails here; the frame
            // number rises first so that the condition sees it during the step.
            Assert.DoesNotContain(waits, wait => wait.IsDone);
            frame++;
            Step();
        }

        Assert.All(waits, wait => Assert.True(wait.IsDone));
    }

    [Fact]
    public void ADeadlineIsTakenAtTheFirstStepAndOnTheWaitsOwnClock()
    {
        var (scaled, unscaled) = (WaitForSeconds(1), WaitForSecondsUnscaled(1));
        // Two seconds pass before either routine starts. A deadline fixed when the wait was
        // created would already be over, and the unscaled wait would be done at once.
        StepSeconds(2);
        Clock.Scale = 0;
        var (held, running) = (_host.StartRoutine(scaled), _host.StartRoutine(unscaled));
        Assert.False(running.IsDone);
        StepSeconds(1);
        Assert.Equal((false, true), (held.IsDone, running.IsDone));
    }

    [Fact]
    public void EachSignalLetsOneWaitThrough()
    {
        var latch = new CoroutineWaiter();
        latch.Signal();
        Routine[] waits = [.. Enumerable.Range(0, 3).Select(_ => _host.StartRoutine(latch.Wait()))];
        latch.Signal();
        Step(2);
        // The signal given before anyone waited is kept and lets the first through, the later one
        // frees the second, and the third stays held.
        Assert.Equal([true, true, false], waits.Select(wait => wait.IsDone));
    }

    [Fact]
    public void ATimedCallReplacesThePendingOne()
    {
        _host.CancelAndInvoke(nameof(Sleeper.Wake), 0.5f);
        _host.CancelAndInvoke(nameof(Sleeper.Wake), 1);
        // The first call would have fired at 0.5 s, so no waking by 0.75 s shows that it was
        // cancelled.
        StepSeconds(0.75);
        Assert.Equal(0, _host.Wakings);
        StepSeconds(0.5);
        Assert.Equal(1, _host.Wakings);
    }

    [Fact]
    public void StatesFinishAndStartInOrderEvenWhenAChangeIsNested()
    {
        List<string> calls = [];
        var machine = new SimpleStateMachine<Mood>();
        var states = new Dictionary<Mood, SimpleState<Mood>>
        {
            [Mood.Calm] = new Recorded(Mood.Calm, calls),
            [Mood.Cross] = new Recorded(Mood.Cross, calls),
        };
        machine.Init(states, _host);

        machine.ChangeState(Mood.Cross, param: Mood.Calm);
        // Unknown has no registered state: one error is logged and the machine stays in Calm.
        machine.ChangeState(Mood.Unknown);
        machine.ChangeState(Mood.Calm);
        machine.Release();

        // A start is written with > and a finish with a dot. The first start names Calm as its
        // predecessor, the enum's default, though nothing was finished. Changing to the current
        // state finishes and restarts it, and Release adds no finish.
        Assert.Equal("Calm>Cross Cross.Calm Cross>Calm Calm.Calm Calm>Calm", calls.Join(" "));
        Assert.EndsWith("Unknown", Assert.Single(TakeErrors()));
        // Release empties the caller's own dictionary, so it cannot be reused for another machine
        // without filling it again.
        Assert.Empty(states);
    }

    private sealed class Sleeper : Behaviour
    {
        public int Wakings { get; private set; }

        public void Wake() => Wakings++;
    }

    private sealed class Recorded(Mood key, List<string> calls) : SimpleState<Mood>
    {
        public override Mood StateKey => key;

        protected override void _Start(Mood preStateKey, object? startParam)
        {
            calls.Add($"{preStateKey}>{key}");
            // Changing state from within a start makes the nested case; the entry is added first
            // so that the list keeps the true order.
            if (startParam is Mood next)
                ChangeState(next);
        }

        protected override void _Finish(Mood nextStateKey) => calls.Add($"{key}.{nextStateKey}");
    }
}
