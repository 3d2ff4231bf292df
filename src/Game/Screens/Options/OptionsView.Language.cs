/*
 * Fills the language dropdown from the font settings, and again after each choice so that the
 * names are looked up anew.
 */
namespace Skarvo;

public sealed partial class OptionsView
{
    private List<FontManagerSettings.LanguageInfo>? _languageInfos;

    public void RefreshLanguageDropdown()
    {
        _languageInfos ??= [.. FontManagerSettings.Instance?.SupportedLanguageInfos ?? []];
        // Cleared first, since a choice runs this method again and handlers would pile up.
        TDD_Language.Changed.Clear();
        TDD_Language.Changed.Add(OnChooseLanguage);
        TDD_Language.SetOptions(_languageInfos.Select(info => ("LANGUAGE_" + info.Code).Locale()));
        // FindLastIndex gives -1 for an unlisted language; the first entry is shown then.
        TDD_Language.SetValueSilently(
            Math.Max(0, _languageInfos.FindLastIndex(info => info.Language == FontManager.Instance.CurrentLanguage)));
    }

    private void OnChooseLanguage(int index)
    {
        FontManager.Instance.ChangeLanguage(_languageInfos![index].Language);
        RefreshLanguageDropdown();
    }
}
