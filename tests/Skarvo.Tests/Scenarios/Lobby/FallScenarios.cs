/*
 * Each scenario boots a session at a chosen stage, starts a run and drops the runner with Fall,
 * then answers the offer that appears. LobbySteps supplies the shared moves, and its Quiet values
 * keep other popups away. A stage pays 156 times its square root, rounded down, so stage 4 gives
 * 312; the roulette multiplies that sum. Which offer appears depends on the falls before it in the
 * same session, so the order of steps matters.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>The offers after a fall, and the result screen that follows when they are declined.</summary>
public sealed class FallScenarios
{
    [Fact]
    public void TheFirstFallOffersAReviveAndTheNextASkipOfOneStage()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Stage = 2, Remote = LobbySteps.Quiet });
            game.StartRun();
            game.Fall();
            game.MissAdverts(game.Screens._reviveView.CLS_Popup.BTN_SkipAD);
            // Neither the advert that failed to show nor the one closed early may revive the
            // runner.
            Assert.False(game.Runner.isAlive);
            game.EarnByAdvert(game.Screens._reviveView.CLS_Popup.BTN_SkipAD);
            // A revive does not resume the run by itself: the game waits in this phase for a tap
            // on the start screen.
            Assert.Equal(E_GamePhase.REVIVE_WAIT, game.Battle.phase);
            game.Tap(game.Screens._reviveWaitView._gameStartScreen);
            Assert.True(game.Runner.isAlive && game.Battle.phase == E_GamePhase.RUNNING);

            game.Fall();
            game.MissAdverts(game.Screens._skipThisLevelView.CLS_Popup.BTN_SkipAD);
            Assert.Equal(2, User.Stage);
            game.EarnByAdvert(game.Screens._skipThisLevelView.CLS_Popup.BTN_SkipAD);
        });
        Isolated.Run(() =>
        {
            // A second session on the same folder shows that the skipped stage was stored, not
            // just changed in memory.
            using var game = Session.Boot(new() { DataFolder = path });
            Assert.Equal(3, User.Stage);
        });
    }

    [Fact]
    public void ADeclinedOfferPaysForTheStageOnceReportsAFailureAndReplaysIt() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 4, Remote = LobbySteps.Quiet });
        // Both passes share one session, because the second fall brings the skip offer in place of
        // the revive.
        foreach (var isFirstFall in (bool[])[true, false])
        {
            game.StartRun();
            game.Fall();
            var (screens, before) = (game.Screens, User.Coin);
            game.DoubleTap(isFirstFall
                ? screens._reviveView.CLS_Popup.BTN_NoThanks
                : screens._skipThisLevelView.CLS_Popup.BTN_NoThanks);
            game.Until(() => screens._resultView.CLS_IncreaseCoin.GO_Self.ActiveInHierarchy);
            Assert.False(Session.CanTap(screens._resultView.BTN_Ads));

            // Three taps compete here: next stage twice, then the advert button. Together they may
            // pay no more than the 312 checked below.
            game.DoubleTap(screens._resultView.BTN_NextStage);
            game.TryTap(screens._resultView.BTN_Ads);
            Assert.True(screens._resultView is { GO_TitleFail.ActiveSelf: true, GO_TitleComplete.ActiveSelf: false });
            game.AwaitNextLobby();
            // The balance is read anew in each pass, so a double payment in either one shows. The
            // stage stays at 4 because a declined offer replays it.
            Assert.Equal((4, before + 312), (User.Stage, User.Coin));
        }

        // Events reach the file through a writer that runs behind the game, so it must finish
        // before the lines are counted.
        Assert.True(Outside.WaitForJournal());
        var reports = File.ReadAllLines(Path.Combine(game.DataFolder, "events.jsonl"))
            .Where(line => line.Contains("\"status\""));
        Assert.Equal(2, reports.Count(line => line.Contains("level_4") && line.Contains("Fail")));
        Assert.DoesNotContain(reports, line => line.Contains("level_3"));
    });

    [Fact]
    public void AFallPaysTheRootOfTheStageWithoutRoundingUp() => Isolated.Run(() =>
    {
        // The root of 380 times 156 is 3040.9998, which single precision would round up to 3041.
        using var game = Session.Boot(new() { Stage = 380, Remote = LobbySteps.Quiet });
        game.StartRun();
        game.Fall();
        game.Tap(game.Screens._reviveView.CLS_Popup.BTN_NoThanks);
        game.Until(() => game.Screens._resultView.CLS_IncreaseCoin.GO_Self.ActiveInHierarchy);

        Assert.Equal("3040", game.Screens._resultView.TMP_EarnedCoinAmount.Text);
    });

    [Fact]
    public void TheRoulettePaysWhatStoodUnderThePointerAndStartsAgainAfterAMissedAdvert() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 4, Remote = LobbySteps.Quiet });
        var result = game.Screens._resultView;
        game.StartRun();
        game.Fall();
        var before = User.Coin;
        game.Tap(game.Screens._reviveView.CLS_Popup.BTN_NoThanks);
        // Starting the sample at x5, one end of the swing, gives the sequence below a known first
        // entry.
        game.Until(() => result.GO_RewardInfoGroup.ActiveInHierarchy && result.TMP_RewardAdd.Text == "x5");

        List<string> swept = [];
        for (var frame = 0; frame < 150; frame++, game.Step())
        {
            // Only changes are kept, so the list does not depend on how many frames the pointer
            // spends on a field.
            if (swept.LastOrDefault() != result.TMP_RewardAdd.Text)
                swept.Add(result.TMP_RewardAdd.Text);
        }

        Assert.Equal(["x5", "x3", "x2", "x3", "x5", "x3", "x2"], swept.Take(7));

        game.Until(() => result.TMP_RewardAdd.Text == "x5");
        game.MissAdverts(result.BTN_Ads);
        // After the missed adverts the pointer is back on x2 and nothing has been paid, not even
        // the plain 312.
        Assert.Equal(("x2", before), (result.TMP_RewardAdd.Text, User.Coin));

        game.Until(() => result.TMP_RewardAdd.Text == "x5");
        Assert.Equal("1560", result.TMP_RewardAddGemValue.Text);
        game.EarnByAdvert(result.BTN_Ads);
        game.AwaitNextLobby();
        // The 1560 is 5 * 312 and replaces the plain payment; paid on top of it, the sum would be
        // 1872.
        Assert.Equal(before + 1560, User.Coin);
        // The lobby's bonus is twice the plain 312, not twice the multiplied 1560.
        Assert.Equal("+624", game.Screens._middleView.CLS_GetCoin.TMP_GetCoinValue.Text);
    });
}
