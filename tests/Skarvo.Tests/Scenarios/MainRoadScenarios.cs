/*
 * Plays ordinary stages through a scripted pilot and checks the way they end: won, lost in the end
 * zone, or fallen off the track, with the coins and stage number that follow. Each scenario boots
 * a session, lets the pilot play until a phase or condition holds, steps in where needed, and then
 * has the pilot carry on to the next lobby. The last two scenarios cover the start boost, with its
 * timings set through remote values so that they are known.
 */
using Skarvo.Playtest;
using static Skarvo.E_GamePhase;

namespace Skarvo.Tests;

/// <summary>Levels played from the lobby to the next one.</summary>
public sealed class MainRoadScenarios
{
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void ACarefulPlayerClearsTheFirstThreeStages(int fps) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Fps = fps });
        var (pilot, log) = (new Pilot(game), new StageLog(game));

        while (User.Stage < 4)
            pilot.PlayStage();

        // Each stage must appear once, cleared and without a fall; a retry would add a run and
        // break the list.
        Assert.Equal(
            [(1, true, 0), (2, true, 0), (3, true, 0)], log.Runs.Select(run => (run.Stage, run.Cleared, run.Falls)));
    });

    /// <summary>
    /// Played at a low and a high frame rate, since the sums must not depend on the length of a
    /// frame. The second session shows that they were saved.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void TheFirstStageIsWonWithoutSteeringAndPaysByTheFormulasForGood(int fps)
    {
        using var folder = new TemporaryFolder();
        var (path, coins) = (folder.Path, 0);
        Isolated.Run(() =>
        {
            using var game = Session.Boot(
                new() { DataFolder = path, Fps = fps, Remote = "BATTLECONFIG_ENDGAME_CONST_VALUE=100" });
            var pilot = new Pilot(game) { Route = null };
            pilot.PlayUntil(ENDGAME);
            // Read on entering the end zone, because the bonus checked below depends on the level.
            var level = game.Runner.level;
            pilot.PlayUntil(() => game.Screens._resultView.Object.ActiveInHierarchy);
            // Taken while the result is on screen, so that what the result pays can be told from
            // what the track gave.
            var fromTheTrack = User.Coin;
            Assert.True(game.Battle.isBossDefeated);

            pilot.PlayStage();

            coins = User.Coin;
            // Beyond the two fixed sums comes one coin for every five levels, with room for one
            // level less: level 15 allows 14 / 5 = 2 up to 15 / 5 = 3.
            Assert.InRange(coins - fromTheTrack - 156 - 450, (level - 1) / 5, level / 5);
            Assert.Equal("Wave_2", game.Battle.curWaveObj.Name);
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            Assert.Equal((2, coins, 1), (User.Stage, User.Coin, Common.UserData.BossKillCount));
        });
    }

    [Fact]
    public void TheFinalBlowFellsTheStageBossWithOneKnockout() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var pilot = new Pilot(game) { Route = null };
        var knockouts = 0;
        Dictionary<AudioSource, int> plays = [];
        // Counts knockouts by sound. After each step it adds the plays a source has gained since
        // the step before, if its clip is the knockout. The count is stored for every source,
        // whatever its clip, so a source that changes clip later adds only its new plays. A source
        // not met before starts from zero.
        game.Stepped += () =>
        {
            foreach (var source in Scenes.FindAll<AudioSource>(includeInactive: true))
            {
                var count = source.PlayCount - plays.GetValueOrDefault(source);
                knockouts += source.Clip == Content.Sounds.Knockout ? count : 0;
                plays[source] = source.PlayCount;
            }
        };

        pilot.PlayUntil(() => game.Screens._resultView.Object.ActiveInHierarchy);
        // Kept before the pilot moves on, since the battle's current wave is then another one.
        var boss = game.Battle.curWaveObj.bossEnemy!;
        Assert.True(game.Battle.isBossDefeated);
        Assert.Equal((false, false), (boss.isAlive, boss.Skin!.Animator!.Enabled));
        pilot.PlayStage();

        Assert.Equal((1, 1), (knockouts, Common.UserData.BossKillCount));
    });

    [Fact]
    public void ARunnerTooWeakForTheEndZoneDiesThereAndStillMovesOn() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Remote = "BATTLECONFIG_ENDGAME_CONST_VALUE=100" });
        var pilot = new Pilot(game) { Route = null };
        pilot.PlayUntil(ENDGAME_CLIMAX);
        game.Wait(1);
        // Dropping to level 1 inside the end zone makes sure that the runner loses there.
        game.Runner.SetLevel(1);
        var (battle, fromTheTrack) = (game.Battle, User.Coin);

        pilot.PlayUntil(DEAD);
        // Read at the moment of death, before the pilot goes on to the next stage.
        var multiplier = DiaHelper.EndGameMultiplyValue;
        pilot.PlayStage();

        Assert.False(battle.isBossDefeated);
        Assert.InRange(multiplier, 1.3f, 4.1f);
        // The 100 is the remote value set at boot. A multiplier of 2.5 would pay 156 + 250 = 406.
        // The stage goes up although its boss still stands.
        Assert.Equal((2, fromTheTrack + (int)(156 + multiplier * 100)), (User.Stage, User.Coin));
        // Time scale and physics step must be back at their usual values after the end zone.
        Assert.Equal((1f, 1f / 60), (Clock.Scale, Clock.PhysicsStep));
    });

    [Fact]
    public void AFallIsOfferedAReviveThenASkipAlsoAfterARetry() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 2 });
        // Upgrades would spend coins and upset the exact sum checked below.
        var pilot = new Pilot(game) { BuysUpgrades = false };

        Fall();
        game.Tap(game.Screens._reviveView.CLS_Popup.BTN_SkipAD);
        game.WatchAdvert();
        game.Until(() => game.Battle.phase == REVIVE_WAIT);
        game.Tap(game.Screens._reviveWaitView._gameStartScreen);
        // The revived runner starts again with the boost on.
        Assert.True(game.Runner is { isAlive: true, IsStartBoostMode: true });

        // A second fall in the same run is offered the skip at once, with no second revive.
        game.Runner.Die_Fall();
        Assert.False(game.Runner.IsStartBoostMode);
        game.Tap(game.Screens._skipThisLevelView.CLS_Popup.BTN_NoThanks);
        var fromTheTrack = User.Coin;
        pilot.PlayStage();
        // Declining keeps the stage at 2 but still pays its result: 156 times the root of 2, cut
        // to 220.
        Assert.Equal((2, fromTheTrack + (int)(MathF.Sqrt(2) * 156)), (User.Stage, User.Coin));

        // In the retry too the revive is not offered again; the skip comes straight away.
        Fall();
        game.Tap(game.Screens._skipThisLevelView.CLS_Popup.BTN_SkipAD);
        pilot.PlayStage();
        // The skip raises the stage, and the count of deaths starts again from zero.
        Assert.Equal((3, 0), (User.Stage, BattleManager.DieCountInThisStage));

        void Fall()
        {
            pilot.PlayUntil(() => game.Runner.Transform.Position.Z > 30);
            game.Runner.Die_Fall();
        }
    });

    [Fact]
    public void TheStartBoostHoldsTheRunForItsAdvertAndCanBeAskedForAgainIfThatFails() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run(
            new() { Remote = "START_BOOST_STAGE_MIN=1,START_BOOST_WAIT=3,START_BOOST_DURATION=2" });
        var button = game.Screens.IngameView.BTN_StartBoost;

        game.Tap(button);
        // An advert closed early gives no boost, but time must run again and the button must still
        // work.
        game.CloseAdvert();
        game.Until(() => TimeManager.timeScale == 1);
        Assert.False(game.Runner.IsStartBoostMode);

        game.Tap(button);
        var z = game.Runner.Transform.Position.Z;
        game.WatchAdvert();
        game.Until(() => game.Runner.IsStartBoostMode);
        // At 25 units a second, one unit is 0.04 seconds: the run has to stand still while the
        // advert plays.
        Assert.InRange(game.Runner.Transform.Position.Z - z, 0, 1);

        // Just past the boost's two seconds.
        game.Wait(2.1);
        Assert.Equal((false, 25f), (game.Runner.IsStartBoostMode, game.Runner.moveSpeed));
    });

    [Fact]
    public void TheStartBoostSpeedsTheRunnerUpByItsFactorWhileItLasts() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run(new()
        {
            Remote = "START_BOOST_STAGE_MIN=1,START_BOOST_WAIT=30,START_BOOST_DURATION=3,START_BOOST_SPEED_UP=1.5",
        });
        var usual = Pace(seconds: 1);

        game.Tap(game.Screens.IngameView.BTN_StartBoost);
        game.WatchAdvert();
        game.Until(() => game.Runner.IsStartBoostMode);
        // Half a second lets the speed settle. With the two seconds measured next that makes 2.5,
        // still inside the boost's three.
        game.Wait(0.5);
        var boosted = Pace(seconds: 2);
        game.Until(() => !game.Runner.IsStartBoostMode);
        var after = Pace(seconds: 1);

        Assert.Equal(25, usual, tolerance: 0.1);
        Assert.Equal(1.5 * usual, boosted, tolerance: 0.1);
        Assert.Equal(usual, after, tolerance: 0.1);

        // Units a second of game time.
        float Pace(double seconds)
        {
            // Distance is divided by the game time summed over the steps, not by the seconds asked
            // for, so whole frames that overrun the wait do not distort the speed. The handler is
            // taken off again, or it would go on counting after the measurement.
            var (z, time) = (game.Runner.Transform.Position.Z, 0f);
            void Count() => time += TimeManager.deltaTime;
            game.Stepped += Count;
            game.Wait(seconds);
            game.Stepped -= Count;
            return (game.Runner.Transform.Position.Z - z) / time;
        }
    });
}
