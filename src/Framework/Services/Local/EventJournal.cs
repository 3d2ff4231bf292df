using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nolvanta.Core;

/// <summary>
/// A file of one JSON object a line, which takes whatever the local services would have sent away. When it is full
/// it replaces its predecessor and a new one begins, so the two together never pass twice the limit.
/// </summary>
/// <remarks>
/// The lines are made and written in order on a thread of its own, so that no frame waits for the disk, nor for the
/// serializer, whose first object of each kind costs milliseconds.
/// </remarks>
public sealed class EventJournal(string path, int sizeLimit = 2_000_000)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // Also the lock over the rest.
    private readonly Queue<Entry> _waiting = [];
    private Thread? _writer;
    private bool _isWriting;
    private bool _isFailing;

    /// <summary>Notes the event at the present time; it reaches the file behind the frame.</summary>
    /// <param name="data">Left as it is from now on, for it is read on the journal's thread.</param>
    public void Write(string service, string name, object? data = null)
    {
        lock (_waiting)
        {
            _waiting.Enqueue(new Entry(Clock.UtcNow, service, name, data));
            _writer ??= Start();
            Monitor.PulseAll(_waiting);
        }
    }

    /// <summary>Blocks until every event noted so far is in the file, or the patience runs out. True if none waits.</summary>
    public bool WaitUntilWritten(TimeSpan patience)
    {
        lock (_waiting)
        {
            return Patience.WaitWhile(_waiting, () => _waiting.Count > 0 || _isWriting, patience);
        }
    }

    private Thread Start()
    {
        var writer = new Thread(Drain) { IsBackground = true, Name = "Event journal" };
        writer.Start();
        return writer;
    }

    private void Drain()
    {
        while (true)
        {
            Entry next;
            lock (_waiting)
            {
                _isWriting = false;
                Monitor.PulseAll(_waiting);
                while (_waiting.Count == 0)
                    Monitor.Wait(_waiting);
                next = _waiting.Dequeue();
                _isWriting = true;
            }

            try
            {
                Append(next);
            }
            catch (Exception e)
            {
                // A fault in the code, which an event's data could bring about; the journal goes on with the next.
                Log.Error($"[EventJournal] {next.Service} {next.Name}: {e.Message}");
            }
        }
    }

    private void Append(Entry entry)
    {
        string json = JsonSerializer.Serialize(
            new { time = entry.Time, service = entry.Service, name = entry.Name, data = entry.Data }, Format);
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

    private sealed record Entry(DateTime Time, string Service, string Name, object? Data);
}
