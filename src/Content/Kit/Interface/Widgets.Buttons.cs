namespace Skarvo.Content;

public static partial class Widgets
{
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 76;

    /// <summary>A glossy button. Its children are centred on the face, above the lip.</summary>
    public static Element PushButton(Tone tone, float width, float height, params IEnumerable<Element> children) =>
        Box(width, height).Named("Button")
            .Holding(Card(width, height, tone).Fill())
            .Pressable()
            .Holding(Group().Fill(0, Sprites.LipOf(height), 0, 0))
            .With(children);

    public static Element CaptionButton(
        string key, Tone? tone = null, float width = ButtonWidth, float height = ButtonHeight) =>
        PushButton(tone ?? Palette.Green, width, height, Caption(key, height * 0.39f).Fill(16, 4, 16, 4));

    /// <summary>The button of an offer that an advert pays for.</summary>
    public static Element AdButton(string key, float width = ButtonWidth, float height = ButtonHeight) =>
        AdButton(width, height, Caption(key, height * 0.39f));

    /// <summary>An advert button with any row of things after its mark.</summary>
    public static Element AdButton(float width, float height, params IEnumerable<Element> content) =>
        PushButton(Palette.Gold, width, height,
            Row(8, content.Prepend(Picture(Icons.Advert, height * 0.62f))).Add<ReadingOrder>()
                .Fill(14, 2, 14, 2));

    /// <summary>The quiet way to decline an offer.</summary>
    public static Element TextButton(string key, float width = 260) =>
        Box(width, 50).Named("Button").Holding(Group()).Pressable().With(Caption(key, 24).Fill(4)).FadingIn();

    public static Element IconButton(Sprite icon, Tone? tone = null, float size = 56) =>
        PushButton(tone ?? Palette.Indigo, size, size + 2, Picture(icon, size * 0.76f))
            .Set<Button>(button => button.HitPadding = 8);

    public static Element CloseButton() => PushButton(Palette.Red, 48, 50, Picture(Icons.Cross, 32))
        .Set<Button>(button => button.HitPadding = 10);

    /// <summary>The way out of a screen, in its top left corner.</summary>
    public static Element BackButton() => IconButton(Icons.Back).At(Anchor.TopLeft, 44, -46);
}
