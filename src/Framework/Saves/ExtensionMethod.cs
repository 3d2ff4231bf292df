using System.Text;

namespace Nolvanta.Core;

/// <summary>The encoding of save files and their names: Base64 of the text's UTF-16LE bytes.</summary>
public static class ExtensionMethod
{
    public static string EncodeToBase64(this string txt) => Convert.ToBase64String(Encoding.Unicode.GetBytes(txt));

    public static string DecodeFromBase64(this string base64) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(base64));
}
