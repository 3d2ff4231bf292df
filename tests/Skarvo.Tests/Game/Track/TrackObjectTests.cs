/*
 * Puts hazards, walls, zones, portals and foes on the track and checks what they do to the runner,
 * or the runner to them. ProvingGround.Run gives a game under way, Ahead places an object at a
 * distance in front of the runner, and Wait, Step, RunOn or Until moves the game on before the
 * asserts. Distances and times belong together: change one and the object may not be met yet when
 * it is checked. The hammer and respawn tests call their calculations directly, without a game.
 */
using Skarvo.Content;
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class TrackObjectTests
{
    [Fact]
    public void TrapsHurtAtAnyLevelAndAWispGivesTheLevelThatTheRunnerHad() => Isolated.Run(() =>
    {
        (Func<Transform, Enemy> Build, int Level)[] table =
        [
            (parent => Hazards.Spikes(parent, 3), 490),
            (Hazards.FlamePillar, 490),
            (parent => Hazards.Fireball(parent, isBeatable: false), 490),
            (parent => Hazards.Fireball(parent, isBeatable: true), 1000),
            (parent => Walls.Levelled(parent, 500, 4), 1000),
            (parent => Walls.Levelled(parent, 501, 4), 490),
        ];
        using var game = ProvingGround.Run();

        foreach (var (build, level) in table)
        {
            // Starting again from 500 makes the expected levels read as changes: 490 is a loss of
            // 10, 1000 a gain of 500. A wall of 500 is beaten at an equal level, one of 501 is
            // not.
            game.Runner.SetLevel(500);
            string name = game.Ahead(10, build).Name;
            game.Wait(2.2);
            Assert.Equal((name, level), (name, game.Runner.level));
        }
    });

    [Fact]
    public void FallMarkersLetTheRunnerPassAndAForcedKillZoneEndsARunThatNoClashCould() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var size = new Vector3(9, 4, 1);
        game.Ahead(4, parent => Hosts.Zone<AI_Track_FallZoneStarter>("Edge", parent, size));
        game.Ahead(8, parent => Hosts.Zone<AI_Track_FallZoneExiter>("Landing", parent, size));
        game.Ahead(20, parent => Hosts.Zone<AI_Track_ForceKillZone>("Kill", parent, size));

        game.RunOn(12);
        // The markers at 4 and 8 are passed by now and the kill zone at 20 is not reached.
        // Surviving this hit shows that the death below is the zone's work.
        game.Runner.HitDamage(1000);
        Assert.Equal((E_PlayerPhase.RUNNING, true), (game.Runner.Phase, game.Runner.isAlive));

        game.Until(() => game.Runner.isDead, seconds: 1);
        Assert.Equal(E_GamePhase.DEAD, game.Battle.phase);
    });

    [Fact]
    public void AnyHitOnTheBossCountsAsItsDefeat() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new());
        Assert.False(game.Battle.isBossDefeated);

        game.Battle.curWaveObj.bossEnemy!.HitDamage(1);

        Assert.True(game.Battle.isBossDefeated);
    });

    [Fact]
    public void AFireballFliesOnWhileTheGameClockStands() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        Enemy fireball = game.Ahead(100, parent => Hazards.Fireball(parent, isBeatable: false));
        game.Step(2);
        TimeManager.Shared.StopMotion(5);
        float z = fireball.Transform.Position.Z;

        // The stop of 5 outlasts this wait, so a fireball moved by the game clock would still be
        // at z instead of one second's travel nearer.
        game.Wait(1);

        Assert.Equal(z - fireball.moveSpeed, fireball.Transform.Position.Z, tolerance: 0.5);
    });

    [Fact]
    public void AWallsBricksFlyAheadOfTheRunnerAndThenShrinkAway() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        AI_Wall wall = game.Ahead(8, parent => Walls.Levelled(parent, 1, 4)).Get<AI_Wall>()!;

        game.Until(() => wall.IsHit, seconds: 1);
        game.Wait(0.2);
        Assert.Contains(wall.pieces, brick => brick.Transform.Position.Z > game.Runner.Transform.Position.Z + 1);
        game.Wait(2.2);
        Assert.DoesNotContain(wall.pieces, brick => brick.Object.ActiveSelf);
    });

    [Theory]
    [InlineData(true, true, true, true, false)]
    [InlineData(false, true, true, true, true)]
    public void SkillsIgnoreLevelsAndTheAxeIsSpentOnTheFirstElite(
        bool isAxe, params bool[] killed) => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        game.Ahead(6, parent => (isAxe
            ? Pads.WithIcon<AI_JumpPad_Axe>(parent, PadModels.Axe)
            : Pads.WithIcon<AI_JumpPad_Ilsum>(parent, PadModels.Skill)).Transform);
        float first = isAxe ? 50 : 17;
        Enemy[] line =
        [
            game.Ahead(first, Foes.Brute),
            game.Ahead(first + 3, parent => Walls.Levelled(parent, 900, 4)),
            game.Ahead(first + 6, parent => Foes.Elite(parent, 5000)),
            game.Ahead(first + 11, parent => Foes.Elite(parent, 90_000)),
        ];
        Enemy spikes = game.Ahead(first, parent => Hazards.Spikes(parent, 2), x: 2);

        game.Wait(1.3);

        // Results follow the order of the line: brute, wall, elite of 5000, elite of 90,000. The
        // axe leaves that last one standing; the other pad leaves none.
        Assert.Equal(killed, line.Select(enemy => enemy.isDead));
        Assert.True(spikes.isAlive);
    });

    [Fact]
    public void TheGoldenPortalOpensWithinSightAndAdmitsOnlyAStrongEnoughRunner() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var portal = game.Ahead(100, parent => Gates.Portal<AI_Portal_Good>(parent, PortalKind.Hard, 10))
            .Get<AI_Portal_Good>()!;
        game.Runner.SetLevel(10);

        // The portal is 100 away: still shut at a distance of 85, open at 75. At level 9, one
        // short of its 10, the runner then goes past it and stays in its own world.
        game.RunOn(15);
        Assert.False(portal.isOpened);
        game.RunOn(10);
        Assert.True(portal.isOpened);
        game.Runner.SetLevel(9);
        game.RunOn(85);
        Assert.Equal((false, false), (portal.isOpened, game.Runner.IsAnotherDimension));
    });

    [Fact]
    public void ASlidingEnemyStartsWhereItIsToldAndStaysOnItsOwnRail() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var line = game.Ahead(200, x: 1000, build: parent =>
            Hazards.Sliding(Foes.Grunt(parent), parent, range: 4, cycle: 2, phase: 0.125f).Get<E_MovingObjectLine>()!);

        // The values fit an even sweep from 998 to 1002 and back. Phase 0.125 is a quarter of the
        // way out, 999, and the 30 steps of a pass add a quarter of the cycle: 0.375 gives 1001,
        // 0.625 gives 1001 on the way back, 0.875 gives 999.
        foreach (float x in (float[])[999, 1001, 1001, 999, 999])
        {
            game.Step();
            Assert.Equal(x, line.movingEnemyObject.Transform.Position.X, tolerance: 0.1f);
            game.Step(29);
        }
    });

    [Theory]
    [InlineData(0.1f, false, 35.267f, 1)]
    [InlineData(0.5f, false, 0, -1)]
    [InlineData(0.74f, false, -59.882f, -1)]
    [InlineData(0.76f, true, -29.941f, 1)]
    public void AHammerSwingsAsAPendulumAndKnowsWhichWay(float time, bool isHalved, float angle, int direction)
    {
        var hammer = new AI_Hammer { motion = isHalved ? Curve.Linear((0, 0), (1, 0.5f)) : null };

        // The angles fit 60 * sin(2π * time): at 0.1 that is 60 * 0.5878 = 35.267. Direction tells
        // rising from falling, so time 0.5 has angle 0 but direction -1. The curve halves the
        // swing and keeps its sign.
        Assert.Equal(angle, hammer.CalculateAngle(time), tolerance: 0.01f);
        Assert.Equal(direction, hammer.CalculateDirection(time));
    }

    [Theory]
    [InlineData(0, 50, 0, 90)]
    [InlineData(0, 95, 0, 90)]
    [InlineData(1012, 0, 1000, 40)]
    [InlineData(1990, 0, 2000, 60)]
    [InlineData(1000, 70, 1000, 40)]
    public void ARunnerIsRevivedAheadInTheWorldWhereItFell(float x, float z, float expectedX, float expectedZ)
    {
        var wave = new WaveInfo
        {
            respawnPoints = [new(0, 0, 10), new(0, 0, 50), new(0, 0, 90)],
            respawnPoints_Gate = [new(1000, 0, 40), new(2000, 0, 60), new(2000, 0, 80)],
        };

        // A point level with the runner does not count as ahead: from z 50 the answer is 90. With
        // nothing ahead the last point serves, so 95 also gives 90. Among gate points x picks the
        // world first: from (1000, 70) the runner goes back to 40 there, not on to 80 in the world
        // at 2000.
        Assert.Equal(new Vector3(expectedX, 0, expectedZ), wave.GetNextRespawnPoint(new Vector3(x, -6, z), x > 500));
    }
}
