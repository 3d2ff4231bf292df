/*
 * Checks values that outlive a moment of play: the offline stamp, coins, the fall count, the
 * haptics option and the stack of popups. Each test runs isolated with a world of its own, since
 * the code under test is reached through static members and shared services.
 */
using Skarvo.Common;

namespace Skarvo.Tests;

public sealed class SavedValueTests
{
    [Fact]
    public void OfflineMinutesCountFromTheStampAndAnUnreadableStampBecomesNow() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        Assert.Equal(0, UserData.GetCurrentOfflineMinute());

        // Only whole minutes count, so 90 seconds give 1.
        world.WallClock.Advance(TimeSpan.FromSeconds(90));
        Assert.Equal(1, UserData.GetCurrentOfflineMinute());
        // This moves the stamp to two hours before now, so the 90 seconds above no longer count.
        UserData.Cheat_SaveCurrentTimeAddMinute(-120);
        Assert.Equal(120, UserData.GetCurrentOfflineMinute());
        Preferences.SetString(UserData.KEY_LASTSAVETIME, "the day before");
        // The broken text yields 0 minutes instead of an exception.
        Assert.Equal(0, UserData.GetCurrentOfflineMinute());
    });

    [Fact]
    public void CoinsStopAtTheCapAndFallsAreForgottenWithTheStage() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var data = PlayerDataManager.Shared;
        data.dia = PlayerDataManager.MaxDia - 10;
        // A negative amount is ignored, and a purchase beyond the balance is refused without
        // taking anything. The balance read below is therefore still the one set above.
        data.AddDia(-50);
        Assert.False(data.UseDia(PlayerDataManager.MaxDia));
        Assert.Equal(PlayerDataManager.MaxDia - 10, User.Coin);
        // Adding this to a balance near the cap must end at the cap and not overflow.
        data.AddDia(int.MaxValue);
        Assert.Equal(PlayerDataManager.MaxDia, User.Coin);

        BattleManager.DieCountInThisStage = 2;
        // Assigning the stage that is already current keeps the count; only a real change clears
        // it.
        data.curStageNum = User.Stage;
        Assert.Equal(2, BattleManager.DieCountInThisStage);
        data.curStageNum++;
        Assert.Equal(0, BattleManager.DieCountInThisStage);
    });

    [Fact]
    public void LightHapticsAreThinnedOutHeavyOnesAreNotAndTheOptionSilencesAll() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        var felt = new List<HapticKind>();
        using var world = new World(new(folder.Path) { Haptics = pulse => felt.Add(pulse.Kind) });
        world.Step(0.1);

        // The second light pulse comes at the same moment and is dropped, while the heavy one
        // passes. The enemy hit right after them is dropped as well, and the one 0.06 seconds
        // later is felt.
        HapticUtil.Haptic(HapticKind.LightImpact);
        HapticUtil.Haptic(HapticKind.LightImpact);
        HapticUtil.Haptic(HapticKind.HeavyImpact);
        HapticUtil.Haptic_EnemyHit();
        world.Step(0.06);
        HapticUtil.Haptic_EnemyHit();
        UserData.Option.Haptic = false;
        HapticUtil.Haptic(HapticKind.HeavyImpact);

        Assert.Equal([HapticKind.LightImpact, HapticKind.HeavyImpact, HapticKind.Transient], felt);
    });

    /// <summary>
    /// The interval is 0.05 seconds: three frames of 1/60 or two of 0.025 just reach it, whereas
    /// one of 0.049 falls short and needs a second. Rounding in the summed clock must not cost an
    /// extra frame.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 3)]
    [InlineData(0.05, 1)]
    [InlineData(0.025, 2)]
    [InlineData(0.049, 2)]
    public void AHitExactlyTheThinningIntervalAfterTheLastIsFelt(double frameSeconds, int framesApart) =>
        Isolated.Run(() =>
        {
            using var folder = new TemporaryFolder();
            var felt = new List<long>();
            using var world = new World(new(folder.Path) { Haptics = _ => felt.Add(Clock.Frame) });
            for (int frame = 0; frame < 60; frame++)
            {
                world.Step(frameSeconds);
                HapticUtil.Haptic_EnemyHit();
            }

            Assert.All(felt.Zip(felt.Skip(1), (a, b) => b - a), gap => Assert.Equal(framesApart, gap));
            // The first hit is felt at once, so a gap of 3 frames gives 60 / 3 = 20 pulses.
            Assert.Equal(60 / framesApart, felt.Count);
        });

    [Fact]
    public void TheBackKeyClosesPopupsFromTheTopAndThenOpensTheDefaultOne() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var popups = Enumerable.Range(0, 3).Select(i => new SceneObject($"{i}").Add<BasePopup>()).ToList();
        popups.ForEach(popup => popup.Object.SetActive(false));
        Assert.NotNull(PopupManager.Shared);
        PopupManager.ResetWithDefaultPopup(popups[0]);
        popups[1].Pop();
        popups[2].Pop();

        // Popups 1 and 2 are open at the start. The first press closes 2, the second closes 1, the
        // third finds nothing open and brings up the default 0, and the fourth closes that.
        foreach (var open in (string[])["1", "", "0", ""])
        {
            world.World.Input.PressKey(Key.Back);
            world.Step();
            world.World.Input.ReleaseKey(Key.Back);
            Assert.Equal(
                open, string.Concat(popups.Where(popup => popup.Object.ActiveSelf).Select(popup => popup.Name)));
        }
    });
}
