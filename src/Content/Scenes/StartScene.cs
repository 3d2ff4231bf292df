/*
 * Registers the start scene at index 0 and the empty scene, and builds the former. Build creates
 * the App object and the loading layer, then fills the Loader's fields with the logos and the
 * progress view. The logos and the progress view lie over one another and start out of sight, by
 * zero alpha or by being hidden, so showing the right one at the right time is left to other code.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The first scene, with its loading screen, and the empty one between reloads.</summary>
internal static class StartScene
{
    public const string Name = "Start";

    public static void Register()
    {
        Scenes.Register(Name, Build, index: 0);
        // The closed curtain serves both as the scene's content and as its cover.
        Scenes.Register(tarvinExtension.EmptyScene, () => Curtain.Closed(), cover: () => Curtain.Closed());
    }

    private static void Build()
    {
        new SceneObject(nameof(App)).Add<App>();

        var screen = Layer(nameof(Loader), ScreenOrder.Loader);
        var loader = screen.Object.Add<Loader>();
        screen.Object.Add<Preparation>();
        loader._loadingMessageSprites = [Icons.Helmet, Icons.Boss, Icons.Axe, Icons.Key, Icons.House];
        // The three fields get one and the same array, so a change to an element through one shows
        // in the others.
        loader._loadingMessageSprites_jp = loader._loadingMessageSprites_kr = loader._loadingMessageSprites;

        // These two objects must already exist on the loader, because the bindings below write
        // into their members.
        var alone = loader._logoNolvantaOnly;
        var paired = loader._logoWithParnter;
        // In the paired group the maker's box spans y 20 to 320 and the partner's -290 to -90, so
        // the two don't touch.
        screen.With(
            Backdrop(Palette.Night),
            Group(MakerLogo.Build(alone._nolvanta)).Faded(0).Bind(out alone._canvasGroup),
            Group(MakerLogo.Build(paired._nolvanta).At(0, 170), MakerLogo.Partner(paired._partner).At(0, -190))
                .Faded(0).Bind(out paired._canvasGroup),
            Progress(loader).Hidden().Bind(out loader._bar));
    }

    /// <summary>It has no entrance: its first frame stays on screen for as long as the game scene loads.</summary>
    private static Element Progress(Loader loader)
    {
        var progress = Group(
            Backdrop(Palette.Blue),
            Title().At(0, 150),
            Picture(null, 72).At(0, -178).Bobbing().Bind(out loader._loadingMessage),
            Gauge(400, 40, Palette.Gold, out var fill).At(0, -250),
            Writing("", 24).Size(440, 90).Wrapped().At(0, -330).Bind(out Label tip));
        // The loader gets the rect of the gauge's fill and not the gauge, so it is the fill that
        // it can resize.
        loader._loadingGauge = fill.Rect;
        return progress.Add<LoadingText>(text => text._loadingMsg = tip);
    }

    /// <summary>
    /// Later elements are drawn over earlier ones, so the name lies over the swords and the swords
    /// over the rays.
    /// </summary>
    private static Element Title() => Box(500, 420,
        Rays(620, Palette.Cream).At(0, 40),
        Picture(Icons.Swords, 280).At(0, 70),
        Writing("SKARVO", 104).Size(500, 150).Lettered(Palette.Gold).At(0, -70).Turned(4));
}
