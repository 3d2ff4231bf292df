/*
 * Checks the runner's moves: the distance and height of each, steering by drag, wall and rail
 * rides, hammer hits and death. Every test starts from a running ProvingGround, calls a move on
 * the runner directly and steps the game until the phase or position can be judged. RailAhead
 * supplies the rail where a ride is needed. Moves started in one game follow each other from
 * wherever the last one ended, so distances are measured from a position noted beforehand.
 */
using Skarvo.Playtest;
using static Skarvo.E_PlayerPhase;

namespace Skarvo.Tests;

public sealed class MoveTests
{
    /// <summary>
    /// The same distances must come out with long and short steps, so that the frame rate does not
    /// change how far a move carries.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void EveryMoveCoversItsDistanceAndEndsRunningOnTheFloor(int fps) => Isolated.Run(() =>
    {
        (string Move, Action<Player> Start, float Length, float Height)[] table =
        [
            ("jump", runner => runner.Jump(), 30, 7),
            ("skill jump", runner => runner.Jump_Ilsum(), 21, 3),
            ("finish jump", runner => runner.Jump_FinishLine(), 50, 10),
            ("recovery", runner => runner.Jump_FallRecovery(), 25, 5),
            ("dash", runner => runner.Dash(40, isWaterDash: false), 40, 1.5f),
            ("water dash", runner => runner.Dash(20, isWaterDash: true), 20, 0),
            ("rope", runner => runner.EnterRopeSwing(), 105, 7),
            ("rail", runner => runner.EnterGrindRailMode(RailAhead(runner, length: 40, height: 2)), 37.5f + 16, 2),
        ];
        using var game = ProvingGround.Run(new() { Fps = fps });
        var runner = game.Runner;
        // The way covered in one step at a speed of 45: 3 units at 15 fps, about 0.31 at 144. It
        // scales the tolerance, since a move can only end on a step.
        var stride = 45f / fps;

        foreach (var (move, start, length, height) in table)
        {
            var (from, top) = (runner.Transform.Position.Z, 0f);
            start(runner);
            // The comparison with 0 always holds, as top starts there and only grows. It serves to
            // record the highest point on each step while waiting for the run to resume.
            game.Until(
                () => (top = MathF.Max(top, runner.Transform.Position.Y)) >= 0 && runner.Phase == RUNNING, 5, move);

            var end = runner.Transform.Position;
            Assert.True(
                end.Z - from >= length - stride && end.Z - from <= length + 3 * stride, $"{move} went {end.Z - from}");
            Assert.True(
                MathF.Abs(top - height) < 0.35f && MathF.Abs(end.Y) < 0.01f, $"{move} rose {top}, ended at {end.Y}");
            // Phase alone is not enough: a move must also give back the jumping flag, the
            // animation and its speed.
            Assert.Equal((move, false, "Run", 1f),
                (move, runner.IsJumping, runner.animator!.StateName(), runner.animator.Speed));
        }
    });

    [Fact]
    public void ADragSteersInProportionAndAWallStoresNoPull() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        game.Press(new(270, 400));

        // 45 pixels move the runner 2 units. The drag to 530 asks for far more but stops at 4.
        Assert.Equal(2, XAfterDragTo(315), 2);
        Assert.Equal(4, XAfterDragTo(530), 2);
        Assert.Equal(4, XAfterDragTo(530), 2);
        // Coming back 45 pixels from the wall counts at once. Had the overshoot been stored, the
        // runner would still be at 4.
        Assert.Equal(2, XAfterDragTo(485), 2);
        Assert.Equal(0.4f * 2, game.Battle.cameraContainer.Position.X, 2);

        // While motion is stopped, a drag must not move the runner.
        TimeManager.Shared.StopMotion(1);
        Assert.Equal(2, XAfterDragTo(100), 2);

        float XAfterDragTo(float x)
        {
            game.DragTo(new(x, 400));
            return game.Runner.Transform.Position.X;
        }
    });

    [Fact]
    public void AWallRideInABonusWorldStaysInIt() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var runner = game.Runner;
        Assert.True(runner.EnterAnotherDimension(isHardMode: false));
        // Entering again from inside is refused.
        Assert.False(runner.EnterAnotherDimension(isHardMode: false));

        runner.EnterWallRideMode(E_DIR.LEFT);
        game.Wait(0.5);
        // The bonus world is centred on X = 1000, so the left wall lies at 995.3 and not at -4.7.
        Near.Equal(new(1000 - 4.7f, 3, 0), runner.Transform.Position.GetXY0());

        runner.ExitWallRideMode();
        game.Until(() => runner.Phase == RUNNING, seconds: 1);
        Assert.InRange(runner.Transform.Position.X, 996, 1000);
    });

    [Fact]
    public void AHammerKnocksTheRunnerOutOfAJumpForGood() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var runner = game.Runner;
        runner.Jump();
        game.Step(3);

        runner.HammerHit(1);
        game.Wait(1.5);

        // The jump was still under way when the hammer struck. It must neither end the phase nor
        // carry the runner back to the floor.
        Assert.Equal(HAMMER_HIT_R, runner.Phase);
        Assert.True(runner.Transform.Position.Y < -5, $"the runner is at {runner.Transform.Position.Y}");
    });

    [Fact]
    public void ARideKeepsItsPoseThroughAFinishingBlowAndAChangeOfSkin() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var runner = game.Runner;
        runner.EnterGrindRailMode(RailAhead(runner, length: 200, height: 2));
        game.Wait(1);

        game.Meet(1, enemy => enemy.isSpecialKillMotion = true);
        Assert.Equal("finish4", runner.animator!.StateName());
        game.Wait(2);
        // After the finishing move the pose of the ride has to return, not the run.
        Assert.Equal("GrindRail", runner.animator.StateName());

        runner.TryChangeSkinIngame(2);
        game.Wait(2);
        Assert.Equal((GRINDRAIL, "GrindRail"), (runner.Phase, runner.animator.StateName()));

        game.Until(() => runner.Phase == RUNNING);
        runner.EnterWallRideMode(E_DIR.RIGHT);
        game.Wait(0.5);
        // The tilt of the wall ride must be set on the new skin at once, so it is checked without
        // a step in between.
        runner.TryChangeSkinIngame(3);
        Assert.Equal(50, runner.animator.Transform.EulerAngles.Z, 1);
    });

    [Fact]
    public void TheRideAndItsSparksBeginFifteenUnitsAlongTheRail() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var runner = game.Runner;
        var rail = RailAhead(runner, length: 100, height: 2);
        var start = rail.PositionAt(0).Z;
        runner.EnterGrindRailMode(rail);

        float? riding = null, sparks = null;
        // Each distance is kept from the first step on which its condition holds, and the wait
        // ends when both are known.
        game.Until(() =>
        {
            var ridden = runner.Transform.Position.Z - start;
            if (runner.animator!.StateName() != "Jump_Roll_Short")
                riding ??= ridden;
            if (runner._grindFX!.ActiveSelf)
                sparks ??= ridden;
            return riding is not null && sparks is not null;
        }, seconds: 2);

        // Both begin in the step that carries the ride past 15, while the runner still stands where that step began.
        var step = runner.moveSpeed * game.FrameSeconds;
        Assert.InRange(riding!.Value, 15 - step, 15.01f);
        Assert.Equal(riding, sparks);
    });

    [Fact]
    public void DeathHappensOnceAndStopsWhateverMoveWasRunning() => Isolated.Run(() =>
    {
        // Each entry leaves the runner in a different move, any of which could go on shifting it
        // after death if it were not stopped.
        Action<Player>[] moves =
        [
            runner => runner.Jump(),
            runner => runner.EnterRopeSwing(),
            runner => runner.EnterWallRideMode(E_DIR.RIGHT),
            runner => runner.EnterGrindRailMode(RailAhead(runner, length: 60, height: 2)),
            runner => runner.HammerHit(-1),
        ];
        using var game = ProvingGround.Run();
        var runner = game.Runner;

        foreach (var (index, move) in moves.Index())
        {
            move(runner);
            game.Step(3);
            runner.Die_Fall();
            runner.Die_Fall();
            // Now only the fact that the runner is already dead can make Die return false.
            runner.isNotDie = false;
            Assert.False(runner.Die());

            var grave = runner.Transform.Position;
            game.Wait(3);
            // The place must stay the same through three seconds, and the second Die_Fall must not
            // have raised the count.
            Assert.Equal(
                (DEAD, grave, index + 1), (runner.Phase, runner.Transform.Position, BattleManager.DieCountInThisStage));

            // The runner comes back at the middle of the floor, as the move may have left it at a
            // wall or in the air.
            runner.ReviveAt(grave with { X = 0, Y = 0 });
            runner.StartRun();
        }
    });

    /// <summary>
    /// Builds a straight rail from the runner's current place, lifted to the given height. It has
    /// to be called right before the ride, or the runner will have moved past its start.
    /// </summary>
    private static Spline RailAhead(Player runner, float length, float height)
    {
        var start = runner.Transform.Position with { Y = height };
        return new SceneObject("Rail").Add<Spline>(rail => rail.Points = [start, start.AddZ(length)]);
    }
}
