using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>
/// The shipped program in a real window, played with a real mouse and followed through its log and its sound. It runs
/// in real time, so it has the machine to itself.
/// </summary>
[Collection(nameof(RealWindowScenario))]
[CollectionDefinition(nameof(RealWindowScenario), DisableParallelization = true)]
public sealed class RealWindowScenario : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _data = new();

    private string LogText
    {
        get
        {
            using var log = new StreamReader(
                File.Open(_data.File("log.txt"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
            return log.ReadToEnd();
        }
    }

    [Fact]
    public void StageOneIsPlayedFromTheLoadingScreenToTheNextLobby()
    {
        var (start, laterTaps) = Rehearse(_data.Path);
        using var game = new ChildProcess(
            ["Skarvo.dll", "--dev", "--data-dir", _data.Path, "--size", VirtualDisplay.Size],
            _display.Variable, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", _data.File("mix.raw")));

        ClickUntil("RUNNING", [start]);
        ClickUntil("ENDGAME", []);
        ClickUntil("IDLE_ENTER", []);
        ClickUntil("WAIT_FOR_NEXT_STAGE", laterTaps);
        ChildProcess.WaitUntil(() => Regex.Count(LogText, "=> LOBBY") == 2, "the next lobby");
        _display.CloseWindow("Skarvo");

        Assert.Equal(0, game.WaitForExit().Status);
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", LogText);
        Assert.InRange(PeakOf(_data.File("mix.raw")), 0.3f, 0.95f);
        var path = _data.Path;
        Isolated.Run(() =>
        {
            using var world = new TestWorld(path);
            Assert.Equal((2, 1), (User.Stage, Common.UserData.BossKillCount));
            Assert.True(User.Coin > 156);
        });
    }

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    /// <summary>The loudest of the 32-bit float samples that the sound driver was given.</summary>
    private static float PeakOf(string recording) =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording).AsSpan()).ToArray().Max(MathF.Abs);

    /// <summary>
    /// Plays the stage with no window, to learn where the buttons are and to get the town's guided walk done, and
    /// then puts the save back to the stage's start.
    /// </summary>
    private static (Vector2 Start, Vector2[] LaterTaps) Rehearse(string folder)
    {
        Vector2 start = default;
        var taps = new List<Vector2>();
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = folder, IsDevelopment = true, Fps = 30 });
            Assert.True(Ui.CanPress(game.Screens._fullScreenView._gameStartScreen, out start));
            game.Stepped += () =>
            {
                if (Pointer.WasPressed && Ui.PressTargetAt(Pointer.Position) is Button)
                    taps.Add(Pointer.Position);
            };
            new Pilot(game) { Route = null }.PlayStage();

            (User.Stage, User.Coin, Common.UserData.BossKillCount) = (1, 0, 0);
            User.Save();
        });
        return (start, [.. taps]);
    }

    /// <summary>Clicks each of the points in turn, over and over, until the battle has entered the phase.</summary>
    private void ClickUntil(string phase, Vector2[] points)
    {
        var clicks = 0;
        ChildProcess.WaitUntil(
            () =>
            {
                if (LogText.Contains($"=> {phase}\n"))
                    return true;

                if (points.Length > 0 && points[clicks++ % points.Length] is var point)
                    _display.Click((int)point.X, 960 - (int)point.Y);
                Thread.Sleep(400);
                return false;
            },
            phase);
    }
}
