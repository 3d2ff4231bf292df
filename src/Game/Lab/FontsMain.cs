/*
 * Fills six labels with language names once at the start, then polls the digit keys each frame and
 * passes the matching language to FontManager. The labels have to be assigned before OnStart runs.
 */
namespace Skarvo._LAB.Fonts;

/// <summary>
/// A developer's check of the fonts: six languages' names, with the digit keys switching the language.
/// </summary>
public sealed class FontsMain : Behaviour
{
    /// <summary>
    /// The position is the digit: 0 picks English and 9 picks Turkish. Reordering the entries moves
    /// the keys, and there is no digit for an eleventh.
    /// </summary>
    private static readonly Language[] LanguageOfDigit =
    [
        Language.English, Language.Korean, Language.Japanese, Language.ChineseSimplified, Language.ChineseTraditional,
        Language.Arabic, Language.Spanish, Language.Italian, Language.Portuguese, Language.Turkish,
    ];

    internal Label _korean = null!;
    internal Label _english = null!;
    internal Label _japanese = null!;
    internal Label _chineseSimp = null!;
    internal Label _chineseTrad = null!;
    internal Label _arabic = null!;

    protected override void OnStart()
    {
        LocaleHelper.Localize(_korean, LocaleKey.LANGUAGE_ko);
        LocaleHelper.Localize(_english, LocaleKey.LANGUAGE_en);
        LocaleHelper.Localize(_japanese, LocaleKey.LANGUAGE_ja);
        LocaleHelper.Localize(_chineseSimp, LocaleKey.LANGUAGE_zh_simp);
        LocaleHelper.Localize(_chineseTrad, LocaleKey.LANGUAGE_zh_trad);
        LocaleHelper.Localize(_arabic, LocaleKey.LANGUAGE_ar);
    }

    protected override void OnUpdate()
    {
        for (int digit = 0; digit < LanguageOfDigit.Length; digit++)
        {
            // Adding the index to Digit0 relies on the digit keys having consecutive values in
            // ascending order.
            if (Keyboard.WasPressed(Key.Digit0 + digit))
                FontManager.Instance.ChangeLanguage(LanguageOfDigit[digit]);
        }
    }
}
