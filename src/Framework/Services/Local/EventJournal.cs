using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nolvanta.Core;

/// <summary>
/// A file of one JSON object a line, which takes whatever the local services would have sent away. When it is full
/// it replaces its predecessor and a new one begins, so the two together never pass twice the limit.
/// </summary>
public sealed class EventJournal(string path, int sizeLimit = 2_000_000)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool _isFailing;

    public void Write(string service, string name, object? data = null)
    {
        string json = JsonSerializer.Serialize(new { time = Clock.UtcNow, service, name, data }, Format);
        byte[] line = Encoding.UTF8.GetBytes(json + "\n");
        if (line.Length > sizeLimit)
            return;

        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllBytes(path, line);
            _isFailing = false;
        }
        catch (Exception e) when (AtomicFile.IsFailure(e))
        {
            // Only a warning: an error would come straight back here as a crash line.
            if (!_isFailing)
                Log.Warning($"Events are being dropped: {e.Message}");
            _isFailing = true;
        }
    }
}
