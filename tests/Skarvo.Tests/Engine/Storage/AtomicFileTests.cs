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
}
