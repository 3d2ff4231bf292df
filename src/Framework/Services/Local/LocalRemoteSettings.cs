using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nolvanta.Core;

/// <summary>Takes the remote values from an optional file holding one JSON object, read once.</summary>
internal sealed class LocalRemoteSettings(string path) : IRemoteSettingsService
{
    private readonly Lazy<JsonObject> _values = new(() => Read(path));

    /// <summary>The values never change, so each listener hears of them once, soon after it is added.</summary>
    public event Action Updated
    {
        add
        {
            if (_values.Value.Count > 0)
                MainThread.Post(value);
        }
        remove { }
    }

    public string ReadAll() => _values.Value.ToJsonString();

    public string? Find(string key) => _values.Value[key]?.ToString();

    private static JsonObject Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: options) as JsonObject
                ?? throw new JsonException("It is not a JSON object.");
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsFailure(e))
        {
            Log.Error($"{Path.GetFileName(path)} is ignored: {e.Message}");
            return [];
        }
    }
}
