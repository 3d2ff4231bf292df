/*
 * Builds the full-screen cards, the banner strip and the black sheet that the advert catalogue
 * registers as resources. Interstitial and Rewarded supply just their middle part; Cover wraps it
 * in the backdrop, the badge and the close button and sets the sort order. The finished parts are
 * bound to PlaceholderCard or PlaceholderBanner, which run them.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The placeholders that stand where adverts would. Like real ones, they are not translated.</summary>
internal static class AdvertCards
{
    private const string Notice = "Placeholder advert";
    private const float BannerHeight = 30;

    /// <summary>
    /// Nothing in this middle part is bound to the card. The button that the card knows is the
    /// close button from Cover.
    /// </summary>
    public static SceneObject Interstitial() => Cover(card =>
    [
        Poster(Icons.Advert, "Nothing to sell today.\nOn with the game!"),
        PushButton(Palette.Green, 300, 76, Picture(Icons.Next, 46)).At(0, -300),
    ]);

    public static SceneObject Rewarded() => Cover(card =>
    {
        // The countdown is made here, and not for an interstitial, and must exist before the
        // bindings below write into it. The waiting box and the Collect button share the same
        // place at y -300, and Collect starts hidden, so whoever shows one has to hide the other.
        var countdown = card.CLS_Countdown = new();
        return
        [
            Poster(Icons.Gift, "Stay for a moment\nto earn your reward."),
            Box(400, 76,
                    Gauge(330, 32, Palette.Gold).At(24, 0).Bind(out countdown.Gauge),
                    Picture(Sprites.Medal(Palette.Orange, 64), 64).At(-158, 0)
                        .With(Writing("", 34).Size(50).Bind(out countdown.TMP_Seconds)))
                .At(0, -300).Bind(out countdown.GO_Waiting),
            PushButton(Palette.Green, 300, 76, Row(10, Picture(Icons.Gift, 52), Picture(Icons.Check, 46)))
                .Named("Collect").At(0, -300).Entering().Hidden().Bind(out countdown.GO_Earned),
        ];
    });

    /// <summary>
    /// The strip is bound after the layer is made, since the component that holds it is added to
    /// that layer.
    /// </summary>
    public static SceneObject Banner()
    {
        var strip = Picture(null, 0, BannerHeight).With(
            Picture(null, 0, 0).Fill().Tinted(Palette.Ink),
            Row(8, Picture(Icons.Advert, 20), Writing(Notice, 14).Plain(Palette.Mist).Hugging()));
        return Layer("Banner", AdvertCatalog.BannerOrder, strip)
            .Add<PlaceholderBanner>(banner => strip.Bind(out banner.IMG_Strip)).Object;
    }

    /// <summary>Just under the overlay, whose spinner shows that the game is waiting and has not hung.</summary>
    public static SceneObject Blackout() =>
        Layer("Blackout", ScreenOrder.Overlay - 1, Picture(null, 0, 0).Fill().Tinted(Color.Black)).Object;

    /// <summary>
    /// The badge and the close button come after the content so that they are drawn over it and
    /// stay within reach. The card's order is above those of the banner and the test panel.
    /// </summary>
    private static SceneObject Cover(Func<PlaceholderCard, IEnumerable<Element>> content) =>
        View<PlaceholderCard>(card =>
        [
            Backdrop(Palette.Night),
            .. content(card),
            Pill(64, 34).At(Anchor.TopLeft, 52, -46).With(Writing("AD", 18).Fill()),
            CloseButton().At(Anchor.TopRight, -46, -46).Bind(out card.BTN_Close),
        ]).Add<Canvas>(canvas => canvas.SortOrder = AdvertCatalog.CardOrder).Object;

    /// <summary>
    /// The panel's lower edge is at y -210 and the buttons of both cards begin at -262, so a panel
    /// taller by more than 104 would run into them.
    /// </summary>
    private static Element Poster(Sprite picture, string message) => Panel(440, 520).At(0, 50).With(
        Well(388, 280).At(0, 94).Clipped().With(Prize(picture, 190)),
        Writing(Notice, 36).Lettered(Palette.Gold).At(0, -98),
        Writing(message, 24).Size(380, 80).At(0, -176)).Entering();
}
