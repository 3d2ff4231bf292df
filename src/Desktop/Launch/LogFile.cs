using System.Text;

namespace Skarvo.Desktop;

/// <summary>Copies the log to standard error and to log.txt, which holds the latest run.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that recurs every frame must not fill the disk.
    private const long MaxBytes = 4 << 20;

    private readonly Lock _lock = new();
    private readonly string _path;
    private FileStream? _file;

    public LogFile(string folder)
    {
        _path = Path.Combine(folder, "log.txt");
        UnlessRefused(() => Append(""));
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file?.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry}\n";
        UnlessRefused(() => Console.Error.Write(line));
        lock (_lock)
            UnlessRefused(() => Append(line));
    }

    private void Append(string text)
    {
        _file ??= new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        if (_file.Position < MaxBytes)
            _file.Write(Encoding.UTF8.GetBytes(text));
    }

    private static void UnlessRefused(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            // Standard error may be a file on the same full disk, which may have room for the next line.
        }
    }
}
