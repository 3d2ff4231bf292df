/*
 * Holds one row of the locale table, which the Locale extension finds by key and reads through In
 * with the current language. A cell left empty gives an empty text; only a language without a
 * field here falls back to the key.
 */
namespace Nolvanta.Statics;

/// <summary>One text in every language.</summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    /// <summary>
    /// Read for Portuguese, as tu is for Turkish; LanguageExtensions spells these pt and tr, so the
    /// two sets of names are not interchangeable.
    /// </summary>
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    public string id_ = "";

    /// <summary>The language's cell; the key itself for a language without a column.</summary>
    public string In(Language language) => language switch
    {
        Language.English => en,
        Language.ChineseSimplified => zh_simp,
        Language.ChineseTraditional => zh_trad,
        Language.Japanese => ja,
        Language.Korean => ko,
        Language.German => de,
        Language.French => fr,
        Language.Spanish => es,
        Language.Portuguese => po,
        Language.Arabic => ar,
        Language.Italian => it,
        Language.Turkish => tu,
        Language.Thai => th,
        Language.Indonesian => id_,
        _ => key,
    };
}
