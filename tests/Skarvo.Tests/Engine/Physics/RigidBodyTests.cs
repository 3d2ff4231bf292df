/*
 * Checks how rigid bodies fall, slide, meet barriers, take blasts and hold together: a test builds
 * a small scene, steps the world a set number of times and compares where the bodies end up. The
 * expected distances take 60 steps to a second. KickAChain and Tumble play a whole scene on the
 * world they are given, so that two runs can be compared for exact equality.
 */
namespace Skarvo.Tests;

public sealed class RigidBodyTests : PhysicsTest
{
    /// <summary>
    /// The free crate, a unit cube, rests with its centre half a side above the floor's top, at
    /// 0.5; a kinematic one, or one without gravity, must still hang at 5.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0.5f)]
    [InlineData(true, true, 5)]
    [InlineData(false, false, 5)]
    public void GravityBringsOnlyAFreeBodyToRestOnTheFloor(bool isKinematic, bool useGravity, float expectedY)
    {
        Floor(2000);
        RigidBody crate = Crate(new Vector3(2000, 5, 0));
        (crate.IsKinematic, crate.UseGravity) = (isKinematic, useGravity);

        Step(120);

        Assert.Equal(expectedY, crate.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerSlidesUprightAlongAWall(bool isRound)
    {
        Floor();
        Block(new Vector3(5, 2, 0), new Vector3(1, 4, 200));
        var walker = new SceneObject("Walker", null);
        Collider shape =
            isRound ? walker.Add<CapsuleCollider>() : walker.Add<BoxCollider>(box => box.Size = new(1, 2, 1));
        // Half the box's height of 2 lifts the shape, so the walker's position is at its feet and
        // stays at y = 0 on the floor.
        shape.Center = Vector3.UnitY;
        RigidBody body = walker.Add<RigidBody>(body => (body.FreezeRotation, body.Friction) = (true, 0));

        for (int step = 0; step < 120; step++)
        {
            // Set again before each step, since the wall takes away the part along x. After 120
            // steps, or 2 seconds, z is 10 * 2 = 20, while x stops at 4: the wall's near face at
            // 4.5 less the walker's half width of 0.5.
            body.Velocity = new Vector3(10, 0, 10);
            Step(1);
        }

        Assert.Equal(0, Vector3.Distance(new Vector3(4, 0, 20), walker.Transform.Position), 0.15f);
        Assert.Equal(Quaternion.Identity, walker.Transform.Rotation);
    }

    [Fact]
    public void AFreeBodyFollowsItsTransformAndStopsWhenMadeKinematic()
    {
        RigidBody crate = Crate(Vector3.Zero);
        Step(10);
        crate.Transform.Position = new Vector3(7, 100, 0);
        Step(10);
        crate.IsKinematic = true;
        Vector3 held = crate.Transform.Position;
        Step(10);

        // X keeps exactly the value set by hand while y has dropped from 100: the body takes its
        // new place from the transform and goes on falling there.
        Assert.Equal(7, held.X);
        Assert.InRange(held.Y, 98, 99.5f);
        Assert.Equal(held, crate.Transform.Position);
    }

    /// <summary>
    /// Distance counts to the crate's nearest point, half a unit nearer than its centre. At x = 2
    /// that is 1.5 of the radius 3, leaving half of 600; over one step of 1/60 second, mass 1 gains
    /// 300 / 60 = 5. At x = 4 it is 3.5, out of reach.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 10)]
    [InlineData(2, 1, 5)]
    [InlineData(-2, 2, -2.5f)]
    [InlineData(4, 1, 0)]
    public void AnExplosionFadesWithDistanceAndMass(float x, float mass, float expectedSpeed)
    {
        RigidBody crate = Crate(new Vector3(x, 0, 0));
        (crate.Mass, crate.UseGravity) = (mass, false);

        crate.AddExplosionForce(600, Vector3.Zero, 3);
        Step(6);

        Assert.Equal(x + expectedSpeed / 10, crate.Transform.Position.X, 0.02f);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    public void OnlyDebrisPassesAnUnseenLimit(bool isDebris, bool stopsDebris, bool passes)
    {
        Block(new Vector3(3, 0, 0), new Vector3(1, 9, 9)).StopsDebris = stopsDebris;
        RigidBody crate = Crate(Vector3.Zero);
        (crate.IsDebris, crate.UseGravity) = (isDebris, false);

        crate.AddImpulse(new Vector3(10, 0, 0));
        Step(60);

        Assert.Equal(passes, crate.Transform.Position.X > 3);
    }

    [Fact]
    public void AKickedChainOfNestedLimbsHoldsTogetherAndLands()
    {
        List<RigidBody> limbs = KickAChain(this);

        Assert.True(limbs[0].Transform.Position.Z > 5);
        // Upright on end, the last limb would be at 0.5 + 3 * 0.8 = 2.9, so the limit of 2.5 also
        // demands that the chain has toppled.
        Assert.All(limbs, limb => Assert.InRange(limb.Transform.Position.Y, 0.4f, 2.5f));
        Assert.All(limbs.Skip(1), limb =>
            Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.8f, 0), limb.Transform.LocalPosition), 0.05f));
    }

