namespace Skarvo.Content;

public static partial class Widgets
{
    private const float TextWidth = 380;
    private const float LineHeight = 1.5f;

    /// <summary>A text that code writes, or that needs no translation. It shrinks to stay in its box.</summary>
    public static Element Writing(string text, float size) =>
        new Element("Text").Size(TextWidth, size * LineHeight)
            .Add<Label>(label => (label.Text, label.FontSize) = (text, size))
            .Add<FontChangeListener>();

    /// <summary>The text of a locale key, which follows the language by itself.</summary>
    public static Element Caption(string key, float size)
    {
        var text = Writing(key, size).Named(key).Bind(out Label label);
        return text.Add<LocalizedLabel>(caption => (caption.Label, caption.Key) = (label, key));
    }

    /// <summary>A caption in gold.</summary>
    public static Element Heading(string key, float size) => Caption(key, size).Lettered(Palette.Gold);

    /// <summary>An icon and an amount side by side.</summary>
    public static Element Price(Sprite icon, string text, float size = 24) =>
        Row(size * 0.2f, Picture(icon, size * 1.3f), Writing(text, size));

    /// <summary>What a popup pays, in large gold figures in a hollow.</summary>
    public static Element Amount(Sprite icon) =>
        Well(260, 72).With(Price(icon, "0", 42).Lettered(Palette.Gold).Fill(6));

    /// <summary>An amount on a plate, with its icon at the left end.</summary>
    public static Element Counter(Sprite icon, float width = 124) => Pill(width, 40).Named("Counter").With(
        Picture(icon, 50).At(Anchor.Left, 6, 0),
        Writing("0", 23).Fill(32, 0, 12, 0));
}
