/*
 * Builds a panel with a log window above six command buttons and binds them to AdTestUI, which
 * holds what the buttons do. The canvas is given the test panel's order from AdvertCatalog, below
 * the orders of the banner and the cards, so an advert that is being tried covers the panel.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The development panel for trying adverts by hand.</summary>
internal static class AdTestPanel
{
    public static SceneObject Build() => View<AdTestUI>(panel =>
    [
        Dim(),
        Panel(484, 720).With(
            Writing("Advert test", 34).Lettered(Palette.Gold).At(0, 312),
            Well(440, 370).At(0, 86).Clipped().With(RisingLog().Bind(out panel._log)),
            Grid(2, 214, 60, 12,
                Command("Show banner", Palette.Blue).Bind(out panel.BTN_ShowBanner),
                Command("Hide banner", Palette.Blue).Bind(out panel.BTN_HideBanner),
                Command("Interstitial", Palette.Gold).Bind(out panel.BTN_Interstitial),
                Command("Rewarded", Palette.Gold).Bind(out panel.BTN_Rewarded),
                Command("Clear log", Palette.Grey).Bind(out panel.BTN_ClearLog),
                Command("Close", Palette.Red).Bind(out panel.BTN_Close)).At(0, -222)),
    ]).Add<Canvas>(canvas => canvas.SortOrder = AdvertCatalog.TestPanelOrder).Object;

    /// <summary>It grows upward out of its window, so that the latest lines stay in view.</summary>
    private static Element RisingLog() => Writing("", 15).Plain(Palette.White).Wrapped().Fill(12)
        .Set<Label>(label => (label.Align, label.ShrinksToFit) = (TextAlign.BottomLeft, false));

    /// <summary>
    /// The size repeats the cell size of the grid in Build. Two cells of 214 and a gap of 12 make
    /// 440, the log window's width, so change these numbers together.
    /// </summary>
    private static Element Command(string name, Tone tone) => PushButton(tone, 214, 60, Writing(name, 22).Fill(8));
}
