using System.Diagnostics;
using System.Text;

namespace Skarvo.Tests;

public sealed class AtomicFileTests
{
    private const int Killed = 128 + 9;

    // Three files in turn, one twice in a row; each write holds its own number.
    private static readonly string[] Writes = ["a", "b", "a", "c", "c", "b", "a", "b"];

    /// <summary>The writes are asked for at once, so the kill meets them queued, in flight and done.</summary>
    [Fact]
    public void KilledAtAnyRenameTheFilesHoldExactlyTheWritesAskedForBeforeIt()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        string[] watched =
        [
            .. Writes.Distinct().SelectMany(file => (string[])["-P", folder.File(file), "-P", folder.File(file) + ".tmp"]),
        ];
        for (var kill = 1; kill <= Writes.Length; kill++)
        {
            Array.ForEach(Directory.GetFiles(path), File.Delete);
            var (status, trace) = Isolated.RunUnder(
                ["strace", "-f", "-e", "trace=rename", "-e", $"inject=rename:signal=KILL:when={kill}", .. watched],
                () =>
                {
                    foreach (var (index, file) in Writes.Index())
                    {
                        AtomicFile.Write(
                            System.IO.Path.Combine(path, file), Encoding.UTF8.GetBytes($"{index}"), failure => Assert.Fail(failure.Message));
                    }

                    AtomicFile.WaitUntilWritten();
                });
            Assert.True(status == Killed, trace);

            var expected = Writes[..(kill - 1)].Index().GroupBy(write => write.Item)
                .ToDictionary(file => file.Key, file => $"{file.Last().Index}");
            var found = Directory.GetFiles(path).Where(file => !file.EndsWith(".tmp", StringComparison.Ordinal))
                .ToDictionary(file => System.IO.Path.GetFileName(file), File.ReadAllText);
            Assert.Equal(expected, found);
        }
    }

    /// <summary>A pipe stands for a disk that does not answer: opening it to write waits until someone reads it.</summary>
    [Fact]
    public void AHungDiskKeepsThePauseWaitingOnlyForAWhileAndTheGameReadsWhatItSaved() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        var file = folder.File("hung");
        Process.Start("mkfifo", [file + ".tmp"]).WaitForExit();

        AtomicFile.Write(file, "saved"u8, failure => Assert.Fail(failure.Message));
        Assert.False(AtomicFile.WaitUntilWritten());
        Assert.Equal("saved", Encoding.UTF8.GetString(AtomicFile.Read(file)!));
        Assert.True(AtomicFile.Exists(file) && !File.Exists(file));

        // Once the disk answers, the write goes on where it stood. The reader takes no lock, as the writer does.
        using var reader = Process.Start(new ProcessStartInfo("cat", [file + ".tmp"]) { RedirectStandardOutput = true })!;
        Assert.Equal("saved", reader.StandardOutput.ReadToEnd());
        Assert.True(AtomicFile.WaitUntilWritten());
    });
}
