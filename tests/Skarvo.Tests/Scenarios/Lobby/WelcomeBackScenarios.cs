/*
 * Checks the coins paid for time spent away from the game: how the amount is worked out, that it
 * is paid with no coin counter on screen, and that one absence is paid once. The last scenario
 * runs three sessions over one data folder, each a restart that sees only what the one before it
 * saved, with the clock set further on each time.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class WelcomeBackScenarios
{
    [Fact]
    public void TheAmountGrowsByHalfHoursUpToItsCap() => Isolated.Run(() =>
    {
        // The table fits 10 coins for each level and full half hour: level 4 after 95 minutes
        // gives 3 * 40 = 120. Level 0 counts as level 1, 500 is the cap, and a clock set back pays
        // nothing.
        using var game = Session.Boot();
        (int Level, int Minutes, int Coins)[] cases =
            [(1, 29, 0), (1, 30, 10), (4, 95, 120), (20, 180, 500), (0, 95, 30), (1, -95, 0)];
        foreach (var (level, minutes, coins) in cases)
        {
            Common.UserData.UpgradeOfflineReward = level;
            Common.UserData.Cheat_SaveCurrentTimeAddMinute(-minutes);
            // Level and minutes stand on both sides so that a failure names its case.
            Assert.Equal((level, minutes, coins), (level, minutes, OfflineRewardView.GetOfflineRewardAmount()));
        }
    });

    [Fact]
    public void TheRewardIsPaidWithNoCoinCounterToo() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var view = game.Screens._offlineRewardView;
        Common.UserData.Cheat_SaveCurrentTimeAddMinute(-95);
        view.Init(coinHud: null);
        view.Show(onHide: null);

        game.Tap(view.CLS_Popup.BTN_ClaimReward);

        Assert.Equal((30, false), (User.Coin, view.Object.ActiveSelf));
    });

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 60)]
    public void TimeAwayIsPaidOnceAndOnlyInTheFirstLobby(bool isDoubled, int coins)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            game.StartRun();
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Later = TimeSpan.FromMinutes(95) });
            var popup = game.Screens._offlineRewardView.CLS_Popup;
            var before = User.Coin;
            Assert.False(Session.CanTap(game.Screens._fullScreenView._gameStartScreen));

            game.MissAdverts(popup.BTN_ClaimRewardAd);
            if (isDoubled)
                game.EarnByAdvert(popup.BTN_ClaimRewardAd);
            else
                game.Tap(popup.BTN_ClaimReward);
            // The counter on screen must not have moved yet; it catches up within the two seconds
            // below.
            Assert.Equal($"{before}", game.CoinsShown);
            game.Wait(2);
            Assert.Equal((coins, $"{coins}"), (User.Coin, game.CoinsShown));

            // Five more hours pass in the same session, yet the next lobby must not open the
            // popup.
            game.WallClock.Advance(TimeSpan.FromHours(5));
            game.Battle.RestartBattle();
            game.AwaitNextLobby();
            Assert.False(game.Screens._offlineRewardView.Object.ActiveSelf);
        });
        Isolated.Run(() =>
        {
            // Only five minutes after the second start at minute 95, so no new half hour is due.
            using var game = Session.Boot(new() { DataFolder = path, Later = TimeSpan.FromMinutes(100) });
            Assert.Equal(coins, User.Coin);
            game.StartRun();
        });
    }
}
