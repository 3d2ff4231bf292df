namespace Skarvo.Content;

/// <summary>The languages on offer and their fonts.</summary>
internal static class FontCatalog
{
    // Thai and Indonesian have texts too, but no name of their own to be offered under.
    private static readonly (Language Language, string Code, string Tag, string Sample)[] Offered =
    [
        (Language.English, "en", "en", ""),
        (Language.ChineseSimplified, "zh_simp", "zh-Hans", "简体"),
        (Language.ChineseTraditional, "zh_trad", "zh-Hant", "繁體"),
        (Language.Japanese, "ja", "ja", "日本あア"),
        (Language.Korean, "ko", "ko", "한국어"),
        (Language.German, "de", "de", ""),
        (Language.French, "fr", "fr", ""),
        (Language.Spanish, "es", "es", ""),
        (Language.Portuguese, "po", "pt", ""),
        (Language.Arabic, "ar", "ar", "العربية"),
        (Language.Italian, "it", "it", ""),
        (Language.Turkish, "tu", "tr", ""),
    ];

    private static readonly FontData.MaterialData[] Finishes =
        [new(nameof(TextStyle.Outlined), TextStyle.Outlined), new(nameof(TextStyle.Plain), TextStyle.Plain)];

    public static void Register()
    {
        var languages = Offered.Select(offer => new FontManagerSettings.LanguageInfo(offer.Language, offer.Code));
        var settings = new FontManagerSettings { SupportedLanguageInfos = [.. languages] };
        Resources.Register(FontManagerSettings.ResourcePath, () => settings);
        foreach (var (language, _, tag, sample) in Offered)
            Resources.Register(settings.PathOf(language), () => FontOf(language, tag, sample));
    }

    /// <summary>Null for a script that this machine has no font for, so that the game stays in English.</summary>
    private static FontData? FontOf(Language language, string tag, string sample)
    {
        var font = language == Language.English ? Font.Default : new Font(language.ToString(), tag);
        return sample.Length == 0 || font.CanShow(sample) ? new FontData(language, font, Finishes) : null;
    }
}
