/*
 * Checks in what order the engine calls hooks and swaps scenes. Spawned probes write entries such
 * as "a.Start" to the journal, and their On table lets a test run code inside a hook; Take then
 * returns the entries, kept to those that match the names given, and empties the journal. Several
 * changes take effect in a later frame, so what is asserted before and after a Step matters as
 * much as the order itself.
 */
namespace Skarvo.Tests;

public sealed class LifecycleTests : JournalTest
{
    /// <summary>
    /// Create and Start come once even when the object goes off and on. Destroy takes effect at the
    /// end of the next frame, which is why a whole frame still runs before Disable and Destroy, and
    /// an object already off gets no second Disable. A paused step calls no hook.
    /// </summary>
    [Theory]
    [InlineData("", "a.Create a.Enable")]
    [InlineData("step step", "a.Create a.Enable a.Start a.Physics a.Update a.Late a.Physics a.Update a.Late")]
    [InlineData("off step on step", "a.Create a.Enable a.Disable a.Enable a.Start a.Physics a.Update a.Late")]
    [InlineData("step disable step enable", "a.Create a.Enable a.Start a.Physics a.Update a.Late a.Disable a.Enable")]
    [InlineData("destroy step step", "a.Create a.Enable a.Start a.Physics a.Update a.Late a.Disable a.Destroy")]
    [InlineData("off destroy destroy step", "a.Create a.Enable a.Disable a.Destroy")]
    [InlineData("step pause step resume", "a.Create a.Enable a.Start a.Physics a.Update a.Late a.Pause a.Resume")]
    public void Hooks_follow_the_state_of_the_object_and_its_parent(string script, string expected)
    {
        var parent = new SceneObject("parent");
        var probe = Spawn("a", parent.Transform);
        var actions = new Dictionary<string, Action>
        {
            ["step"] = () => Step(),
            ["off"] = () => parent.SetActive(false),
            ["on"] = () => parent.SetActive(true),
            ["disable"] = () => probe.Enabled = false,
            ["enable"] = () => probe.Enabled = true,
            ["destroy"] = () => parent.Destroy(),
            ["pause"] = () => World.SetPaused(true),
            ["resume"] = () => World.SetPaused(false),
        };

        foreach (string action in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            actions[action]();

        Assert.Equal(expected, Take());
        Assert.Equal(script.Contains("destroy"), !probe.IsAlive());
    }

    [Fact]
    public void An_inactive_object_is_created_at_its_first_activation_and_may_hide_itself_there()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        // Hiding itself in Create costs "shy" its Enable; "leaving" gets one, as it is active
        // without a parent. It also drops out of the parent's children while they are being woken,
        // and "last" must not be skipped for it.
        Spawn("shy", parent.Transform, probe => probe.On["Create"] = self => self.Object.SetActive(false));
        Spawn("leaving", parent.Transform, probe => probe.On["Create"] = self => self.Transform.SetParent(null));
        Spawn("last", parent.Transform);
        Assert.Equal("", Take());

        parent.SetActive(true);

        Assert.Equal("shy.Create leaving.Create leaving.Enable last.Create last.Enable", Take());
    }

    [Theory]
    [InlineData("Disable", "hides", "child.Disable")]
    [InlineData("Disable", "shelves", "child.Disable")]
    [InlineData("Enable", "frees", "child.Disable child.Enable child.Update")]
    public void A_child_follows_its_parent_whatever_the_parent_does_to_it_meanwhile(
        string hook, string act, string expected)
    {
        var shelf = new SceneObject("shelf");
        shelf.SetActive(false);
        var parent = Spawn("parent");
        var child = Spawn("child", parent.Transform);
        // Set after Spawn, so the parent's first Enable does not set off the act. A child hidden
        // or shelved in Disable must stay off when the parent returns; one freed in Enable has to
        // come on just once.
        parent.On[hook] = act switch
        {
            "hides" => _ => child.Object.SetActive(false),
            "shelves" => _ => child.Transform.SetParent(shelf.Transform),
            _ => _ => child.Transform.SetParent(null),
        };
        Take();

        parent.Object.SetActive(false);
        parent.Object.SetActive(true);
        Step();

        Assert.Equal(expected, Take("child.Disable", "child.Enable", "child.Update"));
    }

    [Theory]
    [InlineData("Create", false, "a.Create a.Destroy")]
    [InlineData("Disable", true, "a.Create a.Enable a.Disable a.Destroy")]
    [InlineData("Start", true, "a.Create a.Enable a.Start a.Disable a.Destroy")]
    public void What_destroys_itself_in_a_hook_ends_once_and_stays_ended(string hook, bool isWhole, string expected)
    {
        // The flag picks the whole object or the probe alone. A probe that destroys itself in
        // Create is not yet enabled and so gets no Disable.
        var probe = Spawn("a", author: probe =>
            probe.On[hook] = self => (isWhole ? self.Object : (Entity)self).DestroyNow());
        Step();

        // Sets off the Disable row, where the hook calls DestroyNow again from inside it; in the
        // other rows the probe is gone already and no entry may be added.
        probe.Object.DestroyNow();

        Assert.Equal(expected, Take("Create", "Enable", "Disable", "Destroy", hook));
    }

