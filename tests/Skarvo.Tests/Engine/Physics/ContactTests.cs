/*
 * Moves a kinematic Runner among thin triggers and checks which contacts are raised, and in what
 * order. Each Witness writes its enter, stay and exit lines to the one list _heard, so the order
 * between the two parties can be read too, and Entered picks out what the runner met. Tests set
 * positions directly, and contacts follow at the next step. Where the way travelled matters, a
 * step is run first, so that the runner has a known place to start from.
 */
namespace Skarvo.Tests;

public sealed class ContactTests : PhysicsTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void BothPartiesHearEnterThenStayEveryStepThenExit()
    {
        Witness runner = Runner();
        Trigger("Pad", z: 5);
        Step(2);
        runner.Transform.Position = new Vector3(0, 0, 5);
        // The first of these steps raises enter and the other two raise stay. In each pair the
        // runner is told before the pad.
        Step(3);
        runner.Transform.Position = new Vector3(0, 0, 9);
        Step(2);

        Assert.Equal(
            [
                "Runner enter Pad", "Pad enter Runner", "Runner stay Pad", "Pad stay Runner", "Runner stay Pad",
                "Pad stay Runner", "Runner exit Pad", "Pad exit Runner",
            ],
            _heard);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(10, true)]
    [InlineData(144, true)]
    public void AFastRunnerMeetsEveryThinTriggerOnceAndInOrder(int framesPerSecond, bool isRound)
    {
        Witness runner = Runner(isRound);
        // The triggers are made out of order, so the order of the contacts must come from the
        // path. At 10 frames a second the runner covers 25 units in a step and passes 9, 13 and 17
        // in the first.
        foreach (int z in (int[])[17, 9, 230, 13])
            Trigger($"At{z}", z);
        // Its near side is at x = 0.6, just outside the runner's path, so it must not be entered.
        Trigger("Beside", z: 40).Transform.Position += new Vector3(1.6f, 0, 0);
        Step(1);

        for (int frame = 0; frame < framesPerSecond; frame++)
        {
            runner.Transform.Position += new Vector3(0, 0, 250f / framesPerSecond);
            World.Current.Step(1f / framesPerSecond);
        }

        Assert.Equal(["At9", "At13", "At17", "At230"], Entered);
    }

    [Theory]
    [InlineData("portal", 1000)]
    [InlineData("revive", 20)]
    public void ATeleportTouchesOnlyWhereItEnds(string kind, float z)
    {
        Witness runner = Runner();
        Trigger("OnTheWay", z / 2);
        Trigger("AtTheEnd", z);
        Step(1);
        if (kind == "revive")
        {
            // A move of 20 units would otherwise count as travel, as shorter and longer ones do in
            // the other tests. Switching the collider off and on makes it start afresh, while a
            // jump of 1000 needs no such help.
            runner.Get<Collider>()!.Enabled = false;
            runner.Get<Collider>()!.Enabled = true;
        }

        runner.Transform.Position = new Vector3(0, 0, z);
        Step(1);

        Assert.Equal(["AtTheEnd"], Entered);
    }

    [Theory]
    [InlineData("disables the other", "First", "Second")]
    [InlineData("deactivates the other", "First", "Second")]
    [InlineData("disables itself", "First")]
    [InlineData("teleports", "First")]
    public void TheSecondPartyHearsWhateverTheFirstDoes(string act, params string[] expected)
    {
        Witness runner = Runner();
        Trigger("First", z: 4);
        Trigger("Second", z: 8);
        // The runner crosses both triggers in one step, so the action at First runs while Second
        // is still to come. Disabling First leaves Second to be met, but a runner that disables
        // its own collider or jumps away must not meet it.
        runner.OnEnter = act switch
        {
            "disables the other" => other => other.Enabled = false,
            "deactivates the other" => other => other.Object.SetActive(false),
            "disables itself" => _ => runner.Get<Collider>()!.Enabled = false,
            _ => _ => runner.Transform.Position += new Vector3(1000, 0, 0),
        };
        Step(1);
        runner.Transform.Position = new Vector3(0, 0, 12);
        Step(2);

        Assert.Equal(expected, Entered);
        // The runner hears first, so a trigger that it has just disabled must still get its own
        // enter.
        Assert.All(expected, name => Assert.Contains($"{name} enter Runner", _heard));
    }

    [Fact]
    public void LimbsAndBodilessCollidersRaiseNothing()
    {
        Witness runner = Runner();
        BoxCollider limb = Block(new Vector3(0, 0, 5), Vector3.One, "Limb");
        limb.Object.Add<RigidBody>(body => (body.IsKinematic, body.IsDebris) = (true, true));
        // The limb keeps its place at z = 5, inside the pad, while the runner stays at the origin,
        // so a contact could come only through the children.
        limb.Transform.SetParent(runner.Transform, true);
        Block(new Vector3(0, 0, 5), Vector3.One).Transform.SetParent(runner.Transform, true);
        Trigger("Pad", z: 5);
        Floor();

        Step(3);

        Assert.Empty(_heard);
    }

    [Fact]
    public void TwoMoversThatCrossWithinAStepMeetOnce()
    {
        Witness runner = Runner();
        Witness bullet = Trigger("Bullet", z: 10);
        bullet.Object.Add<RigidBody>(body => body.IsKinematic = true);
        Step(1);
        runner.Transform.Position = new Vector3(0, 0, 8);
        // Neither ends on the other: the bullet goes from 10 ahead of the runner to 28 behind it,
        // so the meeting is found only by comparing both paths.
        bullet.Transform.Position = new Vector3(0, 0, -20);
        Step(2);

        Assert.Equal(["Bullet"], Entered);
    }

    [Fact]
    public void AStepAmongManyCollidersAllocatesNothing()
    {
        Witness runner = Runner();
        for (int i = 0; i < 1500; i++)
            Block(new Vector3(3, 0, i), Vector3.One, isTrigger: i % 10 != 0);
        // These steps come before the count, so that what is allocated once at the start is not
        // charged to the loop.
        Step(5);

        // The counter covers this thread only, so the test says nothing about allocations made on
        // others.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            runner.Transform.Position += Vector3.UnitZ;
            Physics.CastBox(runner.Transform.Position, Vector3.One, Vector3.UnitX, 5, 1 << 30, out _);
            Step(1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The name is the third word of the line, so names of objects in these tests must have no
    /// spaces.
    /// </summary>
    private IEnumerable<string> Entered =>
        _heard.Where(line => line.StartsWith("Runner enter")).Select(line => line.Split(' ')[2]);

    private Witness Runner(bool isRound = false)
    {
        var runner = new SceneObject("Runner", null);
        runner.Add<RigidBody>(body => body.IsKinematic = true);
        _ = isRound ? runner.Add<CapsuleCollider>() : (Collider)runner.Add<BoxCollider>();
        return runner.Add<Witness>(witness => witness.Heard = _heard);
    }

    /// <summary>
    /// The trigger has no body of its own; one that has to move, such as the bullet, is given one
    /// by the test.
    /// </summary>
    private Witness Trigger(string name, float z) =>
        Block(new Vector3(0, 0, z), new Vector3(2, 2, 0.1f), name, isTrigger: true).Object
            .Add<Witness>(witness => witness.Heard = _heard);

    private sealed class Witness : Behaviour
    {
        public List<string> Heard = [];
        public Action<Collider>? OnEnter;

        protected override void OnContactEnter(Collider other)
        {
            // The line is written before OnEnter runs, so an action that disables or moves
            // something cannot hide the contact that caused it.
            Heard.Add($"{Name} enter {other.Name}");
            OnEnter?.Invoke(other);
        }

        protected override void OnContactStay(Collider other) => Heard.Add($"{Name} stay {other.Name}");

        protected override void OnContactExit(Collider other) => Heard.Add($"{Name} exit {other.Name}");
    }
}
