/*
 * Probes the folder for writing before it takes the lock, so that an unwritable folder and one in
 * use give the player different messages.
 */
namespace Skarvo.Desktop;

/// <summary>Keeps a second copy of the game from overwriting this one's saves. It ends with the process.</summary>
internal static class DataFolderLock
{
    public static IDisposable Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The random name keeps clear of other files, and DeleteOnClose removes the probe as
            // it is disposed.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            throw new LaunchException(
                $"The data folder {folder} cannot be written to; choose another with --data-dir.");
        }

        try
        {
            // The open handle is the lock, not the file's existence: a leftover file opens again,
            // and disposing the result lets another copy in.
            return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            throw new LaunchException($"Another copy of Skarvo is already using the data folder {folder}.");
        }
    }
}