    [Fact]
    public void A_load_waits_for_the_next_frame_and_takes_along_what_the_old_scene_makes_as_it_ends()
    {
        Scenes.Register("Next", () => { });
        Spawn("old", author: probe => probe.On["Destroy"] = _ => Spawn("debris"));
        // Posted, so that Load is called inside the first Step; the change must wait for the
        // second.
        MainThread.Post(() => Scenes.Load("Next"));

        Step();
        Assert.Equal("", Scenes.ActiveName);
        Step();

        Assert.Equal("Next", Scenes.ActiveName);
        // Next builds nothing, so debris that outlived the old scene would show up here.
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_cover_goes_up_as_its_scene_is_asked_for_and_goes_with_the_old_scene()
    {
        Scenes.Register("Next", () => Spawn("next"), cover: () => Spawn("cover"));
        Spawn("old");
        Step();

        Scenes.Load("Next");
        // Listed at once, before the step replaces the roots.
        var asked = Scenes.Roots.Select(root => root.Name).ToList();
        Step();

        Assert.Equal(["old", "cover"], asked);
        Assert.Equal(["next"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Starts_are_stable_but_for_those_that_ask_to_go_early()
    {
        // The urgent probe is spawned while a.Start runs, and its order of -5 puts it before b,
        // which is still waiting.
        Spawn("a", author: probe => probe.On["Start"] = _ => Spawn("urgent", author: late => late.Order = -5));
        Spawn("b");
        Spawn("early", author: probe => probe.Order = -1);

        Step();

        Assert.Equal("early.Start a.Start urgent.Start b.Start", Take("Start"));
    }

    [Fact]
    public void A_failing_hook_or_listener_is_logged_and_the_frame_goes_on()
    {
        var signal = new Signal<string>();
        signal.Add(_ => throw new InvalidOperationException("listener"));
        signal.Add(Journal.Add);
        Spawn("bad", author: probe => probe.On["Update"] = _ => throw new InvalidOperationException("hook"));
        Spawn("good", author: probe => probe.On["Update"] = _ => signal.Raise("heard.Update"));

        Step();

        Assert.Equal("bad.Update good.Update heard.Update", Take("Update"));
        Assert.Equal(["InvalidOperationException: hook", "InvalidOperationException: listener"], TakeErrors());
    }

    [Fact]
    public void Signals_skip_destroyed_listeners()
    {
        var source = new SceneObject("source").Add<AudioSource>();
        var signal = new Signal();
        // The signal can tell the listener's owner from the method given, so the count drops
        // without a raise once the source is destroyed after 0.5 seconds.
        signal.Add(source.Stop);
        source.Object.Destroy(delay: 0.5f);

        StepSeconds(0.4);
        Assert.Equal(1, signal.Count);
        StepSeconds(0.2);
        Assert.Equal(0, signal.Count);
    }

    [Fact]
    public void A_scene_loads_in_a_later_frame_even_at_time_scale_zero_and_spares_persistent_objects()
    {
        // The argument is evaluated first, so root is created before child.
        Scenes.Register("Next", () => Spawn("child", Spawn("root").Transform), index: 1);
        Spawn("old");
        Spawn("kept").Object.KeepAcrossScenes();
        Step();
        Take();
        Clock.Scale = 0;

        var load = Scenes.Load(1);
        load.Completed.Add(() => Journal.Add("first.Done"));
        load.Completed.Add(() => Journal.Add("second.Done"));
        Assert.False(load.IsDone);
        Step();

        // Physics is asked for too but absent, as time stands still, and "kept" has no Destroy.
        Assert.Equal(
            "old.Destroy root.Create child.Create first.Done second.Done root.Start child.Start "
            + "kept.Update root.Update child.Update",
            Take("Destroy", "Create", "Done", "Start", "Update", "Physics"));
    }

    [Fact]
    public void A_modal_object_holds_everything_else()
    {
        Spawn("game");
        World.Modal = Spawn("card").Object;
        World.Input.PressPointer(Vector2.One);

        Step();

        Assert.Equal("card.Update", Take("Update", "Physics"));
        // The card updates, yet the clock has not moved and the press does not count as held.
        Assert.Equal((0d, false), (Clock.Time, Pointer.IsHeld));
    }

    /// <summary>
    /// The last row shows the cap: a frame of 5 seconds counts as 0.1, or 6 steps of 1/60, so 60
    /// frames make 360 steps and 6 seconds. In the third, scale halves one second to 0.5, or 30
    /// steps. Real time is neither capped nor scaled.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 1, 60, 1.0)]
    [InlineData(1.0 / 120, 1, 30, 0.5)]
    [InlineData(1.0 / 60, 0.5f, 30, 0.5)]
    [InlineData(5.0, 1, 360, 6.0)]
    public void Sixty_frames_take_physics_steps_by_capped_scaled_time(double frame, float scale, int steps, double time)
    {
        Spawn("a");
        (FrameSeconds, Clock.Scale) = (frame, scale);

        Step(60);

        Assert.Equal(steps, Journal.Count(entry => entry == "a.Physics"));
        Assert.Equal(time, Clock.Time, 1e-6);
        Assert.Equal(frame * 60, Clock.RealTime, 1e-6);
    }

    [Fact]
    public void Idle_objects_allocate_nothing()
    {
        for (int i = 0; i < 2000; i++)
            new SceneObject("idle").Add<AudioSource>();
        // Lets starts and one-off allocations happen before the count is taken.
        Step(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("child").Transform;
        // This is 4 along x and 2 up from the parent, whose turn of 90 degrees points local z
        // along world x and whose scale halves local lengths: the local place is (0, 1, 2). With
        // the turn undone, that gives (10, 2 * 1, 2 * 2) = (10, 2, 4).
        child.Position = new(14, 2, 0);

        child.SetParent(parent);

        Near.Equal(new(0, 1, 2), child.LocalPosition);
        Near.Equal(Vector3.Forward, child.Forward);
        Near.Equal(Vector3.One, child.WorldScale);
        parent.EulerAngles = Vector3.Zero;
        Near.Equal(new(10, 2, 4), child.Position);
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }
}
