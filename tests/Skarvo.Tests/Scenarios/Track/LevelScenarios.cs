/*
 * Measures how hard the stages are by letting a Pilot run them with careful, casual or no
 * steering. LevelTour.Start loads a stage into the running session and returns its Level, after
 * which PlayUntil drives the runner until the battle reaches a given phase or the runner dies.
 * BeatsBoss reduces such a run to won or lost for the scenarios that compare ranges of stages. The
 * raid scenario restarts the battle itself, because its track is put together from parts.
 */
using Skarvo.Content;
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class LevelScenarios
{
    [Theory]
    [InlineData("", "", 60, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10)]
    [InlineData("", "", 15, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20)]
    [InlineData(LevelTour.Hard, "_Hard", 30, 3, 5, 7, 8, 10, 13, 16, 20)]
    [InlineData(LevelTour.StartLevelTest, "_AA", 144, 2, 29)]
    public void ACarefulPlayerIsNeverHurtAndBeatsTheBossWithTheUpgradesOfItsDay(
        string remote, string suffix, int fps, params int[] stages) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Remote = remote, Fps = fps });
        var pilot = new Pilot(game) { BuysUpgrades = false };
        foreach (int stage in stages)
        {
            // Has to come before game.Start, which restarts the battle, so that the new run begins
            // with the strength meant for the stage.
            Common.UserData.UpgradeStartLevel = stage;
            Level level = game.Start(pilot, stage);
            Assert.EndsWith(suffix, level.Name);
            // Added after Start, since the handler belongs on the runner of the new battle. A hit
            // is logged as an error with its place and does not stop the run.
            game.Runner.hitEvent.Add(_ => Log.Error($"Hurt in {level.Name} at {game.Runner.Transform.Position}"));
            double start = Clock.Time;

            pilot.PlayUntil(() => game.Battle.phase == E_GamePhase.ENDGAME || game.Runner.isDead);
            Assert.True(game.Runner.isAlive, $"Fell in {level.Name} at {game.Runner.Transform.Position}");
            Assert.InRange(Clock.Time - start, 25, 45);
            game.Until(() => game.Battle.isBossDefeated || game.Runner.isDead);
            Assert.True(game.Battle.isBossDefeated, $"Too weak for the boss of {level.Name}");
        }
    });

    [Fact]
    public void ACarefulPlayerFallsNowhereInTheLaterRounds() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Fps = 15 });
        var pilot = new Pilot(game) { BuysUpgrades = false };
        foreach (int stage in (int[])[21, 23, 25, 28, 32, 34, 35, 37, 41, 42, 43, 44, 46, 49, 50, 51, 52, 54, 56, 57, 60])
        {
            Common.UserData.UpgradeStartLevel = stage;
            Level level = game.Start(pilot, stage);

            pilot.PlayUntil(() => game.Battle.phase == E_GamePhase.ENDGAME || game.Runner.isDead);

            Assert.True(game.Runner.isAlive, $"Fell in {level.Name} at {game.Runner.Transform.Position}");
        }
    });

    [Fact]
    public void ACasualPlayerThatBuysUpgradesSeldomFallsAndBeatsMostOfTheFirstTenBosses() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Fps = 30 });
        // Created before the first stage, so that no run is missing from its list.
        var log = new StageLog(game);
        Pilot pilot = new Pilot(game).Casually();

        while (User.Stage <= 10)
            pilot.PlayStage();

        Assert.InRange(log.Runs.Sum(run => run.Falls), 0, 2);
        Assert.InRange(log.Runs.Count(run => run.BossDefeated), 7, 10);
    });

    [Fact]
    public void WithoutUpgradesEvenACarefulPlayerIsTooWeakFromTheTwentiethStageOn() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Fps = 20 });
        var pilot = new Pilot(game) { BuysUpgrades = false };

        // Tries stages 7 to 25. The wins must be exactly 7 to 19, so both an early loss and a win
        // from 20 on fail the comparison.
        int[] won = [.. Enumerable.Range(7, 19).Where(stage => BeatsBoss(game, pilot, stage))];

        Assert.Equal(Enumerable.Range(7, 13), won);
    });

    [Fact]
    public void APlayerThatNeverSteersIsNeverStuckAndWinsNothingAfterTheThirdStage() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Fps = 20 });
        var pilot = new Pilot(game) { BuysUpgrades = false, Route = null };

        // Covers stages 4 to 20. A runner that got stuck would show up here as well, because
        // BeatsBoss returns only after a win, a death or a change of battle.
        Assert.DoesNotContain(Enumerable.Range(4, 17), stage => BeatsBoss(game, pilot, stage));
    });

    [Fact]
    public void EveryStretchOfARaidCanBeRunUnhurt() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Fps = 30, Stage = 6 });
        var pilot = new Pilot(game);
        HashSet<string> unseen =
            [.. LevelSource.All.Select(source => source.Name).Where(name => name.Contains("Parts"))];
        // One raid shows only some of the parts, so raids repeat until each has been survived; the
        // limit of 20 ends the loop if a part never turns up.
        for (int raid = 0; raid < 20 && unseen.Count > 0; raid++)
        {
            BattleManager before = game.Battle;
            game.Release();
            before.RestartBattle_ToBossBattle("Orc", 1);
            pilot.PlayUntil(() => game.BattleOrNone is { phase: E_GamePhase.RUNNING } battle && battle != before);
            string[] parts = [.. game.Battle.enemyLayer.GetAllInChildren<WaveParts>().Select(part => part.Name)];
            game.Runner.hitEvent.Add(_ => Log.Error($"Hurt among {string.Join(' ', parts)}"));

            pilot.PlayUntil(() => game.Battle.phase == E_GamePhase.BS_ENDGAME_READY || game.Runner.isDead);

            Assert.True(game.Runner.isAlive, $"Fell among {string.Join(' ', parts)}");
            unseen.ExceptWith(parts);
        }

        Assert.Empty(unseen);
    });

    /// <summary>
    /// Holds on to the battle it started, because the game may have replaced it by the time the
    /// wait ends, and reads the result from that object. It then waits for a battle to exist again,
    /// as the next Start needs one.
    /// </summary>
    private static bool BeatsBoss(Session game, Pilot pilot, int stage)
    {
        game.Start(pilot, stage);
        BattleManager battle = game.Battle;
        pilot.PlayUntil(() => battle.isBossDefeated || battle.phase == E_GamePhase.DEAD || game.BattleOrNone != battle);
        bool isWon = battle.isBossDefeated;
        game.Until(() => game.BattleOrNone is not null);
        return isWon;
    }
}
