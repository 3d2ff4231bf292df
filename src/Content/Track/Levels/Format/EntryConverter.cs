/*
 * Turns a JSON object into the entry type that its first key selects, and keeps the JSON text in
 * Written, which Write puts out again unchanged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarvo.Content;

/// <summary>Reads an entry as the kind that its first key names.</summary>
internal sealed class EntryConverter : JsonConverter<Entry>
{
    private static readonly Dictionary<string, Type> Kinds = new()
    {
        ["row"] = typeof(RowEntry),
        ["elite"] = typeof(EliteEntry),
        ["thrown"] = typeof(ThrownEntry),
        ["wall"] = typeof(WallEntry),
        ["pad"] = typeof(PadEntry),
        ["hazard"] = typeof(HazardEntry),
        ["item"] = typeof(ItemEntry),
        ["portal"] = typeof(PortalEntry),
    };

    public override Entry Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Taking the whole value at once shows its first key before a type is chosen, and leaves
        // the reader at its end.
        JsonElement written = JsonElement.ParseValue(ref reader);
        string key = written.ValueKind == JsonValueKind.Object
            ? written.EnumerateObject().Select(property => property.Name).FirstOrDefault("")
            : "";
        // An empty object or a value of another sort gives the key "", which no kind has, so both
        // end here.
        if (!Kinds.TryGetValue(key, out Type? kind))
            throw new JsonException($"{written} must start with one of: {string.Join(", ", Kinds.Keys)}.");

        try
        {
            // This does not call Read again, as the converter answers for Entry itself and not for
            // its derived types.
            return (Entry)written.Deserialize(kind, options)! with { Written = written.ToString() };
        }
        catch (JsonException fault)
        {
            throw new JsonException($"{written}: {fault.Message}");
        }
    }

    public override void Write(Utf8JsonWriter writer, Entry value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.Written);
}
