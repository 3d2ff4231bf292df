/*
 * Buys the three lobby upgrades with coins or adverts and checks the price, the panel and what is
 * stored. For each upgrade the panel shows one of several states: a coin price, an advert when the
 * coins fall short, or no money once the advert is used up. The scenarios set the coins first,
 * because they decide which state a tap meets.
 */
using Skarvo.Playtest;
using UserData = Skarvo.Common.UserData;

namespace Skarvo.Tests;

public sealed class UpgradeScenarios
{
    [Fact]
    public void CoinsBuyLevelsUntilTheyRunOutAndTheLevelsSurviveARestart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Stage = 3, Remote = LobbySteps.Quiet });
            var panel = game.Screens._bottomView;
            // The sum is exact: the double tap buys start levels 2 and 3 for the costs of levels 1
            // and 2, and the other two upgrades cost a level 1 price each. One tap lost or counted
            // twice would change the result.
            User.Coin = 3 * panel.GetStringCost(1) + panel.GetStringCost(2);

            game.DoubleTap(panel.BTN_StartLevel);
            game.Tap(panel.BTN_OfflineReward);
            game.Tap(panel.BTN_BossCritical);

            Assert.Equal((0, 3, "Lv.3"), (User.Coin, game.Runner.level, panel.TMP_StartLevel.Text));
            Assert.True(panel.CLS_StartLevelAd.Visible && !panel.CLS_StartLevelCoin.Visible);

            // The coins have left for the disk already, so what they bought must not wait for the next timed write:
            // once the writer is done, it is there too.
            AtomicFile.WaitUntilWritten();
            var stored = File.ReadAllText(Path.Combine(path, VeteranSave.PreferenceFile));
            Assert.Contains(UserData.KEY_UPGRADEBOSSCRITICAL, stored);
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            Assert.Equal((0, 3), (User.Coin, game.Runner.level));
            Assert.Equal((2, 2), (UserData.UpgradeOfflineReward, UserData.UpgradeBossCrtical));
        });
    }

    [Fact]
    public void AnUpgradeHasOneAdvertAStageWhateverComesOfIt() => Isolated.Run(() =>
    {
        // Seven coins are too few for an upgrade, so the panel offers adverts instead.
        using var game = Session.Boot(new() { Stage = 3, Remote = LobbySteps.Quiet, Prepare = () => User.Coin = 7 });
        var panel = game.Screens._bottomView;

        game.EarnByAdvert(panel.BTN_StartLevel);
        game.Tap(panel.BTN_OfflineReward);
        // Closing early earns nothing but still uses up this upgrade's advert for the stage.
        game.CloseAdvert();
        game.Tap(panel.BTN_StartLevel);
        game.Tap(panel.BTN_OfflineReward);
        game.Wait(1);

        Assert.Null(game.Advert);
        // The coins are untouched, the watched advert gave a level and the closed one did not.
        Assert.Equal((7, 2, 1), (User.Coin, UserData.UpgradeStartLevel, UserData.UpgradeOfflineReward));
        Assert.True(panel.CLS_StartLevelNomoney.Visible && panel.CLS_OfflineRewardNomoney.Visible);
        // The limit is kept per upgrade, so the untouched third one still has its advert.
        Assert.True(panel.CLS_BossCriticalAd.Visible);
    });

    [Fact]
    public void ThePanelFollowsTheCoinsAfterItWasHidden() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 3, Remote = LobbySteps.Quiet });
        var panel = game.Screens._bottomView;

        game.Screens.VisibleLobbyUI = false;
        // The coins change while the panel is hidden, so it has to catch up when it is shown
        // again.
        User.Coin = 10_000;
        game.Screens.VisibleLobbyUI = true;
        Assert.True(panel.CLS_StartLevelCoin.Visible);

        User.Coin = 0;
        // While visible, the panel must follow at once: no frame runs between the change and this
        // check.
        Assert.False(panel.CLS_StartLevelCoin.Visible);
    });

    [Theory]
    [InlineData(100)]
    [InlineData(2_000_000_000)]
    public void AnUpgradeAtOrPastTheTablesEndCannotBeBought(int level) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new()
        {
            Stage = 3,
            Remote = LobbySteps.Quiet,
            Prepare = () => (User.Coin, UserData.UpgradeBossCrtical) = (1_000_000, level),
        });
        var panel = game.Screens._bottomView;

        game.Tap(panel.BTN_BossCritical);

        // A level past the end is left as stored, not cut back, and no coins are taken.
        Assert.Equal((1_000_000, level), (User.Coin, UserData.UpgradeBossCrtical));
        // Both levels show the table's last value, so a huge level must not be looked up as a row
        // of its own.
        Assert.Equal(("50%", "MAX"), (panel.TMP_BossCriticalProbability.Text, panel.TMP_BossCriticalCost.Text));
    });
}
