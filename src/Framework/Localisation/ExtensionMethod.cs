using System.Globalization;

namespace Nolvanta.Statics;

/// <summary>Looks texts up in the current language.</summary>
public static class ExtensionMethod
{
    /// <summary>The key's text. An unknown key stands for itself, so that the gap shows on screen.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (DataBase.Get<Locale>(key) is { } row)
            return row.In(App.Language).Replace("\\n", "\n", StringComparison.Ordinal);

        Log.Info($"<color=#FF0000>Not Found : {key}</color>");
        return key;
    }

    /// <summary>The key's text with its placeholders filled; unfilled when an argument is missing.</summary>
    public static string Locale(this string? key, params object?[] parameters)
    {
        string text = key.Locale();
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, parameters);
        }
        catch (FormatException)
        {
            Log.Error($"[ExtensionMethod.Locale] {key} cannot be filled from {parameters.Length} arguments: {text}");
            return text;
        }
    }
}
