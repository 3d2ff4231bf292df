/*
 * Brings the runner from stage 1 into the town and checks its gold, buildings, walls, townsfolk
 * and treasure box. Arrive plays up to the entrance, sets the level that is turned into gold and
 * returns once the runner can walk; AskBox continues from there to the box's advert. The static
 * properties look the town up through ArcadeIdleManager.Instance on each use, so they need a
 * loaded town. Storage is checked through Preferences, Common.UserData and a second run on the
 * same data folder.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class TownScenarios
{
    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    private static Building[] Buildings => Town.LevelManager!._buildings;

    private static TreasureBox Box => Town.LevelManager!._treasureBoxes[0];

    private static Button NextLevel => Town.IdleUIMain.topview.BTN_NextLevel;

    /// <summary>
    /// The pile in the town, which a payout raises bit by bit. Common.UserData.StackCount is the
    /// stored count, and scenarios compare the two where they have to agree.
    /// </summary>
    private static int Gold => Town.StackPlace.StackCount;

    /// <summary>
    /// Level 75 must give 100 gold while 1, 49, 50 and 5000 give their own number, so the rows
    /// cover both sides of the point where the conversion stops being one to one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 60)]
    [InlineData(49, 49, 60)]
    [InlineData(50, 50, 60)]
    [InlineData(75, 100, 15)]
    [InlineData(5000, 5000, 15)]
    public void AnyLevelTurnsIntoGoldAndThePlayerGetsOutAgain(int level, int gold, int fps) => Isolated.Run(() =>
    {
        using var game = Arrive(level, new() { Fps = fps });
        Assert.Equal((gold, gold, 0), (Gold, Common.UserData.StackCount, game.Runner.level));
        Assert.False(Session.CanTap(NextLevel));

        new Pilot(game).PlayStage();

        Assert.Equal((0, 1), (Common.UserData.StackCount, Common.UserData.NumberOfEnteredArcadeIdle));
        // Only 5000 gold pays for a first level. Smaller amounts are spent as well, but leave the
        // building with a part payment.
        Assert.Equal(gold == 5000, Preferences.GetInt("ai_b_1_Level") > 0);
    });

    [Fact]
    public void TheGateCatchesARunnerThatCrossesItsPadInOneFrame() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Fps = 15 });
        new Pilot(game).PlayUntil(() => game.Runner.Phase == E_PlayerPhase.IDLE_ENTER);
        float gate = Town.LevelManager!.Transform.Position.Z;
        game.Until(() => game.Runner.Transform.Position.Z > gate - 10);
        // Moves the runner from less than 10 before the gate to 12 behind it between two frames,
        // so no frame finds it on the pad and a plain overlap test would miss the crossing.
        game.Runner.Transform.SetZ(gate + 12);
        game.Until(() => game.IsWalking, seconds: 10);
    });

    [Fact]
    public void TheFirstVisitPaysTheFirstBuildingAndAllOfItSurvivesARestart()
    {
        using var folder = new TemporaryFolder();
        var (path, price, carried) = (folder.Path, 0, 0);
        Isolated.Run(() =>
        {
            using var game = Arrive(level: null, new() { DataFolder = path });
            int earned = Gold;
            Assert.Equal(1, Buildings.Count(building => building.Foothold.Object.ActiveInHierarchy));
            Assert.False(Box.Object.ActiveSelf);

            game.WalkTo(Buildings[0].Foothold);
            game.Until(() => Buildings[0].CurLevel == 1);
            Assert.All(Buildings, building => Assert.True(building.Foothold.Object.ActiveInHierarchy));
            Assert.True(Box.Object.ActiveSelf);

            game.WalkTo(Buildings[1].Foothold);
            // Long enough to hand over a few coins but not the full price, so that a part payment
            // is there to survive the restart.
            game.Wait(0.2);
            game.Tap(NextLevel);
            (price, carried) = (Buildings[1].CurPrice, Gold);
            Assert.InRange(Buildings[1]._priceByLv[0] - price, 1, 10);
            // No coin may vanish or appear: what was earned equals what is carried plus what the
            // buildings have received.
            Assert.Equal(earned, carried + Buildings.Sum(Paid));
        });
        Isolated.Run(() =>
        {
            using var game = Arrive(100, new() { DataFolder = path });
            Assert.Equal((1, price, carried + 100), (Buildings[0].CurLevel, Buildings[1].CurPrice, Gold));
            game.Tap(NextLevel);
        });

        // Adds the prices up to and including the current level, then takes off what is still due.
        // With prices 20 and 50, level 1 and 45 due, 25 has been paid. The level must be below the
        // number of prices, or the slice throws.
        static int Paid(Building building) => building._priceByLv[..(building.CurLevel + 1)].Sum() - building.CurPrice;
    }

    [Fact]
    public void WallsAndBuildingsHoldTheWalker() => Isolated.Run(() =>
    {
        using var game = Arrive(1, new() { Fps = 15 });
        var origin = Town.LevelManager!.Transform.Position;
        Vector2[] pushes =
            [new(0, -1), new(0, 1), new(1, 0), new(0, 1), new(0.7f, -0.7f), new(-1, 0), new(-0.4f, 0.9f)];
        foreach (var push in pushes)
        {
            // At 15 frames a second, 120 frames push the stick for eight seconds in each
            // direction, and the position is checked after each push rather than only at the end.
            for (int frame = 0; frame < 8 * 15; frame++)
            {
                game.PushStick(push);
                var place = game.Runner.Transform.Position - origin;
                Assert.True(place is { X: > -16 and < 16, Y: > -0.3f and < 0.3f, Z: > -4 and < 86 }, $"{place}");
                Assert.DoesNotContain(Buildings, building =>
                    Vector3.Distance(building.Transform.Position, origin + place) < 3.5f);
            }
        }
    });

    [Fact]
    public void AbsurdStoredValuesStillGiveAPlayableTown() => Isolated.Run(() =>
    {
        using var game = Arrive(60, new()
        {
            Prepare = () =>
            {
                // Stores levels, a price and a gold count outside their valid range. Loading must
                // bring them back to levels 3 and 0 and to the first price of the second building.
                TownStop.StoreLevels(int.MaxValue);
                Preferences.SetInt("ai_b_2_Level", -3);
                Preferences.SetInt("ai_b_2_Price", -1);
                Common.UserData.StackCount = int.MaxValue;
            },
        });
        Assert.Equal((3, 0), (Buildings[0].CurLevel, Buildings[1].CurLevel));
        Assert.Equal(Buildings[1]._priceByLv[0], Buildings[1].CurPrice);

        new Pilot(game).PlayUntil(Town.LevelManager!.CheckLevelClear);
        // The gold earned on arrival must not overflow the full count. The first building is
        // already at level 3, so only the prices of the second are taken off.
        Assert.Equal(int.MaxValue - Buildings[1]._priceByLv.Sum(), Gold);
    });

    [Fact]
    public void TownsfolkOfFinishedBuildingsStrollAndGreetTheRunner() => Isolated.Run(() =>
    {
        using var game = Arrive(60, new() { Prepare = () => Preferences.SetInt("ai_b_1_Level", 3) });
        var npc = Buildings[0]._npcs![0];
        // Only the first building is finished, so its townsfolk must be the only ones in the town.
        Assert.Equal(Buildings[0]._npcs, Town.LevelManager!.GetAllInChildren<Npc>());
        game.Until(() => npc.State == Npc.E_NpcState.Waiting);
        game.Until(() => npc.State == Npc.E_NpcState.Moving);

        game.WalkTo(npc);
        game.Wait(3);
        // Height is dropped because the greeting is compared as a direction on the ground.
        var toRunner = (game.Runner.Transform.Position - npc.Transform.Position) with { Y = 0 };
        Assert.Equal(Npc.E_NpcState.Looking, npc.State);
        Near.Equal(toRunner.Normalized, npc.Transform.Forward, 0.05f);

        game.WalkTo(Box.foothold);
        Assert.NotEqual(Npc.E_NpcState.Looking, npc.State);
    });

    [Fact]
    public void ABoxPaysOnlyForAWatchedAdvertAndThenRefills() => Isolated.Run(() =>
    {
        using var game = AskBox();
        // Closing the advert early must leave the 50 gold unchanged and the offer open, so the
        // button can be tapped again.
        game.CloseAdvert();
        game.Tap(Box._treasureView.BTN_Get);
        Assert.Equal(50, Gold);

        // The reward finds the runner off the pad.
        game.Runner.Transform.AddX(-8);
        game.WatchAdvert();
        game.Until(() => Box._timer.ActiveSelf);
        Assert.Equal((130, 130, true), (Gold, Common.UserData.StackCount, game.IsWalking));

        game.WalkTo(Box.foothold);
        Assert.False(Box._Popup.Object.ActiveSelf);
        game.Until(() => !Box._timer.ActiveSelf, seconds: 12);
        // The runner steps off the pad and comes back, so that a new arrival meets the refilled
        // box.
        game.WalkTo(Town.LevelManager!._enterGate);
        game.WalkTo(Box.foothold);
        Assert.True(Box._Popup.Object.ActiveSelf);
    });

    [Fact]
    public void LeavingDuringAPayoutCreditsTheRestAndEndsTheVisitForGood() => Isolated.Run(() =>
    {
        using var game = AskBox();
        game.WatchAdvert();
        // Above 85, part of the 80 has been added to the first 50 but not all, so the tap on the
        // next line interrupts the payout.
        game.Until(() => Gold > 85);
        game.Tap(NextLevel);
        Assert.Equal(130, Common.UserData.StackCount);

        game.Wait(3);
        // A late request to walk again must not revive the visit: the state stays Exit and the
        // total stays 130.
        Town.StateMachine.ChangeState(GameStates.Movement);
        Assert.Equal((GameStates.Exit, 130), (Town.StateMachine.CurrentStateKey, Common.UserData.StackCount));
    });

    /// <summary>Plays a stage, and walks into the town with the given level or else the one that was earned.</summary>
    private static Session Arrive(int? level, SessionOptions options)
    {
        var game = Session.Boot(options with { Stage = 1 });
        new Pilot(game).PlayUntil(E_GamePhase.IDLE_ENTER);
        game.Release();
        // Set while the runner is entering, before the level is turned into gold; on arrival the
        // level is already 0.
        game.Runner.level = level ?? game.Runner.level;
        game.Until(() => game.IsWalking);
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Stores level 1 for the first building, because the box is hidden until that is built. Level
    /// 50 and a reward of 80 give the 130 that callers expect, and the advert is left for them to
    /// close or watch.
    /// </summary>
    private static Session AskBox()
    {
        var game = Arrive(50, new() { Prepare = () => TownStop.StoreLevels(1), Remote = "IDLE_COIN_AD_REWARD=80" });
        game.WalkTo(Box.foothold);
        game.Tap(Box._treasureView.BTN_Get);
        return game;
    }
}
