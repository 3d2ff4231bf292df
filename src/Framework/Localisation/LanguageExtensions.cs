/*
 * Maps a culture to the game's Language and tells which languages read from right to left. The
 * position of a code in Codes is cast straight to the enumeration, so the two must keep the same
 * order.
 */
using System.Globalization;

namespace Nolvanta.Core;

public static class LanguageExtensions
{
    // Two-letter codes in the order of the enumeration's numbers.
    private static readonly string[] Codes =
        ("af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is "
        + "id it ja ko lv lt nb pl pt ro ru hr sk sl es sv th tr uk vi").Split(' ');

    private static readonly string[] TraditionalChinese = ["Hant", "TW", "HK", "MO"];

    public static bool ReadsFromRight(this Language language) => language is Language.Arabic or Language.Hebrew;

    public static Language ToLanguage(this CultureInfo culture)
    {
        string[] tags = culture.Name.Split('-');
        // An unlisted code gives -1 and so Unknown. Chinese is split by its tags: zh-HK is
        // Traditional, while zh-Hans-HK and plain zh are Simplified.
        return (Language)Array.IndexOf(Codes, tags[0]) switch
        {
            < 0 => Language.Unknown,
            Language.Chinese when !tags.Contains("Hans") && tags.Intersect(TraditionalChinese).Any() =>
                Language.ChineseTraditional,
            Language.Chinese => Language.ChineseSimplified,
            var language => language,
        };
    }
}
