namespace Skarvo.Content;

public static partial class Widgets
{
    /// <summary>A picture that keeps its shape inside a square. With no sprite, code is to give it one.</summary>
    public static Element Picture(Sprite? sprite, float size) =>
        Picture(sprite, size, size).Set<Image>(image => image.KeepsAspect = true);

    /// <summary>A picture stretched to that size, by its borders if it has any. With no sprite it is white.</summary>
    public static Element Picture(Sprite? sprite, float width, float height) =>
        new Element("Picture").Size(width, height).Add<Image>(image =>
        {
            image.Sprite = sprite;
            image.Mode = sprite is not null && sprite.Border != Vector4.Zero ? ImageMode.Sliced : ImageMode.Simple;
        });

    /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
    public static Element Dim(float alpha = 0.72f) =>
        Picture(null, 0, 0).Named("Dim").Fill().Tinted(Palette.Dusk.WithAlpha(alpha)).Blocking().FadingIn();

    /// <summary>The opaque background of a whole screen.</summary>
    public static Element Backdrop(Tone tone) => Picture(Sprites.Wallpaper(tone), 0, 0).Fill().Blocking()
        .Set<Image>(image => image.IsOpaque = true);

    public static Element Glow(float size, Color color) => Picture(Sprites.Glow, size).Tinted(color);

    /// <summary>The slowly turning light behind a prize.</summary>
    public static Element Rays(float size, Color color) => Box(size, size,
        Picture(Sprites.Rays, size).Tinted(color.WithAlpha(color.A * 0.7f)).Spinning(22),
        Glow(size * 0.75f, color));

    /// <summary>A prize floating in its light.</summary>
    public static Element Prize(Sprite sprite, float size) => Box(size, size,
        Rays(size * 1.75f, Palette.Cream),
        Picture(sprite, size).Bobbing());

    public static Element Panel(float width, float height, Tone? tone = null) =>
        Overhung(Sprites.Panel(tone ?? Palette.Indigo), width, height).Named("Panel").Blocking();

    /// <summary>A button's face that is no button.</summary>
    public static Element Card(float width, float height, Tone tone) =>
        Overhung(Sprites.Face(tone, height), width, height).Named("Card");

    public static Element Well(float width, float height) => Picture(Sprites.Well, width, height);

    public static Element Pill(float width, float height) => Picture(Sprites.Pill(height), width, height);

    /// <summary>A speech bubble that points down, as level labels do.</summary>
    public static Element Bubble(float width, float height, Tone tone) =>
        Overhung(Sprites.Bubble(tone, height), width, height).Named("Bubble")
            .With(Picture(Sprites.BubbleTip(tone), 32).At(Anchor.Bottom, 0, 0));

    /// <summary>The hopping mark on a button that has something new.</summary>
    public static Element Alert() =>
        Picture(Sprites.Medal(Palette.Red, 30), 30).Named("Alert")
            .With(Picture(Icons.Exclamation, 18))
            .Animated(Motions.Hop);

    /// <summary>A title on a banner.</summary>
    public static Element Ribbon(string key, Tone? tone = null, float width = 440) =>
        Picture(Sprites.Ribbon(tone ?? Palette.Red), width, 92).Named("Ribbon")
            .With(Caption(key, 34).Size(width - 90, 52).At(0, 10));

    private static Element Overhung(Sprite sprite, float width, float height) =>
        Box(width, height, Picture(sprite, 0, 0).Fill(-Sprites.Overhang));
}
