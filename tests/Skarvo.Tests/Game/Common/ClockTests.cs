/*
 * Checks the alarm timer, the layering of stop and slow motion in TimeManager, and the scene
 * reload that passes through an empty scene. The timer is driven by hand, while the other two
 * tests advance a TestWorld whose clock they share with the services.
 */
namespace Skarvo.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// Reaching the alarm is not enough: 0.5 + 0.5 stays silent and the next 0.1 rings. A repeating
    /// timer keeps its excess, so 2.5 rings once and the following 0.01 rings again. An alarm of 0
    /// never rings.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 0.5f, 0.5f }, 0)]
    [InlineData(1, false, new[] { 0.5f, 0.5f, 0.1f, 5 }, 1)]
    [InlineData(1, true, new[] { 2.5f }, 1)]
    [InlineData(1, true, new[] { 2.5f, 0.01f }, 2)]
    [InlineData(0, false, new[] { 99f }, 0)]
    public void ATimerRingsOnlyPastItsAlarmAndAtMostOnceAStep(float alarm, bool repeats, float[] steps, int rings)
    {
        var timer = new GameTimer();
        var heard = 0;
        timer.AddAlarmListener(() => heard++);
        timer.SetRepeat(repeats);
        timer.StartTimer(alarm);

        Array.ForEach(steps, timer.ElapsedTime);

        Assert.Equal(rings, heard);
    }

    [Fact]
    public void StopMotionOutlastsItsLastCallAndSlowMotionRunsOnBeneathIt() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var time = TimeManager.Shared;
        time.StopMotion(0.5f);
        world.StepSeconds(0.2);
        // The second stop begins at 0.2 and so lasts until 0.7, while the slow motion runs from
        // 0.2 to 1.2. The checks fall at 0.65, 0.75 and 1.25.
        time.StopMotion(0.5f);
        time.SlowMotion(1, 0.3f);

        world.StepSeconds(0.45);
        Assert.Equal(0, TimeManager.deltaTime);
        Assert.Equal(0.3f * Clock.Delta, TimeManager.deltaTime_ignoreStopMotion, 5);
        world.StepSeconds(0.1);
        Assert.Equal(0.3f * Clock.Delta, TimeManager.deltaTime, 5);
        world.StepSeconds(0.5);
        Assert.Equal(Clock.Delta, TimeManager.deltaTime);
    });

    [Fact]
    public void AReloadGoesThroughTheEmptySceneWithTheClockHeldAndKeepsTheServices() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var loads = new List<string>();
        Scenes.Register("EmptyScene", () => { });
        Scenes.Register("Target", () => { });
        Scenes.Loaded.Add(name => loads.Add($"{name} at {Clock.Scale}"));
        var service = TimeManager.Shared;

        Assert.Null("".LoadSceneAsync());
        "Target".LoadSceneAsync();
        world.Step(5);

        Assert.Equal(["EmptyScene at 1", "Target at 0"], loads);
        Assert.Equal(1, Clock.Scale);
        Assert.True(service.IsAlive());

        // A second instance destroys itself on being added and leaves Shared pointing at the
        // first.
        Assert.False(new SceneObject("Twin").Add<TimeManager>().IsAlive());
        Assert.Equal(["Another instance of TimeManager is already exist! Destroying self."], world.TakeErrors());
        Assert.Same(service, TimeManager.Shared);
    });
}
