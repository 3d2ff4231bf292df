/*
 * Follows the coin counter while the balance changes. CounterOf100 builds a counter showing 100, a
 * test then sets User.Coin, and Seen reads the flying coins together with the displayed number.
 */
using Skarvo.Content;

namespace Skarvo.Tests;

public sealed class CoinHudTests
{
    /// <summary>
    /// A gain sends one coin per unit up to 35, so 103 sends 3 and 600 sends 35. A loss or an
    /// immediate refresh sends none.
    /// </summary>
    [Theory]
    [InlineData(103, false, 3)]
    [InlineData(600, false, 35)]
    [InlineData(int.MaxValue, false, 35)]
    [InlineData(600, true, 0)]
    [InlineData(40, false, 0)]
    public void OnlyAGainFliesIn(int balance, bool isImmediate, int flying) => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var hud = CounterOf100(world);
        hud.UseImmediatelyRefresh = isImmediate;

        User.Coin = balance;
        // The old number stays up while coins are in flight.
        Assert.Equal((flying, flying > 0 ? "100" : $"{balance}"), Seen(hud));

        world.StepSeconds(1.5);
        Assert.Equal((0, $"{balance}"), Seen(hud));
        Assert.InRange(hud.m_Fram!.Size.X, hud.m_FrameMinWidth, hud.m_FrameMaxWidth);
        Assert.Equal(balance == int.MaxValue, hud[CoinHud.TMP.Coin].ShrinksToFit);
    });

    [Fact]
    public void AnInterruptedFlightLeavesNoCoinHangingAndNoStaleNumber() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var hud = CounterOf100(world);

        User.Coin = 102;
        world.StepSeconds(0.3);
        User.Coin = 105;
        // Five coins cover the whole gain from the displayed 100, not just the latest 3.
        Assert.Equal((5, "100"), Seen(hud));

        // Hiding the counter mid-flight must drop the coins, and showing it must read the current
        // balance.
        hud.Object.SetActive(false);
        User.Coin = 900;
        hud.Object.SetActive(true);
        Assert.Equal((0, "900"), Seen(hud));
    });

    private static CoinHud CounterOf100(TestWorld world)
    {
        GameContent.Install();
        User.Coin = 100;
        var screen = Template.Build(() => Widgets.Layer("Screen", 0, CoinCounter.Build()).Object).Instantiate();
        world.Step();
        return screen.GetInChildren<CoinHud>()!;
    }

    private static (int Flying, string Number) Seen(CoinHud hud) =>
        (hud.GetAllInChildren<PartialCoin>().Count, hud[CoinHud.TMP.Coin].Text);
}
