using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Nolvanta.Util;

/// <summary>Forgiving readers for table cells and remote values, which use a decimal point in every culture.</summary>
public static class CollectionExtensions
{
    private const int ShufflePasses = 5;

    public static int IntValue(this string? o, int fallback = 0) =>
        int.TryParse(o, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static long LongValue(this string? o, long fallback = 0) =>
        long.TryParse(o, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : fallback;

    public static float FloatValue(this string? o, float fallback = 0) =>
        float.TryParse(o, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : fallback;

    /// <summary>Also true for the text "null", which is how exported tables spell an empty cell.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) =>
        str is null or "" or "null";

    /// <summary>Trades entries between the two halves. Not uniform: an odd last entry never moves.</summary>
    public static void ShuffleIntArray(this int[] array)
    {
        int half = array.Length / 2;
        for (int pass = 0; pass < ShufflePasses; pass++)
        {
            for (int i = 0; i < half; i++)
            {
                int j = half + Chance.Range(0, half);
                (array[i], array[j]) = (array[j], array[i]);
            }
        }
    }
}
