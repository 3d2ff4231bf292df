/*
 * Turns JSON tables into typed records and answers lookups by id or by key. Parse binds each row
 * after the header to a new record and files it in the indexes of its exact type. The getters read
 * those indexes, so a table has to be parsed before it is asked for; until then they give null,
 * zero or an empty list.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nolvanta.Statics;

/// <summary>The records of every static table, by id and by key. Lists are copies, in table order.</summary>
public static class DataBase
{
    private static readonly Dictionary<Type, OrderedDictionary<int, Data>> object_set_by_id = [];
    private static readonly Dictionary<Type, OrderedDictionary<string, Data>> object_set_by_key = [];

    public enum TYPE_BY
    {
        ID,
        KEY,
    }

    public static bool Initialized { get; private set; }

    /// <summary>
    /// Left to the caller: Parse does not set the flag, and the lookups do not check it.
    /// </summary>
    public static void SetInitialized() => Initialized = true;

    /// <summary>Files a table: an array whose first row names the columns, and so the indexes to keep.</summary>
    public static void Parse<T>(string? jsonString)
        where T : Data, new()
    {
        if (jsonString is null)
            return;
        // Broken JSON, a value that is not an array and a header without rows all end here.
        if (ParseOrNull(jsonString) is not JsonArray { Count: >= 2 } rows)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return;
        }

        // A header that is not an object opens no index: its rows are still bound, but no lookup
        // finds them.
        var header = rows[0] as JsonObject ?? [];
        var byId = header.ContainsKey(nameof(Data.id)) ? OpenIndex(object_set_by_id, typeof(T)) : null;
        var byKey = header.ContainsKey(nameof(Data.key)) ? OpenIndex(object_set_by_key, typeof(T)) : null;
        foreach (var row in rows.Skip(1).OfType<JsonObject>())
        {
            var record = new T();
            row.DecodeTo(ref record);
            // An id of 0 or less is not filed, nor is an empty key below. A repeated id replaces
            // the earlier record but keeps its place in the order.
            if (record.id > 0)
                byId?[record.id] = record;
            if (record.key.Length > 0)
                byKey?[record.key] = record;
            // Runs after the filing, so an override can look up its own row and the earlier ones,
            // but not yet the later ones.
            record.ParseJson();
        }
    }

    public static T? Get<T>(int id)
        where T : Data => object_set_by_id.GetValueOrDefault(typeof(T))?.GetValueOrDefault(id) as T;

    public static T? Get<T>(string key)
        where T : Data => object_set_by_key.GetValueOrDefault(typeof(T))?.GetValueOrDefault(key) as T;

    /// <summary>How many records are filed by id.</summary>
    public static int GetCount<T>()
        where T : Data => object_set_by_id.GetValueOrDefault(typeof(T))?.Count ?? 0;

    public static int[] GetIds<T>()
        where T : Data => object_set_by_id.GetValueOrDefault(typeof(T))?.Keys.ToArray() ?? [];

    public static string[] GetKeys<T>()
        where T : Data => object_set_by_key.GetValueOrDefault(typeof(T))?.Keys.ToArray() ?? [];

    /// <summary>
    /// By id, this leaves out records that are filed only by key.
    /// </summary>
    public static T[] GetValues<T>(TYPE_BY by = TYPE_BY.ID)
        where T : Data => [.. Records<T>(by)];

    public static List<T> GetValuesToList<T>(TYPE_BY by = TYPE_BY.ID)
        where T : Data => [.. Records<T>(by)];

    private static IEnumerable<T> Records<T>(TYPE_BY by) => by switch
    {
        TYPE_BY.ID when object_set_by_id.TryGetValue(typeof(T), out var index) => index.Values.Cast<T>(),
        TYPE_BY.KEY when object_set_by_key.TryGetValue(typeof(T), out var index) => index.Values.Cast<T>(),
        _ => [],
    };

    /// <summary>A text that is not JSON at all is as good as an empty table: it is reported, and the rest load.</summary>
    private static JsonNode? ParseOrNull(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static OrderedDictionary<TKey, Data> OpenIndex<TKey>(
        Dictionary<Type, OrderedDictionary<TKey, Data>> indexes, Type recordType)
        where TKey : notnull
    {
        // An index that exists is kept, so parsing the same type again adds to it.
        indexes.TryAdd(recordType, []);
        return indexes[recordType];
    }
}
