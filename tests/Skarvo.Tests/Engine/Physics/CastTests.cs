/*
 * Checks box casts and overlaps against hand-computed distances, using blocks and floors placed by
 * the inherited helpers. Casts take a centre, half extents, direction, reach and layer mask, and
 * report the distance travelled before contact. Most scenes are queried without a step, so
 * colliders must be found where they stand at the moment of the call.
 */
namespace Skarvo.Tests;

public sealed class CastTests : PhysicsTest
{
    /// <summary>
    /// Stands for no hit in the expected distances, where a real hit is 0 or more.
    /// </summary>
    private const float Miss = -1;
    private static readonly Vector3 Half = new(0.5f);

    // The floor's top is y = 0, and a wall's face is x = 4.5 from the middle. Positions are the box's bottom centre.
    [Theory]
    [InlineData("drops onto the floor", 0, 1, 0, -1, 1.05f, 1)]
    [InlineData("stops short of the floor", 0, 1, 0, -1, 0.9f, Miss)]
    [InlineData("rests on the floor and is pressed into it", 0, 0, 0, -1, 0.5f, 0)]
    [InlineData("rests on the floor and rises", 0, 0, 0, 1, 5, Miss)]
    [InlineData("slides along the floor", 0, 0, -1, 0, 20, Miss)]
    [InlineData("slides along the floor into the wall", 0, 0, 1, 0, 20, 4)]
    [InlineData("slides down the wall", 4, 1, 0, -1, 1.05f, 1)]
    [InlineData("starts inside the wall and leaves it", 4.7f, 0, -1, 0, 3, Miss)]
    [InlineData("starts inside the wall and drops", 4.7f, 1, 0, -1, 2, 1)]
    [InlineData("has a negative reach", 0, 0, 0, -1, -0.5f, Miss)]
    public void ABoxTravelsUntilSomethingIsInItsWay(
        string what, float x, float y, float towardsX, float towardsY, float reach, float expected)
    {
        // The scene is repeated 2000 units out, where neighbouring floats are about 0.0001 apart,
        // and must keep the same tolerance of 0.001.
        foreach (float middle in (float[])[0, 2000])
        {
            Floor(middle);
            Block(new Vector3(middle + 5, 5, 0), new Vector3(1, 30, 200));

            // Adding 0.5 turns the bottom centre of the row into the box's centre.
            bool stopped = Physics.CastBox(
                new Vector3(middle + x, y + 0.5f, 33.3f), Half, new Vector3(towardsX, towardsY, 0), reach, Ground,
                out CastHit hit);

            Assert.True(MathF.Abs((stopped ? hit.Distance : Miss) - expected) < 0.001f, $"A box that {what}: {hit}");
        }
    }

    [Theory]
    [InlineData(0, 15)]
    [InlineData(2000, 15)]
    [InlineData(2000, -25)]
    public void ABoxLandsOnARampWithItsUphillEdge(float x, float degrees)
    {
        BoxCollider ramp = Block(new Vector3(x, 0, 900), new Vector3(9, 2, 60));
        // Lowering the box by half its height puts the top face through the object's origin, so
        // the surface at z = 910 is 10 * slope high.
        ramp.Center = new Vector3(0, -1, 0);
        ramp.Transform.Rotation = Quaternion.Euler(-degrees, 0, 0);
        float slope = MathF.Tan(float.DegreesToRadians(degrees));

        Assert.True(Physics.CastBox(new Vector3(x, 20.5f, 910), Half, -Vector3.UnitY, 40, Ground, out CastHit hit));

        // The uphill edge lies half a unit further up, which adds |slope| / 2. At 15 degrees this
        // gives 20 - (2.679 + 0.134) = 17.187.
        Assert.Equal(20 - (10 * slope + MathF.Abs(slope) / 2), hit.Distance, 0.002f);
        Assert.Equal(0, Vector3.Distance(ramp.Transform.Up, hit.Normal), 0.001f);
        var resting = new Vector3(x, 20.5f - hit.Distance, 910);
        // A box resting on the ramp must slide across it: touching the surface does not count as
        // being blocked.
        Assert.False(Physics.CastBox(resting, Half, Vector3.UnitX, 3, Ground, out _));
    }

    [Fact]
    public void ACastSeesOnlyEnabledSolidsOfItsLayersAsTheyAreNow()
    {
        Block(new Vector3(0, 0, 2), Vector3.One, isTrigger: true);
        Block(new Vector3(0, 0, 4), Vector3.One).Object.Layer = Layers.Of("Pusher");
        Block(new Vector3(0, 0, 6), Vector3.One).Enabled = false;
        Block(new Vector3(0, 0, 30), Vector3.One);
        BoxCollider moved = Block(new Vector3(0, 9, 0), Vector3.One);
        var parent = new SceneObject("Parent", null);
        moved.Transform.SetParent(parent.Transform, true);
        Step(1);
        // No step follows the move, so the cast must read the current transforms. The child lands
        // at y = 9 * 2 - 18 = 0, z = 10 and is 2 wide, so its face is at 9 and the box stops at
        // 8.5.
        parent.Transform.Position = new Vector3(0, -18, 10);
        parent.Transform.LocalScale = new Vector3(2);

        Physics.CastBox(Vector3.Zero, Half, Vector3.UnitZ, 50, Ground, out CastHit hit);

        Assert.Same(moved, hit.Collider);
        Assert.Equal(8.5f, hit.Distance, 0.001f);
    }

    /// <summary>
    /// On the diagonal the box's nearest corner is 0.65 * 1.414 = 0.92 from the ball's centre at
    /// 1.15, a hit, and 1.13 at 1.3, a miss although the bounds still overlap.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0, 1)]
    [InlineData(1.6f, 0, 0)]
    [InlineData(1.15f, 1.15f, 1)]
    [InlineData(1.3f, 1.3f, 0)]
    public void AnOverlapFollowsTheShapeAndNotItsBounds(float x, float z, int expected)
    {
        var ball = new SceneObject("Ball", null) { Layer = Layers.Of("Pusher") };
        ball.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (1, true));
        Floor();

        Assert.Equal(expected, Physics.OverlapBox(new Vector3(x, 0, z), Half, new Collider[1], Layers.Mask("Pusher")));
    }
}
