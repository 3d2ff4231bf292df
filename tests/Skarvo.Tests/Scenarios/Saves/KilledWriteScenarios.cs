using System.Text.RegularExpressions;
using Skarvo.Playtest;
using TimeReward = Skarvo.Lobby.TimeRewardHelper.InLobby;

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

    /// <summary>A claim writes the coins and the reward's state in two files, so each of its steps may be the last.</summary>
    [Fact]
    public void KilledAtAnyStepOfClaimingATimedRewardThatRewardIsPaidOrWaitingButNotBoth()
    {
        using var folder = new TemporaryFolder();
        using var saved = new TemporaryFolder();
        var (path, marker) = (folder.Path, folder.File("claiming"));
        const string remote = "TIME_REWARD_COUNT=2,TIME_REWARD_SECONDS=600,TIME_REWRAD_COIN_MULTIPLE=50";
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Stage = 12, Remote = remote });
            game.WallClock.Advance(TimeSpan.FromSeconds(601));
            game.Wait(1);
            Assert.True(TimeReward.IsTimeup);
        });
        Copy(path, saved.Path);

        // The marker's rename tells the claim's steps from those of the start.
        string[] steps = Claim([]);
        var first = Array.FindIndex(steps, step => step.Contains("claiming", StringComparison.Ordinal)) + 1;
        Assert.InRange(steps.Length - first, 4, 8);

        HashSet<bool> outcomes = [];
        for (var index = first; index < steps.Length; index++)
        {
            var call = Regex.Match(steps[index], @"^\w+").Value;
            var when = steps[..(index + 1)].Count(step => step.StartsWith(call + "(", StringComparison.Ordinal));
            Claim(["-e", $"inject={call}:signal=KILL:when={when}"]);
            var isWaiting = false;
            Isolated.Run(() =>
            {
                using var game = Session.Boot(new() { DataFolder = path, Remote = remote });
                isWaiting = TimeReward.IsTimeup;
                Assert.Equal(isWaiting ? 0 : 600, User.Coin);
            });
            outcomes.Add(isWaiting);
        }

        Assert.Equal([true, false], outcomes);

        // Claims the reward from the saved state, under a tracer of the renames that replace the files.
        string[] Claim(string[] inject)
        {
            Directory.Delete(path, recursive: true);
            Copy(saved.Path, path);
            File.WriteAllText(marker, "");
            string[] watched =
            [
                marker, marker + ".done", VeteranSave.PathOf(path, VeteranSave.PreferenceFile),
                VeteranSave.PathOf(path, "UserData"), VeteranSave.PathOf(path, User.FILENAME_BIGCOIN),
            ];
            var (status, trace) = Isolated.RunUnder(
            [
                "strace", "-e", "trace=rename,renameat,renameat2",
                .. watched.SelectMany(file => (string[])["-P", file, "-P", file + ".tmp"]), .. inject,
            ], () =>
            {
                using var game = Session.Boot(new() { DataFolder = path, Remote = remote });
                var menu = game.Screens._middleView;
                game.Tap(menu.CLS_TimeRerward.BTN_Self);
                game.Until(() => Session.CanTap(menu.CLS_TimeRewardPopupDone.BTN_Claim));
                File.Move(marker, marker + ".done");
                game.Tap(menu.CLS_TimeRewardPopupDone.BTN_Claim);
                game.Wait(2);
            });
            Assert.True(status == (inject.Length == 0 ? 0 : Killed), trace);
            return [.. Regex.Matches(trace, @"^\w+\(.*$", RegexOptions.Multiline).Select(step => step.Value)];
        }
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
