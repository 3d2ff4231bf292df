using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nolvanta.Core;

public sealed partial class App
{
    public static event Action? OnChangedRemoteConfig;

    /// <summary>Overrides the table's defaults. A key that the table has no row for is skipped.</summary>
    /// <param name="json">The whole remote configuration, as one object.</param>
    /// <param name="lookup">The service's value for one key, which has the last word; null for none.</param>
    internal static void ApplyRemoteConfig(string json, Func<string, string?> lookup)
    {
        Log.Info("[App.ApplyRemoteConfig] The remote configuration was updated.");
        bool isChanged = false;
        foreach (var (key, value) in ReadRemoteValues(json))
            isChanged |= Override(key, value);
        foreach (string key in DataBase.GetKeys<RemoteConfig>())
            isChanged |= Override(key, lookup(key));

        if (isChanged)
            OnChangedRemoteConfig?.Invoke();
    }

    private static Dictionary<string, string> ReadRemoteValues(string json)
    {
        try
        {
            var values = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("It is not an object.");
            return values.ToDictionary(entry => entry.Key, entry => entry.Value.Text());
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            Log.Error($"[App.ApplyRemoteConfig] The remote configuration is malformed. {failure.Message}");
            return [];
        }
    }

    private static bool Override(string key, string? value)
    {
        if (value is null || DataBase.Get<RemoteConfig>(key) is not { } row)
            return false;
        row.value = value;
        Log.Info($"[App.ApplyRemoteConfig] {key} : {value}");
        return true;
    }
}
