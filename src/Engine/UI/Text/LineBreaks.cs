namespace Skarvo.Engine;

/// <summary>Where a line may end, also in scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】…ー・ゃゅょっャュョッァィゥェォ!?.,:;)%";
    private const string NeverLast = "（「『【(";

    public static bool IsWide(char character) => IsIdeographic(character) || character is >= '\uAC00' and <= '\uD7AF';

    public static bool AllowedBetween(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        // These Thai vowels are written first in their syllable: the best guess to be had without a dictionary.
        return before is ' ' or '\u200B' || IsIdeographic(before) || IsIdeographic(after)
            || after is >= '\u0E40' and <= '\u0E44';
    }

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
