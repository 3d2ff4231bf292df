namespace Nolvanta.Core;

public sealed partial class App
{
    public const Language DEFAULT_LAN = Language.English;

    private const string LanguageKey = "sa_l";
    private const string ChangedLanguageKey = "sa_cl";

    private static Language _language = Language.Unknown;

    /// <summary>The interface's language. Change it through <see cref="FontManager"/>, which updates texts.</summary>
    public static Language Language
    {
        get
        {
            if (_language == Language.Unknown)
            {
                var stored = (Language)Preferences.GetInt(LanguageKey, (int)DEFAULT_LAN);
                _language = Enum.IsDefined(stored) ? stored : DEFAULT_LAN;
            }

            return _language;
        }

        set
        {
            if (value == _language)
                return;
            _language = value;
            Preferences.SetInt(LanguageKey, (int)value);
            IsChangedLanguage = true;
        }
    }

    /// <summary>A language has been chosen, so the device's own is no longer asked for.</summary>
    public static bool IsChangedLanguage
    {
        get => Preferences.GetInt(ChangedLanguageKey, 0) == 1;
        set => Preferences.SetInt(ChangedLanguageKey, value ? 1 : 0);
    }
}
