/*
 * Registers how to make the loading overlay, its settings and the toast, under the names by which
 * they are loaded. Register passes the methods themselves, so nothing is built in it. The overlay
 * is one layer with two covers that share a layout, and the toast carries its own animation graph.
 */
using NolvantaAssets.UI;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The loading overlay and the toast, which lie above every screen.</summary>
internal static class OverlayCatalog
{
    /// <summary>
    /// Has to run before one of the three is asked for. The names must stay equal to those used for
    /// loading.
    /// </summary>
    public static void Register()
    {
        Resources.Register(SimpleLoading.SettingsPath, Settings);
        Resources.Register(nameof(SimpleLoadingView), Overlay);
        Resources.Register(nameof(ToastMessageView), Toast);
    }

    private static SimpleLoadingSettings Settings() => new()
    {
        FullOfScreenInfo = new() { DimdColor = Palette.Night.Dark, Thumbnail = Icons.Swords },
        PartsOfScreenInfo = new() { DimdColor = Palette.Ink.WithAlpha(0.45f), LoadingIcon = Icons.Spinner },
    };

    /// <summary>
    /// The view is added before the covers are built, because Cover fills the ScreenInfo objects it
    /// holds.
    /// </summary>
    private static SimpleLoadingView Overlay()
    {
        var layer = Layer(nameof(SimpleLoadingView), ScreenOrder.Overlay);
        var view = layer.Object.Add<SimpleLoadingView>();
        layer.With(Cover(view._partsOfScreen, iconSize: 84), Cover(view._fullOfScreen, iconSize: 170));
        return view;
    }

    /// <summary>
    /// The picture without a sprite is stretched over the screen and blocks touches to what lies
    /// below.
    /// </summary>
    private static Element Cover(SimpleLoadingView.ScreenInfo cover, float iconSize) => Group(
            Picture(null, 0, 0).Fill().Tinted(Palette.Ink).Blocking().Bind(out cover.Dimd),
            Picture(null, iconSize).Bind(out cover.Thumbnail, out cover.ThumbnailRtf))
        .Faded(1).Bind(out cover.Self, out cover.CanvasGroup);

    private static SceneObject Toast()
    {
        // Fades in by 0.12, stays until 2.2, then rises by 40 while it fades out at 2.6. The pop
        // in scale ends at 0.3.
        Clip show = Motion.Once(2.6)
            .Alpha("", (0, 0), (0.12, 1), (2.2, 1), (2.6, 0))
            .Scale("", (0, 0.7), (0.3, 1, Ease.OutBack))
            .Offset("", (2.2, 0, 0, 0), (2.6, 0, 40, 0, Ease.In));
        // Rests in Hidden until the trigger plays Shown once, which then leads back by itself.
        var states = new AnimatorGraph()
            .State("Hidden")
            .State("Shown", show, then: "Hidden")
            .OnTrigger(ToastMessageView.SHOW_TRIGGER, to: "Shown");

        // Starts with an alpha of 0, so the empty card is not seen before the first message.
        return View<ToastMessageView>(view =>
        [
            Card(470, 96, Palette.Night).At(0, 220)
                .With(Writing("", 23).Wrapped().Fill(22, 14, 22, 8).Bind(out view.TMP_Message))
                .Faded(0).Animated(states).Bind(out view._animator),
        ]).Add<Canvas>(canvas => canvas.SortOrder = ScreenOrder.Toast).Object;
    }
}
