using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The canvas of the boss raids, above the lobby's.</summary>
internal static class BossRaidScreens
{
    public static BossRaidUIMain Build() => Layer("BossRaidUI", ScreenOrder.BossRaid, View<BossRaidUIMain>(main =>
    [
        BossDuelScreen.Build().Bind(out main._bossRaidEndGameView).Hidden(),
        BossResultScreen.Build().Bind(out main._resultView_Boss).Hidden(),
        BossMenuScreen.Build().Bind(out main._bossRaidView).Hidden(),
    ])).Part<BossRaidUIMain>();

    public static Element Gloom() => Backdrop(Palette.Night).Tinted(Color.Hex(0xB48CD2));

    /// <summary>A boss's gauge, with a second bar behind the first that shows what was just lost.</summary>
    public static Element HealthGauge(float width, float height, out RectTransform bar, out RectTransform lost)
    {
        var gauge = Gauge(width, height, Palette.Gold, out var behind);
        lost = behind.Rect;
        bar = lost.Instantiate(gauge.Rect);
        bar.Get<Image>()!.Sprite = Sprites.Bar(Palette.Red, lost.Size.Y);
        return gauge;
    }
}
