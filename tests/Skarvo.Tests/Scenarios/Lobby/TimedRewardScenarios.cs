/*
 * Follows the lobby's timed reward, and the bonus on the last result, through claims, restarts, a
 * kill, midnight and clock changes. WallClock.Advance moves the time of day without running
 * frames, so a Step or Wait must follow before the countdown is read. With the settings in TwoADay
 * a reward takes 600 seconds and pays 50 times the stage: 600 coins at stage 12, or 1200 with an
 * advert. Restarts reuse one data folder, and the Later option starts a session at a later time.
 */
using Skarvo.Playtest;
using TimeReward = Skarvo.Lobby.TimeRewardHelper.InLobby;

namespace Skarvo.Tests;

public sealed class TimedRewardScenarios
{
    /// <summary>
    /// The keys must be spelled exactly as the game reads them, so copy them as they stand.
    /// </summary>
    private const string TwoADay =
        LobbySteps.Quiet + ",TIME_REWARD_COUNT=2,TIME_REWARD_SECONDS=600,TIME_REWRAD_COIN_MULTIPLE=50";

    [Fact]
    public void ADaysRewardsArePaidOnceEachAndTheNextDayBringsMore()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Stage = 12, Remote = TwoADay });
            var menu = game.Screens._middleView;
            game.Tap(menu.CLS_TimeRerward.BTN_Self);
            // This leaves 61.9 seconds. The label cuts the fraction off and shows 01:01, where
            // rounding would give 01:02.
            game.WallClock.Advance(TimeSpan.FromSeconds(TimeReward.TimeRewardLeftTime - 61.9));
            game.Step(3);
            Assert.Equal("01:01", menu.CLS_TimeRewardPopupWait.TMP_Time.Text);

            game.WallClock.Advance(TimeSpan.FromSeconds(62));
            game.MissAdverts(menu.CLS_TimeRewardPopupDone.BTN_X2Get);
            // Missed adverts pay nothing, and the coin display must be back to refreshing at once.
            Assert.True(User.Coin == 0 && game.Screens.CoinHud.UseImmediatelyRefresh);
            game.EarnByAdvert(menu.CLS_TimeRewardPopupDone.BTN_X2Get);
            Assert.Equal(1200, User.Coin);

            // The day's last reward is left waiting, through a visit elsewhere and a restart.
            game.WallClock.Advance(TimeSpan.FromSeconds(601));
            game.Step(3);
            game.Screens.VisibleLobbyUI = false;
            game.Screens.VisibleLobbyUI = true;
            Assert.True(menu.CLS_TimeRerward.Visible && TimeReward.IsTimeup);
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            var menu = game.Screens._middleView;
            game.Tap(menu.CLS_TimeRerward.BTN_Self);
            game.DoubleTap(menu.CLS_TimeRewardPopupDone.BTN_Claim);

            // The plain claim adds 600 to the 1200 from before; if the second tap counted too, the
            // sum would be 2400.
            Assert.Equal((1800, 2), (User.Coin, TimeReward.TodayTimeRewardCount));
            Assert.False(menu.CLS_TimeRerward.Visible);
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Later = TimeSpan.FromDays(1) });

            Assert.Equal((1800, 0), (User.Coin, TimeReward.TodayTimeRewardCount));
            Assert.True(game.Screens._middleView.CLS_TimeRerward.Visible);
            // A new day starts a full countdown. The range leaves room for the time that booting
            // takes.
            Assert.InRange(TimeReward.TimeRewardLeftTime, 560, 600);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(2)]
    public void ARewardClaimedJustBeforeAHardKillIsPaidOnce(double seconds)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            // Never closed: the process ends as a killed one does, with nothing more written.
            var game = Session.Boot(new() { DataFolder = path, Stage = 12, Remote = TwoADay });
            var menu = game.Screens._middleView;
            game.WallClock.Advance(TimeSpan.FromSeconds(601));
            game.Tap(menu.CLS_TimeRerward.BTN_Self);
            game.Until(() => Session.CanTap(menu.CLS_TimeRewardPopupDone.BTN_Claim));

            // A moment ago another preference was saved, so the next write is held for up to a second.
            Common.UserData.Option.Haptic = !Common.UserData.Option.Haptic;
            // The changed preference needs a frame to be saved first, or the claim would not fall
            // into the held period.
            game.Step();
            game.Tap(menu.CLS_TimeRewardPopupDone.BTN_Claim);
            // The waits of 0, 0.5 and 2 seconds put the kill at the start of the hold of up to a
            // second, within it and after it.
            game.Wait(seconds);
            Assert.Equal([], game.TakeErrors());

            // The kill comes once the writer has put the claim on disk; one before would lose the claim whole.
            AtomicFile.WaitUntilWritten();
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Remote = TwoADay });
            // Coins and count must have been stored together: coins without the count would let
            // the same reward be claimed again.
            Assert.Equal((600, false, 1), (User.Coin, TimeReward.IsTimeup, TimeReward.TodayTimeRewardCount));
        });
    }

    [Fact]
    public void MidnightLeavesOneCountdownAndAPauseDoesNotCount() => Isolated.Run(() =>
    {
        // With a session clock that starts at noon this is 23:58, so the two minutes below reach
        // midnight.
        var beforeMidnight = new TimeSpan(11, 58, 0);
        using var game = Session.Boot(new() { Stage = 12, Remote = TwoADay, Later = beforeMidnight });
        game.WallClock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(1.1);
        // Midnight starts the countdown afresh; carried over, it would stand near 479.
        Assert.InRange(TimeReward.TimeRewardLeftTime, 598, 600);

        game.World.SetPaused(true);
        game.WallClock.Advance(TimeSpan.FromSeconds(80));
        game.World.SetPaused(false);
        game.Step(2);
        // The 80 seconds passed while the game was paused, so the countdown has hardly moved.
        Assert.InRange(TimeReward.TimeRewardLeftTime, 598, 600);

        game.WallClock.Advance(TimeSpan.FromSeconds(600));
        game.Step(3);
        // The count rises when the time runs out, before a claim. A second countdown left over
        // from midnight would make it 2.
        Assert.Equal(1, TimeReward.TodayTimeRewardCount);
    });

    [Fact]
    public void ARewardThatIsReadyAtMidnightWaitsToBeClaimed() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 12, Remote = TwoADay, Later = new TimeSpan(11, 45, 0) });
        var menu = game.Screens._middleView;
        game.WallClock.Advance(TimeSpan.FromSeconds(601));
        game.Step(3);
        Assert.True(TimeReward.IsTimeup);

        // From 23:55 this goes past midnight with the reward still unclaimed; the new day must not
        // take it away.
        game.WallClock.Advance(TimeSpan.FromMinutes(10));
        game.Wait(1.1);
        game.Tap(menu.CLS_TimeRerward.BTN_Self);
        game.DoubleTap(menu.CLS_TimeRewardPopupDone.BTN_Claim);

        Assert.Equal(600, User.Coin);
    });

    [Fact]
    public void AClockThatIsSetBackAddsNothingToTheCountdown() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 12, Remote = TwoADay });
        game.Wait(1.1);

        game.WallClock.Advance(TimeSpan.FromHours(-1));
        game.Step(3);
        // Plain subtraction of clock times would add the lost hour and show about 4199.
        Assert.InRange(TimeReward.TimeRewardLeftTime, 597, 600);

        // The countdown must also go on at its normal pace from the new time, not stand still
        // until the old one is reached again.
        game.WallClock.Advance(TimeSpan.FromSeconds(300));
        game.Step(3);
        Assert.InRange(TimeReward.TimeRewardLeftTime, 297, 300);
    });

    [Fact]
    public void BonusCoinsDoubleTheLastResultOnceAStage()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new()
            {
                DataFolder = path,
                Stage = 3,
                Prepare = () => Lobby.AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = 150,
            });
            var bonus = game.Screens._middleView.CLS_GetCoin;
            // The offer is twice the last result: 2 * 150.
            Assert.Equal("+300", bonus.TMP_GetCoinValue.Text);

            game.MissAdverts(bonus.BTN_Self);
            Assert.True(User.Coin == 0 && game.Screens.CoinHud.UseImmediatelyRefresh);
            game.EarnByAdvert(bonus.BTN_Self);
            Assert.False(bonus.Visible);
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            // EarnByAdvert taps twice, yet 300 was paid once, and the offer stays away after a
            // restart in the same stage.
            Assert.Equal((300, false), (User.Coin, game.Screens._middleView.CLS_GetCoin.Visible));
        });
    }
}
