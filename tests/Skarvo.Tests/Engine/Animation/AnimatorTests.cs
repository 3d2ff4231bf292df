/*
 * Checks animation on one child object, Limb, under an animated Root: each test steps the world
 * and reads the limb's transform, the state's name or the words that a Listener on Root has
 * collected. Most motions come from Slide, which takes the limb's x from 0 to 10 in one second, so
 * the expected x is ten times the normalized time. Announced adds events to such a motion. The
 * limb is authored at x = -1, outside that range, so an untouched pose can be told from the first
 * key.
 */
using Skarvo.Content;

namespace Skarvo.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly SceneObject _root;
    private readonly Transform _limb;
    private readonly Listener _listener;

    public AnimatorTests()
    {
        // At 0.05 s a frame, a speed of 50 carries a one-second clip through 2.5 lengths in one
        // frame, which the event tests rely on.
        FrameSeconds = 0.05;
        _root = new SceneObject("Root");
        _limb = new SceneObject("Limb", _root.Transform).Transform;
        _limb.LocalPosition = new Vector3(-1, 0, 0);
        _listener = _root.Add<Listener>();
    }

    private float X => _limb.LocalPosition.X;

    /// <summary>
    /// Position is start plus speed times seconds: 0.6 + 0.2 gives 0.8 and x = 8. Past the end, a
    /// single run stays at 10, while a loop wraps, so 2.3 gives 0.3 and x = 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 0.5, 5)]
    [InlineData(false, 2, 0, 0.25, 5)]
    [InlineData(false, 1, 0.6, 0.2, 8)]
    [InlineData(false, 1, 0, 3, 10)]
    [InlineData(true, 1, 0, 2.3, 3)]
    [InlineData(true, 0, 0.4, 1, 4)]
    public void TimeRunsAtItsSpeedFromWherePlayPutIt(bool loops, float speed, float start, double seconds, float x)
    {
        Animator animator = _root.Animate(new AnimatorGraph().State("Rest").State("Slide", Slide(loops)));
        animator.Speed = speed;
        animator.Play("Slide", normalizedTime: start);
        StepSeconds(seconds);
        Assert.Equal(x, X, 0.01f);
    }

    /// <summary>
    /// Events before the starting point are skipped, so a start at 0.7 hears only the end. At speed
    /// 42 one frame covers 2.1 loops and must still raise all seven events, with each end before
    /// the next start.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 2, "start middle end")]
    [InlineData(false, 50, 0, 0.05, "start middle end")]
    [InlineData(false, 1, 0.7, 2, "end")]
    [InlineData(true, 1, 0, 1.6, "start middle end start middle")]
    [InlineData(true, 42, 0, 0.05, "start middle end start middle end start")]
    public void EventsAreRaisedOnceEachAndInOrder(bool loops, float speed, float start, double seconds, string heard)
    {
        Animator animator = _root.Animate(new AnimatorGraph().State("Slide", Announced(Slide(loops))));
        animator.Speed = speed;
        // Heard is not cleared first, so a start event already raised by Animate would show up as
        // an extra word.
        animator.Replay(start);
        StepSeconds(seconds);
        Assert.Equal(heard, string.Join(' ', _listener.Heard));
    }

    [Theory]
    [InlineData("play")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    public void AStateInterruptedEvenByItsOwnEventRaisesNoMore(string how)
    {
        Animator animator = _root.Animate(new AnimatorGraph().State("Slide", Announced(Slide())).State("Rest"));
        // One frame now passes all three events, so the middle and the end are already due when
        // the first event interrupts the state.
        animator.Speed = 50;
        // The action runs inside the event's own call. The five-second fade keeps Slide blending
        // out for the whole test, yet its remaining events must stay silent.
        _listener.Then = how switch
        {
            "play" => () => animator.CrossFade("Rest", 5),
            "disable" => () => animator.Enabled = false,
            _ => () => _root.SetActive(false),
        };
        StepSeconds(1);
        Assert.Equal(["start"], _listener.Heard);
    }

    [Fact]
    public void AFollowOnStateFadesInAndWhatItDoesNotKeyReturnsToItsAuthoredValue()
    {
        Animator animator = _root.Animate(new AnimatorGraph()
            .State("Slide", Slide(), then: "Rest")
            .State("Rest", fade: 1));
        StepSeconds(1.45);
        Assert.Equal("Rest", animator.StateName());
        // Slide ends at 1 s, so the fade is 0.45 s old: 10 + 0.45 * (-1 - 10) = 5.05.
        Assert.InRange(X, 4, 5.1f);
        StepSeconds(1);
        Assert.Equal(-1, X);

        // With the fade over, nothing keys the limb, so a position set from outside must survive
        // the next step.
        _limb.LocalPosition = Vector3.Right * 7;
        Step();
        Assert.Equal(7, X);
    }

    [Fact]
    public void AHigherLayerOverridesOnlyWhatItKeysAndEmptiesAtItsEnd()
    {
        Animator animator = _root.Animate(new AnimatorGraph()
            .State("Base", Motion.Loop(1).Position("Limb", (0, 3)).Scale("Limb", (0, 2)))
            .State("Over", Slide(), layer: 1));
        animator.Play("Over");
        StepSeconds(0.5);
        // The upper layer supplies x = 5, while the scale of 2 still comes from Base, because
        // Slide keys no scale.
        Assert.Equal((5, 2), (MathF.Round(X), _limb.LocalScale.X));
        StepSeconds(1);
        Assert.Equal(("Base", null, 3), (animator.StateName(), animator.StateName(layer: 1), X));

        // Over exists only on layer 1 and Missing nowhere; both calls report an error instead of
        // throwing.
        animator.Play("Over", layer: 0);
        animator.Play("Missing");
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void TriggersWaitToBeUsedAndParametersChooseTheWay()
    {
        // The greet trigger finds no way out of Shut and waits. Once IsOpen leads to Open it is
        // used there, and kind = 1 picks Wave. The shut transition names no source state, so it
        // also works from Wave, and IsOpen, still true, then leads straight back to Open.
        Animator animator = _root.Animate(new AnimatorGraph().State("Shut").State("Open").State("Nod").State("Wave")
            .OnBool("IsOpen", true, from: "Shut", to: "Open")
            .OnTrigger("greet", to: "Nod", from: "Open", when: ("kind", 0))
            .OnTrigger("greet", to: "Wave", from: "Open", when: ("kind", 1))
            .OnTrigger("shut", to: "Shut"));
        (Action Act, string Expected)[] script =
        [
            (() => animator.SetTrigger("greet"), "Shut"),
            (() => animator.SetInt("kind", 1), "Shut"),
            (() => animator.SetBool("IsOpen", true), "Wave"),
            (() => animator.SetTrigger("shut"), "Open"),
            (() => { animator.SetTrigger("greet"); animator.ResetTrigger("greet"); }, "Open"),
        ];
        foreach ((Action act, string expected) in script)
        {
            act();
            // Several steps leave room for a chain such as Shut, Open, Wave to finish before the
            // state is read.
            Step(3);
            Assert.Equal(expected, animator.StateName());
        }
    }

    [Fact]
    public void DisablingReleasesThePoseAndReactivatingRestarts()
    {
        Animator animator = _root.Animate(new AnimatorGraph().State("Slide", Slide()).State("Rest"));
        StepSeconds(0.5);
        animator.Enabled = false;
        _limb.LocalPosition = Vector3.Right * 40;
        StepSeconds(1);
        Assert.Equal(40, X);

        animator.Enabled = true;
        StepSeconds(0.1);
        // The state goes on from the 0.5 s at which it was disabled, so 0.1 s more gives x = 6.
        Assert.Equal(6, X, 0.01f);

        animator.Play("Rest");
        _root.SetActive(false);
        _root.SetActive(true);
        // Reactivation goes back to the first state at time 0, although Rest was the last one
        // played: 0.2 s of Slide gives x = 2.
        StepSeconds(0.2);
        Assert.Equal(2, X, 0.01f);
    }

    [Fact]
    public void ClipsKeyOffsetsSpinsColoursFlagsAndLenses()
    {
        MeshRenderer renderer = _limb.Object.Add<MeshRenderer>();
        Camera camera = _root.Add<Camera>();
        // An offset adds to the authored position, so halfway x is -1 + 2 = 1. Rotation runs
        // through the angles themselves: half of 540 is 270, where the shortest way would give 90.
        // The empty path means the animated object itself, which holds the camera.
        Clip clip = Motion.Once(1).Offset("Limb", (0, 0), (1, 4, 0, 0)).Rotation("Limb", (0, 0), (1, 0, 540, 0))
            .Tint("Limb", (0, Color.Red)).Alpha("Limb", (0, 1), (1, 0)).Active("Limb", (0, true), (0.6, false))
            .FieldOfView("", (0, 40), (1, 60));
        _root.Animate(clip);
        StepSeconds(0.5);
        Assert.Equal(1, X, 0.01f);
        Assert.Equal(270, _limb.LocalEulerAngles.Y, 0.1f);
        Assert.Equal((0, 0.5), (renderer.Tint.G, Math.Round(renderer.Tint.A, 2)));
        Assert.Equal(50, camera.FieldOfView, 0.01f);
        Assert.True(_limb.Object.ActiveSelf);
        StepSeconds(0.15);
        Assert.False(_limb.Object.ActiveSelf);
    }

    [Fact]
    public void AClipPlayerStopsWhereItIsAndReplaysFromTheStart()
    {
        ClipPlayer player = _root.Animate(Slide(), playOnEnable: false);
        Step();
        // Until Play is called the clip writes nothing, so the limb keeps its authored -1.
        Assert.Equal((false, -1), (player.IsPlaying, X));
        player.Play();
        StepSeconds(0.5);
        player.Stop();
        StepSeconds(0.2);
        Assert.Equal((false, 5), (player.IsPlaying, MathF.Round(X)));
        player.Play();
        StepSeconds(0.2);
        Assert.Equal((true, 2), (player.IsPlaying, MathF.Round(X)));
        StepSeconds(1);
        Assert.Equal((false, 10), (player.IsPlaying, X));
    }

    private static Motion Slide(bool loops = false) =>
        (loops ? Motion.Loop(1) : Motion.Once(1)).Position("Limb", (0, 0), (1, 10, 0, 0, Ease.Linear));

    /// <summary>
    /// The events are added out of time order, so the order heard has to come from their times.
    /// </summary>
    private static Motion Announced(Motion motion) => motion
        .Event<Listener>(1, listener => listener.Hear("end"))
        .Event<Listener>(0, listener => listener.Hear("start"))
        .Event<Listener>(0.5, listener => listener.Hear("middle"));

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Action? Then { get; set; }

        public void Hear(string word)
        {
            // The word is stored before Then runs, so the event that interrupts a state is itself
            // still counted.
            Heard.Add(word);
            Then?.Invoke();
        }
    }
}