    // The loading screen rehearses, and a game played from a save must still go as it did.
    [Fact]
    public void ARehearsalChangesNothingThatFallsAfterIt()
    {
        // Spread into an array at once, so the positions are fixed before the second world exists.
        Vector3[] unrehearsed = [.. KickAChain(this).Select(limb => limb.Transform.Position)];

        using var rehearsed = new TestWorld();
        Physics.Rehearse();

        Assert.Equal(unrehearsed, KickAChain(rehearsed).Select(limb => limb.Transform.Position));
    }

    // Bricks shrink as they fly: that is no move of their own for the solver to take back.
    [Fact]
    public void AShrinkingBodyTumblesAsAnyOther()
    {
        (Vector3, Quaternion)[] plain = Tumble(this, shrinks: false);

        using var shrunk = new TestWorld();

        Assert.Equal(plain, Tumble(shrunk, shrinks: true));
    }

    private static (Vector3, Quaternion)[] Tumble(TestWorld world, bool shrinks)
    {
        Floor();
        RigidBody crate = Crate(new Vector3(0, 3, 0));
        crate.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.5f, 0.2f);
        crate.AngularVelocity = new Vector3(2, 0, 3);
        var path = new List<(Vector3, Quaternion)>();
        for (int step = 0; step < 90; step++)
        {
            if (shrinks)
                crate.Transform.LocalScale = new Vector3(1 - step * 0.005f);
            world.Step(1);
            path.Add((crate.Transform.Position, crate.Transform.Rotation));
        }
        return [.. path];
    }

    private static List<RigidBody> KickAChain(TestWorld world)
    {
        Floor();
        var limbs = new List<RigidBody>();
        for (int i = 0; i < 4; i++)
        {
            RigidBody? holder = limbs.LastOrDefault();
            RigidBody limb = Crate(new Vector3(0, 1 + i * 0.8f, 0));
            (limb.IsKinematic, limb.IsDebris, limb.Mass) = (true, true, 4);
            limb.Transform.SetParent(holder?.Transform, true);
            if (holder is not null)
                limb.Object.Add<Joint>(joint => joint.Connected = holder);
            limbs.Add(limb);
        }

        // Freed from the tip down, so each holder is still kinematic when the limb it carries goes
        // free.
        foreach (RigidBody limb in Enumerable.Reverse(limbs))
            limb.IsKinematic = false;
        limbs[0].AddImpulse(new Vector3(30, 300, 110));
        world.Step(300);
        return limbs;
    }

    private static RigidBody Crate(Vector3 position) => Block(position, Vector3.One, "Crate").Object.Add<RigidBody>();
}
