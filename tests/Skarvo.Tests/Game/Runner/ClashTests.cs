/*
 * Checks what happens when the runner meets enemies: who wins, what it costs, and how combos,
 * growth and skins follow. Most tests use a ProvingGround, set the runner's level, then call Meet
 * with a level and an optional change to the enemy's flags before reading the runner's state. One
 * game often serves several meetings, so the level, the shield and the combo carry over from one
 * to the next unless a test resets them.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class ClashTests
{
    /// <summary>
    /// The runner enters each row at level 30. A win adds the enemy's level, so an equal enemy
    /// gives 60, or just 1 with isExpIsAlways1. A normal loss costs 10 levels and pushes the runner
    /// back, whatever the enemy's level, as the spike of level 1 shows.
    /// </summary>
    [Fact]
    public void TheHigherLevelWinsAndTheEnemysFlagsSayWhatLosingCosts() => Isolated.Run(() =>
    {
        (string Case, int Enemy, Action<Enemy>? Flags, int Level, bool IsKilled, bool IsPushed)[] table =
        [
            ("equal", 30, null, 60, true, false),
            ("stronger", 31, null, 20, false, true),
            ("only pushes", 31, enemy => enemy.isThisAttacksMeWhenMyLevelIsLow = false, 30, false, true),
            ("takes its level", 45, enemy => enemy.isThisKillsMeWhenMyLevelIsLow = true, 1, false, false),
            ("always loses", 99,
                enemy => (enemy.isAlwaysPlayerWinThis, enemy.isExpIsAlways1) = (true, true), 31, true, false),
            ("a pad", 99,
                enemy => (enemy.isAlwaysPlayerWinThis, enemy.isPlayerCanAttackThis) = (true, false), 30, false, false),
            ("a spike", 1,
                enemy => (enemy.isAlwaysPlayerDefeatThis, enemy.isPlayerCanAttackThis) = (true, false),
                20, false, true),
        ];
        using var game = ProvingGround.Run();

        foreach (var row in table)
        {
            game.Runner.SetLevel(30);
            var enemy = game.Meet(row.Enemy, row.Flags);

            // The case name stands on both sides only so that a failure tells which row it was.
            Assert.Equal(
                (row.Case, row.Level, row.IsKilled, row.IsPushed),
                (row.Case, game.Runner.level, enemy.isDead, game.Runner.moveSpeed < 0));
            // The collider is switched off and time passes so that neither this enemy, the push
            // nor the shield after a hit reaches into the next row.
            enemy.Get<Collider>()!.Enabled = false;
            game.Wait(1.4);
        }

        Assert.True(game.Runner.isAlive);
    });

    [Fact]
    public void AHitShieldsTheRunnerForAWhileAndTheBoostBeatsAnyOrdinaryEnemy() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var runner = game.Runner;
        runner.SetLevel(50);
        Action<Enemy> noPush = enemy => enemy.isThisPushesMeWhenMyLevelIsLow = false;

        // The first hit takes 50 to 40, the second is absorbed by the shield, and the weak enemy
        // is still beaten for 5, which makes 45.
        game.Meet(500, noPush);
        game.Meet(500, noPush);
        game.Meet(5);
        Assert.Equal(45, runner.level);

        runner.IsStartBoostMode = true;
        // A wall stands up even to the boost, but an elite of the same level falls.
        Assert.False(game.Meet(500, enemy => enemy.unitType = E_UnitType.E_WALL).isDead);
        Assert.True(game.Meet(500, enemy => enemy.unitType = E_UnitType.E_ELITE).isDead);
    });

    [Fact]
    public void ARunnerKilledByOneClashBeatsNothingElseInThatStep() => Isolated.Run(() =>
    {
        // Few frames per second make each step long enough to reach both enemies at once.
        using var game = ProvingGround.Run(new() { Fps = 15 });
        // With isNotDie set the runner would survive, and the test needs a real death.
        game.Runner.isNotDie = false;

        // The runner meets both within one step, the deadly one first.
        var behind = game.Place(3.2f, 1, enemy => enemy.isAlwaysPlayerWinThis = true);
        game.Meet(1000, enemy => enemy.isThisKillsMeWhenMyLevelIsLow = true);

        Assert.False(game.Runner.isAlive);
        Assert.True(behind.isAlive);
    });

    [Fact]
    public void MissingEffectsAndABoostOfNoLengthSpoilNothing() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run(new() { Remote = "START_BOOST_DURATION=0" });
        var runner = game.Runner;
        runner.basicSlashFxs = runner.basicHitFxs = runner.finalMovementFXs = ["FX_Missing"];

        Assert.True(game.Meet(1, enemy => enemy.isPlayerCanTranscendWhenKillThis = true).isDead);

        game.Battle.SwitchPhase(E_GamePhase.RUNNING);
        Assert.True(runner.IsStartBoostMode);
        // A share of a zero duration would be 0 / 0, so it has to be reported as 0.
        Assert.Equal(0, game.Screens.IngameView.StartBoostDurationNormal);
        game.Step(2);
        Assert.False(runner.IsStartBoostMode);
    });

    [Fact]
    public void CombosClimbInPitchThenCycleAndLapse() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var battle = game.Battle;

        // The pitch climbs to 14 and then cycles through 10 to 14. For gems it climbs to 6 and
        // then alternates between 5 and 6.
        var hits = Repeat(21, () => battle.GetKillPoint(1, false), () => battle.shortCombo_Pitch);
        var gems = Repeat(8, () => battle.GetDia(1, true), () => battle.diaCombo_Pitch);
        Assert.Equal([.. Enumerable.Range(1, 14), 10, 11, 12, 13, 14, 10, 11], hits);
        Assert.Equal([1, 2, 3, 4, 5, 6, 5, 6], gems);

        // This pause is long enough for the short combo to lapse, so the next kill starts at 1
        // again.
        game.Wait(0.35);
        battle.GetKillPoint(1, false);
        // Reading continueCombo_Pitch moves it on, which is why two reads in a row give 10 and 11.
        Assert.Equal(
            [1, 10, 11], (int[])[battle.shortCombo_Pitch, battle.continueCombo_Pitch, battle.continueCombo_Pitch]);

        User.Coin = int.MaxValue - 1;
        battle.GetDia(5, false);
        Assert.Equal(int.MaxValue, User.Coin);

        // Takes exactly one reading after each act, because a read may itself change the pitch.
        static List<int> Repeat(int count, Action act, Func<int> read) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            act();
            return read();
        })];
    });

    [Fact]
    public void AFinishingBlowTranscendsAndARevivedRunnerIsAsGrownAsItFell() => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run(new() { Remote = "TRANSCEND_LEVEL_INTERVAL=100" });
        var runner = game.Runner;
        var config = game.Battle.data_StageConfig;
        runner.SetLevel(180);

        // An ordinary win lifts the level to 230 but leaves the grade at 0. Only the finishing
        // blow below, at 231, grants the two steps due at 100 levels each.
        game.Meet(50);
        AssertStep(0);
        game.Meet(1, enemy => enemy.isPlayerCanTranscendWhenKillThis = true);
        AssertStep(2);

        // Past the last step a transcend changes nothing, which must not leave the fresh skin small.
        runner.SetLevel(900);
        game.Meet(1, enemy => enemy.isPlayerCanTranscendWhenKillThis = true);
        runner.Die_Fall();
        game.Battle.Revive();
        game.Step();
        // Level 901 would be worth nine steps, but the last one is 4.
        AssertStep(4);
        Assert.Equal((901, false), (runner.level, runner.addLevelText.Object.ActiveInHierarchy));

        var skin = runner.ModelRootBoneTransform;
        // An unknown skin is refused with one logged error. The old skin is checked a step later,
        // when a removal would have taken effect.
        Assert.False(runner.TryChangeSkinIngame(404));
        game.Step();
        Assert.Single(game.TakeErrors());
        Assert.True(skin.IsAlive());

        // The skin is looked up anew on each call, as a transcend or a revival puts a fresh one on
        // the runner. Its scale must be the basic scale times the multiplier of its grade.
        void AssertStep(int step)
        {
            var skin = runner.GetInChildren<Common.CharacterSkin>()!;
            Assert.Equal(step, skin.Grade);
            Assert.Equal(
                config.Player_BasicBodyScale * config.Player_Trans_BodyScaleMult[step], skin.Transform.LocalScale.X, 4);
        }
    });

    [Fact]
    public void ASaveThatNamesUnknownItemsWearsTheStarterPack() => Isolated.Run(() =>
    {
        // Neither id exists, so the runner must fall back to a skin and two weapons.
        using var game = Session.Boot(new() { Prepare = () => (User.Skin, User.Item) = (404, 404) });

        Assert.NotNull(game.Runner.GetInChildren<Common.CharacterSkin>());
        Assert.Equal(2, game.Runner.GetAllInChildren<Common.CharacterWeapon>().Count);
    });

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AChangeOfLevelStaysWholeOnScreenBesideEitherKerb(int side) => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var runner = game.Runner;
        game.Press(new(270, 400));
        // Dragging to the border of the screen brings the runner against the kerb on that side,
        // where a label beside it has the least room.
        game.DragTo(new(side < 0 ? 0 : 540, 400));
        game.Wait(1);
        if (side < 0)
            runner.ShowLevelDownEffect(10);
        else
            runner.ShowLevelUpEffect(100);
        game.Wait(0.3);

        var label = (side < 0 ? runner.minusLevelText : runner.addLevelText).levelDeltaText;
        // The width of the text itself is measured, since it can differ from that of its
        // rectangle. Both ends are then projected to screen pixels.
        var (rect, half) = (label.RectTransform, label.PreferredWidth / 2);
        var edges = (float[])[-half, half];
        var seen = edges.Select(x => Ui.ScreenPointOf(rect, rect.Rect.Center + new Vector2(x, 0)).X).ToArray();
        Assert.All(seen, x => Assert.InRange(x, 0, Screen.Width));
    });
}
