using System.Text.RegularExpressions;
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class KilledWriteScenarios
{
    private const int Killed = 128 + 9;

    /// <summary>The steps are watched, not listed, so that any other way of writing meets the same test.</summary>
    [Fact]
    public void KilledAtAnySystemCallOfAWriteTheRecordIsWhollyOldOrWhollyNew()
    {
        using var folder = new TemporaryFolder();
        var (path, record) = (folder.Path, VeteranSave.PathOf(folder.Path, "UserData"));
        var old = """{"stage":1,"coin":77}""".EncodeToBase64();
        File.WriteAllText(record, old);

        // The record is saved with the new stage at launch, and the big coin's file next: that ends the watch.
        var next = VeteranSave.PathOf(path, User.FILENAME_BIGCOIN) + ".tmp";
        string[] steps = Launch("-e", "inject=pwrite64:signal=KILL:when=2");

        HashSet<int> stages = [];
        foreach (var (index, step) in steps.Index())
        {
            File.WriteAllText(record, old);
            Launch("-e", $"inject={step}:signal=KILL:when={steps[..(index + 1)].Count(step.Equals)}");
            var stage = 0;
            Isolated.Run(() =>
            {
                using var world = new TestWorld(path);
                Assert.Equal(77, User.Coin);
                stage = User.Stage;
            });
            stages.Add(stage);
        }

        Assert.Equal([1, 2], stages);
        Isolated.Run(() => Session.Boot(new() { DataFolder = path, Fps = 20 }).Dispose());

        // Gives the names of the calls that touched the files before the end came.
        string[] Launch(params string[] options)
        {
            File.Delete(record + ".tmp");
            File.Delete(next);
            using var tracer = new ChildProcess(
            [
                "strace", "-P", record, "-P", record + ".tmp", "-P", next, .. options,
                "dotnet", Path.Combine(AppContext.BaseDirectory, "Playtest.dll"),
                "play", "--stages", "2-2", "--player", "still", "--data-dir", path,
            ]);
            var (status, trace) = tracer.WaitForExit();
            Assert.True(status == Killed, trace);
            return [.. Regex.Matches(trace, @"^\w+(?=\()", RegexOptions.Multiline).Select(call => call.Value)];
        }
    }
}
