/*
 * Checks the multipliers of the end bars, the saved boss raids and the choice of a boss by stage.
 * The raid test runs two sessions on one data folder, so that the second sees only what the first
 * wrote to disk. The boss tests compare against the rows of DataBase and not against fixed names
 * where they can.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class RewardDataTests
{
    /// <summary>
    /// Ten bars up to 4.5 rise by 3.5 / 9 = 0.389, and 1.389 is cut to 1.3, not rounded to 1.4. A
    /// single bar has no steps to divide by and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(10, "1 1.3 1.7 2.1 2.5 2.9 3.3 3.7 4.1 4.5")]
    [InlineData(1, "1")]
    public void BarsRiseEvenlyCutToOneDecimal(int count, string multipliers) => Assert.Equal(
        multipliers.Split(' ').Select(text => text.FloatValue()),
        Enumerable.Range(0, count).Select(index => EndGame_PointBarGenerator.MultiplierOf(index, count, 4.5f)));

    [Fact]
    public void RaidsAreSavedAndABeatenBossIsHealedForTheNext()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            var raids = BossRaidManager.Shared;
            raids.SaveBossRaidResult(7, 350);
            raids.SaveBossRaidResult(2, 10);
            raids.SaveBossRaidCleared(2);

            // An unknown id or name logs one error each, three in all, and must leave no entry in
            // the saved list.
            raids.SaveBossRaidCleared(404);
            raids.StartBossBattle(404);
            Assert.Null(BattleBossSpawnManager.Shared.GetBossSkinByName("Nobody"));
            Assert.Equal(3, game.TakeErrors().Length);
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            var full = DataBase.Get<Boss>(2)!.hp;

            // Boss 2 was left at 10 before it was cleared, yet it returns with full health and one
            // kill. The list keeps the order in which the bosses were first saved.
            Assert.Equal([new(7, 350, 0), new(2, full, 1)], BossRaidManager.Shared.GetBossFightInfoList());
            Assert.Equal(
                """{"bossFightDatas":[{"id":7,"remainHP":350,"killCount":0},"""
                    + $$"""{"id":2,"remainHP":{{full}},"killCount":1}]}""",
                FileSaveUtil.LoadValid(UserData_BossRaid.FileName, text => text));
        });
    }

    [Fact]
    public void BossesTakeTurnsByStageAndTheStageTableIsClampedAtBothEnds() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var bosses = BattleBossSpawnManager.Shared;

        // Each boss holds five stages and there are eleven, so 55 is the last stage of boss 11 and
        // 56 starts over with boss 1. A stage below 1 gets the first boss.
        foreach (var (stage, id) in ((int, int)[])[(-3, 1), (5, 1), (6, 2), (55, 11), (56, 1)])
        {
            User.Stage = stage;
            Assert.Equal(DataBase.Get<Boss>(id)!.name, bosses.GetCurBossSkin()!.Name);
        }

        var stages = DataBase.GetValues<Stage>();
        Assert.Equal(stages[0].recommend_lv, StageDataManager.Shared.GetStageRecommendedLevel(0));
        Assert.Equal(stages[^1].recommend_lv, StageDataManager.Shared.GetStageRecommendedLevel(int.MaxValue));
    });

    /// <summary>
    /// Stage 7 calls for the second boss. With one usable row that row steps in, with none the
    /// result is null, and both cases log one error.
    /// </summary>
    [Theory]
    [InlineData(1, "Orc")]
    [InlineData(0, null)]
    public void TooFewBossRowsAreLogged(int rows, string? model) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 7 });
        // An appear_stage of -1 takes a row out of the choice.
        foreach (var boss in DataBase.GetValues<Boss>().Skip(rows))
            boss.appear_stage = -1;

        Assert.Equal(model, BattleBossSpawnManager.Shared.GetCurBossSkin()?.Name);
        Assert.Single(game.TakeErrors());
    });
}
