/*
 * Tests texts for emptiness, parses colours and formats numbers, and adds to counters without
 * letting them wrap round.
 */
using System.Globalization;

namespace Skarvo;

public static partial class tarvinExtension
{
    public static bool IsNullStr(this string? text) =>
        string.IsNullOrWhiteSpace(text) || text.Trim().Equals("null", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The mask drops digits above the last six, so 80FF0000 gives FF0000, and the opacity comes
    /// from alpha alone.
    /// </summary>
    public static Color ParseColor_Hex(this string text, float alpha = 1) =>
        Color.Hex(uint.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture) & 0xFFFFFF) with { A = alpha };

    /// <summary>
    /// Percent adds the sign without scaling, so 0.5 gives 0.5%. Number writes and parses the value
    /// in the same culture, so that a decimal comma is read back as one.
    /// </summary>
    public static string SetFormat<T>(this T value, TextFormatType type) => type switch
    {
        TextFormatType.Percent => $"{value}%",
        TextFormatType.Percent_F1 => $"{value:f1}%",
        TextFormatType.AtkSpd => $"{value:f2}/s",
        TextFormatType.Number => $"{float.Parse($"{value}", CultureInfo.CurrentCulture):#,###0}",
        TextFormatType.Number_F1 => $"{value:f1}",
        TextFormatType.Number_F2 => $"{value:f2}",
        _ => $"{value}",
    };

    /// <summary>A sum that stops at the ends of the range where it would wrap round.</summary>
    public static int SaturatingAdd(this int value, long amount) => int.CreateSaturating(value + amount);
}
