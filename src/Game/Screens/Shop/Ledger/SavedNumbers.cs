using System.Globalization;
using System.Text.Json.Nodes;

namespace Skarvo;

/// <summary>The shape of the shop's and the rewards' saves: lists of entries whose numbers are strings.</summary>
internal static class SavedNumbers
{
    /// <summary>Null when there is no file, or it is not one JSON object; such a file is kept aside.</summary>
    public static JsonObject? Load(string fileName) =>
        FileSaveUtil.LoadValid(fileName, text =>
            JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject);

    public static void Save(string fileName, JsonObject root) =>
        FileSaveUtil.Save(fileName, root.ToJsonString(), useEncodeFileName: true, useEncodeData: true);

    public static JsonObject Entry(params ReadOnlySpan<(string Key, int Value)> numbers)
    {
        JsonObject entry = [];
        foreach (var (key, value) in numbers)
            entry[key] = value.ToString(CultureInfo.InvariantCulture);
        return entry;
    }

    /// <summary>The objects in the list under that key. Anything else in its place is passed over.</summary>
    public static IEnumerable<JsonObject> Entries(this JsonObject? parent, string key) =>
        (parent?[key] as JsonArray)?.OfType<JsonObject>() ?? [];

    /// <summary>False unless the key holds a whole number that is not negative, quoted or not.</summary>
    public static bool TryGetCount(this JsonObject entry, string key, out int count) =>
        (count = entry[key].Text().IntValue(-1)) >= 0;
}
