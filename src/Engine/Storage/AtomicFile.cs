namespace Skarvo.Engine;

/// <summary>The one way that the game replaces a file, and what it does with one that it cannot read.</summary>
public static class AtomicFile
{
    // Long enough for a slow disk, short enough that a hung one does not keep the player from leaving.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static readonly WriteQueue Queue = new();

    /// <summary>
    /// Replaces the file's content behind the frame. The files reach the disk in the order of these calls, and
    /// whenever the process dies, each is wholly old or wholly new. A write that the disk refuses waits, with every
    /// write after it, and is tried again; <paramref name="refused"/> tells of it on the main thread, once for as long
    /// as the disk goes on refusing. False when this write waits behind such a refusal.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> content, Action<Exception> refused) =>
        Queue.Add(Path.GetFullPath(path), content.ToArray(), refused);

    /// <summary>The file's content as the game last wrote it, even before it is on disk; null when there is none.</summary>
    public static byte[]? Read(string path)
    {
        if (Queue.Find(Path.GetFullPath(path)) is { } waiting)
            return [.. waiting];
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Whether the file exists, or waits to be written.</summary>
    public static bool Exists(string path) => Queue.Find(Path.GetFullPath(path)) is not null || File.Exists(path);

    /// <summary>
    /// Blocks until every write is on disk, the disk refuses one again, or five seconds pass; a disk that hangs
    /// leaves the rest queued, to be lost only if the process ends first. True when nothing waits.
    /// </summary>
    public static bool WaitUntilWritten() => Queue.WaitUntilWritten(Patience);

    /// <summary>Tells of a refusal that began since the last call. Called every frame, and allocates nothing.</summary>
    internal static void ReportRefusals() => Queue.Report();

    /// <summary>
    /// What the writer does for each file: the new content goes under a temporary name and to the disk, then takes
    /// the old one's place. Throws what <see cref="IsFailure"/> accepts.
    /// </summary>
    internal static void Replace(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);

            // Without it, a power cut could put a later file on disk before this one, or leave this one empty.
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a damaged file, so that no fresh one overwrites it. False if it is still in the way.</summary>
    public static bool SetAside(string path)
    {
        // A write of the same file still on its way would land after the rename.
        if (Queue.Find(Path.GetFullPath(path)) is not null)
            WaitUntilWritten();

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
