using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Nolvanta.Util;

/// <summary>Small text utilities.</summary>
public static partial class StringExtensions
{
    /// <summary>A checksum for telling texts apart; no use for secrets.</summary>
    public static string Md5Sum(this string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>Turns shop_item_view into ShopItemView.</summary>
    public static string ConvertClassString(this string inValue)
    {
        var name = new StringBuilder(inValue.Length);
        bool startsWord = true;
        foreach (char letter in inValue)
        {
            if (letter == '_' && name.Length > 0)
            {
                startsWord = true;
                continue;
            }

            name.Append(startsWord ? char.ToUpperInvariant(letter) : letter);
            startsWord = false;
        }

        return name.ToString();
    }

    [return: NotNullIfNotNull(nameof(o))]
    public static string? Short(this string? o, int length) => o?.Length > length ? o[..length] + "..." : o;

    /// <summary>The object's own text, then one line for each public field.</summary>
    public static string Obj2String(this object o) =>
        $"{o}\n" + string.Concat(PublicFields(o).Select(field => $"{field.Name}:{field.GetValue(o)}\n"));

    /// <summary>The text as it comes back from the platform's default encoding.</summary>
    public static string Unicode(this string o) => Encoding.Default.GetString(Encoding.Default.GetBytes(o));

    /// <summary>Escapes everything but printable ASCII.</summary>
    public static string UTF8(this string str) =>
        string.Concat(str.Select(letter => letter is >= ' ' and <= '~' ? $"{letter}" : $"\\u{(int)letter:x4}"));

    public static string Join(this IEnumerable<string>? texts, string delemiter) =>
        string.Join(delemiter, texts ?? []);

    private static FieldInfo[] PublicFields(object o) =>
        o.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
}
