/*
 * Builds the duel view: damage popups, the boss's gauges, the runner's panel, the tap prompt and
 * the coin counter. The popups are made up front and collected in LIST_RTF_DMGUI, so that hits can
 * reuse them in turn. Gauges and RunnerPanel bind their bars and labels into the BossUI and
 * PlayerUI objects of the view, which must already exist. The clips are made on first use and
 * shared by the elements that play them.
 */
using static Skarvo.BossRaidEndGameView_Base;
using static Skarvo.Content.BossRaidScreens;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The duel's gauges, its call to tap, and the numbers that fly off the boss.</summary>
internal static class BossDuelScreen
{
    // Enough for the fastest tapping that the cool-down allows; even, because sides alternate.
    private const int Popups = 12;

    // Each slot of a side has a place of its own, far from those just before and after it, so no two numbers meet.
    private static readonly (int X, int Y)[] Places =
        [(4, -104), (4, 20), (4, 144), (104, -42), (104, 82), (104, 206)];

    /// <summary>
    /// The number lands from 1.5 times its size in 0.08 s, stays opaque until 0.4 s and is gone at
    /// 0.6 s.
    /// </summary>
    private static Clip Flight => field ??= Motion.Once(0.6)
        .Scale("", (0, 1.5), (0.08, 0.95, Ease.Out), (0.15, 1.05), (0.6, 0.8))
        .Offset("", (0, 0, -12, 0), (0.6, 0, 16, 0, Ease.Out))
        .Alpha("", (0.4, 1), (0.6, 0));

    /// <summary>
    /// The hand is pressed furthest at 0.1 s. This loop and Ripple both last 0.24 s, which keeps
    /// hand and ring in step; change the two lengths together.
    /// </summary>
    private static Clip Tapping => field ??= Motion.Loop(0.24)
        .Offset("", (0, 0, 0, 0), (0.1, -6, 16, 0, Ease.In), (0.24, 0, 0, 0))
        .Scale("", (0, 1), (0.1, 0.86, Ease.In), (0.24, 1));

    private static Clip Ripple => field ??= Motion.Loop(0.24)
        .Scale("", (0, 0.4), (0.24, 1.25, Ease.Out)).Alpha("", (0, 1), (0.24, 0, Ease.In));

    /// <summary>
    /// Ends at 0.3 s, before the number in Flight starts to fade at 0.4 s.
    /// </summary>
    private static Clip Flash => field ??= Motion.Once(0.3)
        .Scale("", (0, 0.4), (0.08, 1.1, Ease.Out), (0.3, 1.25)).Alpha("", (0.1, 1), (0.3, 0));

    public static Element Build() => View<BossRaidEndGameView>(view =>
    {
        view._sfx_whip = Sounds.Whip;
        view.randomHitFxOffset = 8;
        return
        [
            Group(Enumerable.Range(0, Popups).Select(slot => Popup(slot, view.LIST_RTF_DMGUI)))
                .Size(0).At(0, -90).Bind(out view.GO_DMGFX),
            Gauges(view.CLS_BossUI).At(Anchor.Top, 0, -106).SlidingIn(0, 200).Bind(out view.GO_BossUI),
            RunnerPanel(view.CLS_PlayerUI, out view.TMP_PlayerLevel).At(Anchor.Bottom, 0, 80)
                .Bind(out view.GO_PlayerUI),
            Box(400, 200,
                Picture(Sprites.Ring(Palette.Paper, 96), 96).At(-14, -22).Playing(Ripple),
                Picture(Icons.Hand, 96).At(14, -66).Playing(Tapping),
                Box(0, 0, Writing("", 56).Size(470, 80).Lettered(Palette.Gold).Bind(out view.TMP_TapFast))
                    .At(0, 62).Turned(3).Pulsing(0.1f))
                .At(Anchor.Bottom, 0, 136).Entering().Bind(out view.GO_TapFast),
            CoinCounter.Build().Bind(out view._coinHud),
        ];
    });

    /// <summary>
    /// The time bar comes from Gauge and has a single fill, while HealthGauge gives two bars, so
    /// that HPGuage_Back can trail behind HPGuage after a hit.
    /// </summary>
    private static Element Gauges(BossUI boss) => Box(460, 44,
        Gauge(300, 24, Palette.Ice, out var time).At(16, -38).Bind(out boss.RTF_TimeGuageFrame).With(
            time.Bind(out boss.RTF_TimeGuage),
            Picture(Icons.Clock, 42).At(Anchor.Left, -6, 0)),
        HealthGauge(430, 42, out boss.RTF_HPGuage, out boss.RTF_HPGuage_Back).At(20, 0).Bind(out boss.RTF_HPGuageFrame),
        Picture(Icons.Boss, 84).At(Anchor.Left, 16, 2))
        .Bind(boss);

    /// <summary>
    /// The level label is passed out because its field belongs to the view, whereas the other
    /// fields set here belong to the runner's own object.
    /// </summary>
    private static Element RunnerPanel(PlayerUI runner, out Label level) => Box(300, 60,
        Gauge(300, 26, Palette.Green, out var fill).Bind(out runner.RTF_HPGuageFrame)
            .With(fill.Bind(out runner.RTF_HPGuage)),
        Price(Icons.Sword, "").At(90, 34).Bind(out runner.TMP_AtkPower),
        Writing("", 24).Size(140, 34).At(-80, 34).Bind(out level))
        .Bind(runner);

    /// <summary>
    /// Slots are added to the list in slot order, so neighbours in the list stand on opposite
    /// sides.
    /// </summary>
    private static Element Popup(int slot, List<RectTransform> popups)
    {
        // Even slots go to the right, odd ones to the left.
        var side = slot % 2 == 0 ? 1 : -1;
        // The left side starts four places further on, so that it does not mirror the right. Slot
        // 0 takes place 0, at (4, -104); slot 1 takes place 4, at (-104, 82); slot 5 takes (2 + 4)
        // % 6 = 0, at (-4, -104). With twelve slots, each side uses each of the six places once.
        var (x, y) = Places[(slot / 2 + (side < 0 ? 4 : 0)) % Places.Length];
        var popup = Box(0, 0).Named("Damage").Hidden().BindInto(popups);
        var fx = popup.Object.Add<BossRaidDMGFX>();
        popup.With(
            Picture(Sprites.Burst, 110).Turned(slot * 47).Playing(Flash).Bind(out fx.IMG_Hit),
            Picture(Sprites.Burst, 190).Turned(slot * 47).Tinted(Palette.Red.Light).Playing(Flash)
                .Bind(out fx.IMG_Hit_Crit),
            Box(0, 0,
                Writing("", 56).Bind(out fx.TMP_Damage),
                Writing("", 54).Inked(Palette.Red.Dark).Bind(out fx.TMP_Damage_Crit),
                Price(Icons.Coin, "", 26).At(0, -46).Bind(out fx.GemUI, out fx.TMP_CoinAmount))
                .Turned(-side * (3 + x / 20f)).Faded(1).Playing(Flight));
        // The place is held by this outer box, so the popup in the list rests at zero inside it,
        // and moving the popup does not lose its place.
        return Box(0, 0, popup).At(side * x, y);
    }
}
