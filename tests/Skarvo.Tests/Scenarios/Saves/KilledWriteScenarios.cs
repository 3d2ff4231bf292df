using Skarvo.Playtest;
using BonusCoins = Skarvo.Lobby.AdditionalCoinEarningHelper.InLobby;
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
        var steps = Launch("-e", "inject=pwrite64:signal=KILL:when=2");

        HashSet<int> stages = [];
        foreach (var (index, step) in steps.Index())
        {
            // The start reads the record on one thread and the writer replaces it on another. Where the start's calls
            // would meet the injection first, the kill is the earlier one, which is tried in its own turn.
            if (TracedCall.IsShadowed(steps, index))
                continue;

            File.WriteAllText(record, old);
            Launch("-e", $"inject={step.Name}:signal=KILL:when={TracedCall.When(steps, index)}");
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

        // Gives the calls that touched the files before the end came.
        TracedCall[] Launch(params string[] options)
        {
            File.Delete(record + ".tmp");
            File.Delete(next);
            using var tracer = new ChildProcess(
            [
                "strace", "-f", "-P", record, "-P", record + ".tmp", "-P", next, .. options,
                "dotnet", Path.Combine(AppContext.BaseDirectory, "Playtest.dll"),
                "play", "--stages", "2-2", "--player", "still", "--data-dir", path,
            ]);
            var (status, trace) = tracer.WaitForExit();
            Assert.True(status == Killed, trace);
            return TracedCall.Parse(trace);
        }
    }

    /// <summary>A claim writes the coins and the reward's state in two files, so each of its steps may be the last.</summary>
    [Fact]
    public void KilledAtAnyStepOfClaimingATimedRewardThatRewardIsPaidOrWaitingButNotBoth()
    {
        using var claim = new Claim();
        var (path, marker) = (claim.Path, claim.Marker);
        const string remote = "TIME_REWARD_COUNT=2,TIME_REWARD_SECONDS=600,TIME_REWRAD_COIN_MULTIPLE=50";
        claim.Prepare(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Stage = 12, Remote = remote });
            game.WallClock.Advance(TimeSpan.FromSeconds(601));
            game.Wait(1);
            Assert.True(TimeReward.IsTimeup);
        });

        var outcomes = claim.KillAtEachStep(
            () =>
            {
                using var game = Session.Boot(new() { DataFolder = path, Remote = remote });
                var menu = game.Screens._middleView;
                game.Tap(menu.CLS_TimeRerward.BTN_Self);
                game.Until(() => Session.CanTap(menu.CLS_TimeRewardPopupDone.BTN_Claim));
                File.Delete(marker);
                game.Tap(menu.CLS_TimeRewardPopupDone.BTN_Claim);
                game.Wait(2);
            },
            () =>
            {
                var (coins, isWaiting) = (0, false);
                Isolated.Run(() =>
                {
                    using var game = Session.Boot(new() { DataFolder = path, Remote = remote });
                    (coins, isWaiting) = (User.Coin, TimeReward.IsTimeup);
                });
                return (coins, isWaiting);
            });

        Assert.Equal([(0, true), (600, false)], outcomes);
    }

    [Fact]
    public void KilledAtAnyStepOfTakingTheBonusCoinsTheyArePaidOrOfferedButNotBoth()
    {
        using var claim = new Claim();
        var (path, marker) = (claim.Path, claim.Marker);
        claim.Prepare(() =>
        {
            using var game = Session.Boot(new()
            {
                DataFolder = path,
                Stage = 3,
                Prepare = () => BonusCoins.LastCoinEarnedFromIngame = 150,
            });
            Preferences.Save();
        });

        var outcomes = claim.KillAtEachStep(
            () =>
            {
                using var game = Session.Boot(new() { DataFolder = path });
                File.Delete(marker);
                game.EarnByAdvert(game.Screens._middleView.CLS_GetCoin.BTN_Self);
                game.Wait(2);
            },
            () =>
            {
                var (coins, isOffered) = (0, false);
                Isolated.Run(() =>
                {
                    using var game = Session.Boot(new() { DataFolder = path });
                    (coins, isOffered) = (User.Coin, game.Screens._middleView.CLS_GetCoin.Visible);
                });
                return (coins, isOffered);
            });

        Assert.Equal([(0, true), (300, false)], outcomes);
    }

    [Fact]
    public void KilledAtAnyStepOfTakingTheWelcomeBackRewardItIsPaidOrOfferedButNotBoth()
    {
        using var claim = new Claim();
        var (path, marker) = (claim.Path, claim.Marker);
        claim.Prepare(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            game.StartRun();
        });

        // 95 minutes away are worth 30 coins; the restart 5 minutes later is worth nothing unless the claim is lost.
        var outcomes = claim.KillAtEachStep(
            () =>
            {
                using var game = Session.Boot(new() { DataFolder = path, Later = TimeSpan.FromMinutes(95) });
                File.Delete(marker);
                game.Tap(game.Screens._offlineRewardView.CLS_Popup.BTN_ClaimReward);
                game.Wait(2);
            },
            () =>
            {
                var (coins, isOffered) = (0, false);
                Isolated.Run(() =>
                {
                    using var game = Session.Boot(new() { DataFolder = path, Later = TimeSpan.FromMinutes(100) });
                    (coins, isOffered) = (User.Coin, game.Screens._offlineRewardView.Object.ActiveSelf);
                });
                return (coins, isOffered);
            });

        Assert.Equal([(0, true), (30, false)], outcomes);
    }

    [Fact]
    public void KilledAtAnyStepOfOpeningAGoldKeyChestItPaysOrKeepsItsKeyButNotBoth()
    {
        using var claim = new Claim();
        var (path, marker) = (claim.Path, claim.Marker);
        claim.Prepare(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Prepare = () => Common.UserData.GoldenKey = 5 });
            Preferences.Save();
        });

        var outcomes = claim.KillAtEachStep(
            () =>
            {
                using var game = Session.Boot(new() { DataFolder = path });
                new Pilot(game).PlayUntil(E_GamePhase.GOLD_KEY_REWARD);
                game.Wait(1.5);

                // The coins of the run are on disk first, so that only the chest's are in question.
                User.Save();
                AtomicFile.WaitUntilWritten();
                File.Delete(marker);
                game.Tap(game.Screens.GoldKeyView._chestItemViews[0].BTN_Self);
                game.Wait(1);
            },
            () =>
            {
                var (coins, keys) = (0, 0);
                Isolated.Run(() =>
                {
                    using var game = Session.Boot(new() { DataFolder = path });
                    (coins, keys) = (User.Coin, Common.UserData.GoldenKey);
                });
                return (coins, keys);
            });

        // The stage is raised for the next run before the chests open, so a coin chest holds 42 to 62.
        var (shut, open) = (outcomes.MinBy(outcome => outcome.coins), outcomes.MaxBy(outcome => outcome.coins));
        Assert.Equal([5, 2], outcomes.OrderBy(outcome => outcome.coins).Select(outcome => outcome.keys));
        Assert.InRange(open.coins - shut.coins, 42, 62);
    }

    [Fact]
    public void KilledAtAnyStepOfPayingAStagesResultItIsPaidOrOwedButNotBoth()
    {
        using var claim = new Claim();
        var (path, marker) = (claim.Path, claim.Marker);
        claim.Prepare(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Stage = 3 });
        });

        var outcomes = claim.KillAtEachStep(
            () =>
            {
                using var game = Session.Boot(new() { DataFolder = path });
                var result = game.Screens._resultView;
                new Pilot(game).PlayUntil(() => result.Object.ActiveInHierarchy);
                game.Until(() => Session.CanTap(result.BTN_NextStage));

                // Any save on the way to the result puts the raised stage on disk; here it is there for certain.
                User.Save();
                AtomicFile.WaitUntilWritten();
                File.Delete(marker);
                game.Tap(result.BTN_NextStage);
                game.Wait(2);
            },
            () =>
            {
                var (coins, stage) = (0, 0);
                Isolated.Run(() =>
                {
                    using var game = Session.Boot(new() { DataFolder = path });
                    (coins, stage) = (User.Coin, User.Stage);
                });
                return (coins, stage);
            });

        var (paid, next) = Assert.Single(outcomes);
        Assert.Equal(4, next);
        Assert.True(paid > 0);
    }

    /// <summary>
    /// A claim, from a saved state, killed in turn at each rename that replaces one of the game's files, on whichever
    /// thread the game writes them.
    /// </summary>
    private sealed class Claim : IDisposable
    {
        private readonly TemporaryFolder _folder = new();
        private readonly TemporaryFolder _saved = new();

        public string Path => _folder.Path;

        /// <summary>
        /// Deleted by the claim just before it acts, which tells its steps from those of the start. Being no rename,
        /// it leaves the count of renames to the threads that write the game's files.
        /// </summary>
        public string Marker => _folder.File("claiming");

        /// <summary>Plays the state that every attempt at the claim starts from.</summary>
        public void Prepare(Action prepare)
        {
            Isolated.Run(prepare);
            Copy(Path, _saved.Path);
        }

        /// <summary>
        /// Kills the claim at each of its steps, and gives what two restarts after each kill found, and one after the claim
        /// that was not killed.
        /// </summary>
        public HashSet<T> KillAtEachStep<T>(Action claim, Func<T> restart)
        {
            var steps = Trace(claim, []);
            var first = Array.FindIndex(steps, step => step.Line.Contains("claiming", StringComparison.Ordinal)) + 1;
            Assert.InRange(steps.Length - first, 2, 12);

            HashSet<T> outcomes = [restart()];
            for (var index = first; index < steps.Length; index++)
            {
                Assert.False(TracedCall.IsShadowed(steps, index), steps[index].Line);
                var when = TracedCall.When(steps, index);
                Trace(claim, ["-e", $"inject={steps[index].Name}:signal=KILL:when={when}"]);
                var outcome = restart();
                Assert.Equal(outcome, restart());
                outcomes.Add(outcome);
            }

            return outcomes;
        }

        public void Dispose()
        {
            _folder.Dispose();
            _saved.Dispose();
        }

        // Runs the claim from the saved state, under a tracer of the renames that replace the files.
        private TracedCall[] Trace(Action claim, string[] inject)
        {
            Directory.Delete(Path, recursive: true);
            Copy(_saved.Path, Path);
            File.WriteAllText(Marker, "");
            string[] watched =
            [
                Marker, VeteranSave.PathOf(Path, VeteranSave.PreferenceFile),
                VeteranSave.PathOf(Path, "UserData"), VeteranSave.PathOf(Path, User.FILENAME_BIGCOIN),
            ];
            var (status, trace) = Isolated.RunUnder(
            [
                "strace", "-f", "-e", "trace=rename,renameat,renameat2,unlink,unlinkat",
                .. watched.SelectMany(file => (string[])["-P", file, "-P", file + ".tmp"]), .. inject,
            ], claim);
            Assert.True(status == (inject.Length == 0 ? 0 : Killed), trace);
            return TracedCall.Parse(trace);
        }
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
