namespace Skarvo.Engine;

/// <summary>The one way that the game replaces a file, and what it does with one that it cannot read.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Whenever the process dies, the file is wholly old or wholly new. Throws what <see cref="IsFailure"/> accepts.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a damaged file, so that no fresh one overwrites it. False if it is still in the way.</summary>
    public static bool SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Move(path, aside);
            Log.Warning($"[AtomicFile.SetAside] An unreadable file was kept as {aside}");
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error($"[AtomicFile.SetAside] {exception.Message}");
            return false;
        }
    }

    /// <summary>Whether the exception is the file system's refusal, rather than a fault in the code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
