/*
 * Runs tweens on a transform and jobs on the UpdateService that steps coroutine-like enumerators.
 * A tween hands back a token, which stays valid while it runs, stops it through TweenStop and
 * comes back as a number in the end callback. The tests collect those numbers in _finished, so an
 * end that is reported twice or not at all shows up as a wrong list.
 */
namespace Skarvo.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly List<int> _finished = [];
    private readonly Transform _target;

    public TweenTests() => _target = new SceneObject("target").Transform;

    /// <summary>
    /// A yoyo fits both legs into its duration, so it peaks at 10 half way and ends at 0. The rows
    /// with scale 0 show that the Unscale and Real clocks run on while scaled time stands still.
    /// </summary>
    [Theory]
    [InlineData(false, TimeType.Scale, 1, 5, 10)]
    [InlineData(true, TimeType.Scale, 1, 10, 0)]
    [InlineData(false, TimeType.Unscale, 0, 5, 10)]
    [InlineData(false, TimeType.Real, 0, 5, 10)]
    public void A_tween_follows_its_clock_and_reports_its_end(
        bool isYoyo, TimeType clock, float scale, float half, float end)
    {
        Clock.Scale = scale;
        var token = TweenUtil.TweenPosition(_target, new Vector3(10, 0, 0), isYoyo, 1, _finished.Add, clock);

        StepSeconds(0.5);
        Assert.Equal(half, _target.Position.X, 0.01f);
        Assert.True(token.IsValid);
        StepSeconds(0.6);

        Assert.Equal(end, _target.Position.X);
        Assert.Equal([token.Value], _finished);
        Assert.False(token.IsValid);
    }

    /// <summary>
    /// Three seconds are one and a half rounds of 2 s. Without yoyo the second round starts again
    /// from 1, so half way through it the scale is 1 + 0.5 * 2 = 2. Stopping keeps that value, and
    /// a second stop finds nothing and returns false.
    /// </summary>
    [Fact]
    public void A_loop_survives_a_scene_load_and_stops_where_it_is()
    {
        _target.Object.KeepAcrossScenes();
        Scenes.Register("Empty", () => { });
        var token = TweenUtil.LoopScale(_target, new Vector3(3), isYoyo: false, duration: 2);
        Scenes.Load("Empty");

        StepSeconds(3);
        Assert.True(TweenUtil.TweenStop(token));
        StepSeconds(0.3);

        Near.Equal(new(2), _target.LocalScale);
        Assert.False(TweenUtil.TweenStop(token));
    }

    /// <summary>
    /// From 350 to 10 the angle runs down through 340 degrees and passes 180 half way. The shortest
    /// turn would pass 0 instead.
    /// </summary>
    [Fact]
    public void A_rotation_takes_the_difference_of_the_Euler_angles()
    {
        TweenUtil.TweenRotation(_target, Quaternion.Euler(0, 350, 0), Quaternion.Euler(0, 10, 0), isYoyo: false, 1);

        StepSeconds(0.5);
        Assert.Equal(180, _target.EulerAngles.Y, 0.1f);
        StepSeconds(0.6);
        Assert.Equal(10, _target.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_and_is_refused_afterwards()
    {
        var other = new SceneObject("other").Transform;
        TweenUtil.TweenLocalPosition(_target, Vector3.One, isYoyo: false, 9, _finished.Add);
        _target.Object.Destroy();
        Step(2);

        Assert.Single(_finished);
        // Both arguments are the destroyed target here, so the message shows that "to" is checked
        // before "form".
        Assert.EndsWith("to is null",
            Assert.Throws<ArgumentException>(() => TweenUtil.TweenLookAt(_target, _target, false, 1)).Message);
        Assert.EndsWith("form is null",
            Assert.Throws<ArgumentException>(() => TweenUtil.TweenLookAt(other, _target, false, 1)).Message);
    }

    [Fact]
    public void Jobs_with_equal_hashes_all_run_once_a_frame_whatever_the_others_do()
    {
        // AddJob already runs a job's first step, so one frame later plain has taken 2. The job
        // added by a callback during that frame has taken 1, its first step, and is not stepped
        // again until the next frame.
        Job? added = null;
        Job failing = new(step => step == 2 ? throw new InvalidOperationException() : true),
        plain = new(step => step < 3);
        UpdateService.AddJob(failing, _finished.Add);
        UpdateService.AddJob(new Job(step => step < 2), _ => UpdateService.AddJob(added = new(step => step < 3)));
        int key = UpdateService.AddJob(plain, _finished.Add);

        Step();
        Assert.Equal((2, 1), (plain.Steps, added?.Steps));
        Step(3);

        Assert.Equal((2, 3), (failing.Steps, plain.Steps));
        // The job that threw is dropped after its second step without its callback, so the list
        // holds plain's key alone.
        Assert.Equal([key], _finished);
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// The delegate receives the step number counted from 1 and returns whether to go on. The
    /// constant hash makes all jobs collide, so a lookup that trusts the hash alone would mix them
    /// up.
    /// </summary>
    private sealed class Job(Func<int, bool> step) : IEnumerator
    {
        public int Steps { get; private set; }
        public object? Current => null;

        public bool MoveNext() => step(++Steps);
        public void Reset() => Steps = 0;
        public override int GetHashCode() => 1;
    }
}
