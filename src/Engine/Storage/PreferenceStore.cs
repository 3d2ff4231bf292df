/*
 * Loads the preferences once, at construction, and serves reads and changes from a dictionary. A
 * change only sets _isDirty; Flush, called directly or through FlushIfDue, serializes the whole
 * dictionary and queues it with AtomicFile. A file that cannot be read or parsed is set aside, and
 * the store starts empty.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarvo.Engine;

/// <summary>
/// Preferences fills one member and leaves the others null, which is why a key read as another type
/// gives the fallback. Nulls are left out of the file: a float of 0.5 under "volume" becomes
/// {"volume":{"float":0.5}}.
/// </summary>
internal readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null);

/// <summary>The preferences in memory, and their file.</summary>
internal sealed partial class PreferenceStore
{
    private const string FileName = "preferences.json";
    private const double SecondsBetweenWrites = 1;

    private readonly string _path;
    private readonly Dictionary<string, PreferenceValue> _values;
    private bool _isDirty;
    private double _nextWriteTime;

    public PreferenceStore(string folder)
    {
        _path = Path.Combine(folder, FileName);
        _values = Read(_path) ?? [];
    }

    public PreferenceValue this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // Compared before the new value is stored, so that setting an equal one causes no
            // write.
            _isDirty |= this[key] != value;
            _values[key] = value;
        }
    }

    public bool Contains(string key) => _values.ContainsKey(key);

    public void Remove(string key) => _isDirty |= _values.Remove(key);

    public void Clear()
    {
        _isDirty |= _values.Count > 0;
        _values.Clear();
    }

    public void FlushIfDue(double now)
    {
        if (!_isDirty || now < _nextWriteTime)
            return;

        // After a write at 10.0, a change at 10.2 waits for the first call from 11.0 on.
        _nextWriteTime = now + SecondsBetweenWrites;
        Flush();
    }

    /// <summary>Hands the values to the writer; they reach the disk after every file saved before them.</summary>
    public void Flush()
    {
        if (!_isDirty)
            return;

        AtomicFile.Write(
            _path,
            JsonSerializer.SerializeToUtf8Bytes(_values, Json.Default.DictionaryStringPreferenceValue),
            static failure => Log.Error($"[Preferences.Save] {failure.Message}"));
        // May be cleared before the disk has the bytes, because the queue itself keeps and retries
        // a write that the disk refuses.
        _isDirty = false;
    }

    private static Dictionary<string, PreferenceValue>? Read(string path)
    {
        try
        {
            if (AtomicFile.Read(path) is not { } content)
                return null;
            // A file that holds only the JSON literal null parses without error, but is treated as
            // damaged.
            return JsonSerializer.Deserialize(content, Json.Default.DictionaryStringPreferenceValue)
                ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFailure(exception))
        {
            AtomicFile.SetAside(path);
            return null;
        }
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, PreferenceValue>))]
    private sealed partial class Json : JsonSerializerContext;
}
