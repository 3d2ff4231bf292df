namespace Skarvo.Engine;

/// <summary>
/// The game's typeface as one language uses it. Characters that the typeface lacks come from the system,
/// and the language picks between regional forms of them.
/// </summary>
public sealed class Font : Asset
{
    public Font(string name, string language)
    {
        Name = name;
        Language = language;
    }

    public static Font Default { get; } = new("Default", "en");

    /// <summary>A BCP 47 tag such as "ja" or "zh-Hant".</summary>
    public string Language { get; }

    /// <summary>Whether this machine has a glyph for every character of a text.</summary>
    public bool CanShow(string sample) => World.Current.Ui.Shaper.CanShow(this, sample);
}
