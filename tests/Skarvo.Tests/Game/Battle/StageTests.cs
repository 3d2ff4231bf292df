/*
 * Checks how a stage number picks its wave, how boss track parts are drawn, what levels a repeated
 * wave gets and what is active around the runner. The first two tests call static methods of
 * BattleManager with plain values. The others boot a game inside Isolated.Run and read the objects
 * under enemyLayer, inactive ones included, after stepping the clock.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class StageTests
{
    /// <summary>
    /// Stages count from one, so without the start-level test stage 41 over 20 waves is (41 - 1) %
    /// 20 + 1 = 1. No waves at all or a negative stage must still give wave 1.
    /// </summary>
    [Theory]
    [InlineData(20, 20, false, 20, "")]
    [InlineData(41, 20, false, 1, "")]
    [InlineData(2, 20, true, 9, "_AA")]
    [InlineData(29, 20, true, 2, "_AA")]
    [InlineData(22, 20, true, 2, "")]
    [InlineData(7, 0, false, 1, "")]
    [InlineData(-5, 20, false, 1, "")]
    public void StagesGoRoundTheWaves(int stage, int waveCount, bool isStartLevelTest, int wave, string suffix) =>
        Assert.Equal((wave, suffix), BattleManager.WaveOf(stage, waveCount, isStartLevelTest));

    /// <summary>
    /// A repeated part moves on by one, wrapping at 9: after 8, a second 8 becomes 0, and the 0
    /// drawn next becomes 1. It moves only once, so 3, 4, 3 ends in a second 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 4, 8 }, new[] { 4, 5, 8 })]
    [InlineData(new[] { 8, 8, 0 }, new[] { 8, 0, 1 })]
    [InlineData(new[] { 3, 4, 3 }, new[] { 3, 4, 4 })]
    public void ABossTrackPartThatWasDrawnBeforeGivesWayOnce(int[] draws, int[] parts) =>
        Assert.Equal(parts, BattleManager.PickBossTrackParts(9, new Queue<int>(draws).Dequeue));

    [Theory]
    [InlineData(2, "", "Wave_2", "Wave_1")]
    [InlineData(29, "AB_STARTLV=1", "Wave_2_AA", "Wave_2")]
    public void AMissingWaveIsLoggedAndGivesWayToItsPlainFormOrTheFirst(
        int stage, string remote, string missing, string played) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new()
        {
            Stage = stage,
            Remote = remote,
            Prepare = () => Resources.Register<SceneObject>("Prefabs/EnemyWave/" + missing, () => null),
        });

        // This text fits both rows, since "stage: 29" contains it too.
        Assert.Contains("stage: 2", Assert.Single(game.TakeErrors()));
        Assert.Equal(played, game.Battle.curWaveObj.Name);
    });

    /// <summary>
    /// The fifth boss stands four increases above the first: 100 + 4 * 25 = 200. A minimum of 0
    /// leaves the levels of the end zone as they were.
    /// </summary>
    [Theory]
    [InlineData(100, 200)]
    [InlineData(0, null)]
    public void ARepeatedWaveIsRaisedToItsStage(int firstBossLevel, int? bossLevel) => Isolated.Run(() =>
    {
        // Stage 21 plays the first wave again, under the fifth boss.
        using var game = new Session(
            new() { Stage = 21, Remote = $"BOSS_LEVEL_MIN={firstBossLevel},BOSS_LEVEL_INCREASE=25" });
        game.Until(() => game.BattleOrNone?.curWaveObj is not null);
        game.Step(2);
        // Sorting by Z puts the boss last in the end zone and lets FindLast pick the furthest
        // elite before it.
        var enemies = game.Battle.enemyLayer.GetAllInChildren<Enemy>(includeInactive: true)
            .OrderBy(enemy => enemy.Transform.Position.Z).ToList();
        var endZone = enemies.FindAll(enemy => enemy.isEndLevelEnemy);
        var elite = enemies.FindLast(enemy => enemy is { unitType: E_UnitType.E_ELITE, isEndLevelEnemy: false })!;
        // The levels are copied now because the enemies are raised in place during the wait below.
        var (eliteLevel, levels) = (elite.level, endZone.ConvertAll(enemy => enemy.level));

        game.Wait(0.2);

        Assert.Equal(eliteLevel + StageDataManager.Shared.GetStageRecommendedLevel(21), elite.level);
        // With boss levels on, the others in the end zone double and only the last takes the boss
        // level.
        Assert.Equal(
            bossLevel is { } last ? [.. levels[..^1].Select(level => 2 * level), last] : levels,
            endZone.ConvertAll(enemy => enemy.level));
    });

    [Fact]
    public void WhatStandsExactlyOnAnEdgeOfTheWindowKeepsItsState() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var z = game.Runner.Transform.Position.Z;
        // The far edge comes from the stage config, the near one lies 10 units behind the runner.
        float[] edges = [z + game.Battle.data_StageConfig.SYS_HideEnemyFromPlayerZ, z - 10];
        var enemies = game.Battle.enemyLayer.GetAllInChildren<Enemy>(includeInactive: true)
            .Where(enemy => enemy is { isAlive: true, unitType: E_UnitType.E_BASIC }).Take(4).ToArray();
        // The indices 0 to 3 cover each edge twice, once with an active enemy and once with an
        // inactive one.
        foreach (var (index, enemy) in enemies.Index())
        {
            enemy.Transform.Position = enemy.Transform.Position with { Z = edges[index / 2] };
            enemy.Object.SetActive(index % 2 == 0);
        }
        game.Step(2);

        Assert.Equal([true, false, true, false], enemies.Select(enemy => enemy.Object.ActiveSelf));
    });

    [Fact]
    public void OnlyWhatIsAheadWithinSightOrJustBehindIsActive() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        new Pilot(game).PlayUntil(() => game.Runner.Transform.Position.Z > 150);
        var z = game.Runner.Transform.Position.Z;

        var items = game.Battle.enemyLayer.GetAllInChildren<BattleItem>(includeInactive: true)
            .Where(item => item.Get<ItemAI_Diamond>() is not null)
            .ToLookup(item => item.Transform.Position.Z - z is > -10 and < 250);
        Assert.All(items[true], item => Assert.True(item.Object.ActiveSelf));
        // Some item must lie ahead beyond sight, or the next check would hold without testing
        // anything. Items more than 10 behind share this group, hence the Z condition there.
        Assert.Contains(items[false], item => item.Transform.Position.Z > z);
        Assert.DoesNotContain(items[false], item => item.Object.ActiveSelf && item.Transform.Position.Z > z);
    });

    [Fact]
    public void WhatIsOutOfSightKeepsTheGamesPaceForWhenItComesBack() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        game.StartRun();
        var enemies = game.Battle.enemyLayer.GetAllInChildren<Enemy>(includeInactive: true)
            .Where(enemy => enemy.animator is not null).ToList();
        // At least one enemy has to be inactive, as those are the ones a plain per-object update
        // would miss.
        Assert.Contains(enemies, enemy => !enemy.Object.ActiveInHierarchy);

        TimeManager.Shared.SlowMotion(1, 0.3f);
        game.Step();
        Assert.All(enemies, enemy => Assert.Equal(0.3f, enemy.animator!.Speed, 0.001f));

        TimeManager.Shared.EndSlowMotion();
        game.Step();
        Assert.All(enemies, enemy => Assert.Equal(1, enemy.animator!.Speed, 0.001f));
    });
}
