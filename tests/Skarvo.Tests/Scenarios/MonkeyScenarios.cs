/*
 * Lets an automatic player press its way through the game for long stretches. One scenario repeats
 * this for fixed seeds and wants at least one stage cleared; the other starts with plenty of
 * everything and wants a list of views to have been met.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>Short forms of <c>play --player monkey</c>. Any logged error, or no way on, fails them.</summary>
public sealed class MonkeyScenarios
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMonkeyBreaksNothing(int seed) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Seed = seed, Fps = 30 });
        var log = new StageLog(game);

        new Monkey(game).PlayFor(420);

        Assert.Contains(log.Runs, run => run.Cleared);
    });

    [Fact]
    public void WithEverythingOpenItPressesItsWayThroughEveryScreen() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 6, Fps = 20, Prepare = OpenEverything });
        var monkey = new Monkey(game);
        Type[] views =
        [
            typeof(OfflineRewardView), typeof(OptionsView), typeof(Shop.UI.ShopItemView), typeof(BossRaidMenuView),
            typeof(ResultView_Boss), typeof(ChestItemView), typeof(ShadowRewardView), typeof(ArcadeIdle.UI.TopView),
        ];
        // Evaluated anew at each use, so it shrinks as the monkey meets views; a stored list would
        // never become empty.
        var unseen = views.Select(view => view.FullName).Where(view => !monkey.Views.Contains(view));

        // The limit on the clock ends a hopeless search, and the assertion then names the views
        // still missing.
        while (unseen.Any() && Clock.RealTime < 3600)
            monkey.PlayFor(120);

        Assert.Empty(unseen);
    });

    private static void OpenEverything()
    {
        User.Coin = 5000;
        (Common.UserData.GoldenKey, Common.UserData.BossTicket, Common.UserData.UpgradeStartLevel) = (3, 3, 400);
        // Two hours away make an offline reward due at the start.
        Common.UserData.Cheat_SaveCurrentTimeAddMinute(-120);
    }
}
