/*
 * Runs PlayerMovement against three fixed blocks, with no game session around it. The constructor
 * lays the blocks before each case, and the tests then compare the returned position or flags.
 */
namespace Skarvo.Tests;

/// <summary>A floor up to z = 10 with a step of 0.4 from z = 5, and a wall whose face is at x = 4.5.</summary>
public sealed class PlayerMovementTests : WorldTest
{
    private readonly PlayerMovement _mover = new(0.5f, 0.5f);

    public PlayerMovementTests()
    {
        // The floor's top is at -0.5 + 0.5 = 0 and the step's at 0.2 + 0.2 = 0.4.
        ProvingGround.Block(center: new(0, -0.5f, 0), size: new(10, 1, 20));
        ProvingGround.Block(center: new(0, 0.2f, 7.5f), size: new(10, 0.4f, 5));
        ProvingGround.Block(center: new(5, 5, 0), size: new(1, 20, 40));
    }

    [Theory]
    [InlineData(0, 0, 2, 1, 2, 0, true, false)]
    [InlineData(0, 0, 9, 1, 4, 0, true, true)]
    [InlineData(0, 4.4f, 0, 5, 0, 0.4f, true, false)]
    [InlineData(0.4f, 10, 0, 11, 0, 0.4f, false, false)]
    public void OnTheGroundWallsStopItStepsLiftItAndLedgesLetGo(
        float y, float z, float targetX, float targetZ, float endX, float endY, bool isGrounded, bool hitsWall)
    {
        // The target height of 99 must be ignored, as height on the ground comes from what is
        // below. The wall stops the body half a unit short of its face, at x = 4.
        var end =
            _mover.MoveOnGround(new(0, y, z), new(targetX, 99, targetZ), Vector3.One, out var grounded, out var wall);

        Near.Equal(new(endX, endY, targetZ), end);
        Assert.Equal((isGrounded, hitsWall), (grounded, wall));
    }

    [Theory]
    [InlineData(3, 2, 2, false)]
    [InlineData(3, -5, 0, true)]
    [InlineData(-0.3f, -0.1f, -0.1f, false)]
    public void InTheAirItLandsOnlyOnItsWayDown(float y, float targetY, float endY, bool isGrounded)
    {
        // In the last case the body is below the floor's top but rising, so it must not land.
        var end = _mover.MoveInAir(new(0, y, 0), new(0, targetY, 1), Vector3.One, out var grounded, out _);

        Near.Equal(new(0, endY, 1), end);
        Assert.Equal(isGrounded, grounded);
    }

    [Fact]
    public void OnlyGroundThatItHasSunkIntoCounts()
    {
        Assert.False(_mover.CheckGrounded(Vector3.Zero, Vector3.One, 0.5f));
        Assert.True(_mover.CheckGrounded(new(0, -0.6f, 0), Vector3.One, 0.5f));
    }

    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(0.8f, 0.3f)]
    [InlineData(-3, -3)]
    public void APusherShovesItAwayFromItsMiddle(float x, float endX)
    {
        // The pusher spans x = 0 to 2. From its exact middle the body goes right.
        ProvingGround.Block(center: new(1, 1, 0), size: new(2, 2, 2), layer: "Pusher");

        Assert.Equal(endX, _mover.CheckPushed(new(x, 0, 0), Vector3.One).X, 4);
    }
}
