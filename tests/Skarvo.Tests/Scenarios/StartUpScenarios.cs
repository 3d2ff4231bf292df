/*
 * Checks how the game starts: the logo and gauge of the loader, the single return of memory,
 * recovery from damaged saves and independence from the culture. The two loader scenarios
 * construct a Session directly and follow the loading through its step events, while the others
 * start with Session.Boot and let a Pilot play. WatchedDevice replaces the graphics device to
 * reveal when memory is given back.
 */
using System.Globalization;
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class StartUpScenarios
{
    [Fact]
    public void TheLogoGivesWayToAGaugeThatFillsBeforeTheLobbyShows() => Isolated.Run(() =>
    {
        using var game = new Session(new() { Language = CultureInfo.GetCultureInfo("fr-CA") });
        int completions = 0;
        Loader.OnLoadComplete!.Add(() => completions++);
        game.Wait(0.9);
        var loader = Scenes.Find<Loader>()!;
        Assert.Equal((1, false), (loader._logoNolvantaOnly._canvasGroup.Alpha, loader._bar.ActiveSelf));

        // Read while the bar is still hidden, to have the full width for comparison with the last
        // one recorded.
        float full = loader._loadingGauge.Size.X;
        game.Until(() => loader._bar.ActiveSelf, seconds: 1.3);
        List<float> widths = [];
        game.Stepping += () => widths.Add(loader._loadingGauge.Size.X);
        game.Until(() => Loader.IsDone, seconds: 5.2);

        // Comparing with a sorted copy lets the gauge pause but not shrink: 15, 40, 40 passes, and
        // 15, 40, 30 fails.
        Assert.Equal(widths.Order(), widths);
        Assert.Equal((15, full), (widths[0], widths[^1]));
        Assert.Equal((1, E_GamePhase.LOBBY, Language.French), (completions, game.Battle.phase, App.Language));
        Assert.False(loader.IsAlive());
    });

    [Fact]
    public void WhatLoadingLeftIsGivenBackOnceWhileTheGaugeStillCoversTheLobby() => Isolated.Run(() =>
    {
        var device = new WatchedDevice();
        using var game = new Session(new() { Attach = world => world.Graphics.Device = device });
        var (givenBack, coveredFrames) = (0, 0);
        device.GivenBack += () => givenBack++;
        // Counts the frames in which memory is already given back but the loader is not done. At
        // least one is needed for the gauge to hide the pause.
        game.Stepped += () => coveredFrames += givenBack > 0 && !Loader.IsDone ? 1 : 0;
        game.Until(() => Loader.IsDone, seconds: 8);
        game.Wait(1);

        Assert.Equal(1, givenBack);
        Assert.True(coveredFrames > 0, "The lobby showed in the frame that was held up.");
    });

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("random")]
    [InlineData("not a record")]
    public void DamagedSavesAreKeptAsideAndTheGameStartsAfresh(string damage) => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        // The truncated case is the first 32 characters of a valid encoding, the random one
        // repeats through its fixed seed, and the last decodes properly but holds an array instead
        // of an object.
        byte[] content = damage switch
        {
            "empty" => [],
            "truncated" => [.. UserTests.Encode("""{"score":0,"stage":12}""")[..32].Select(letter => (byte)letter)],
            "random" => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 300),
            _ => [.. UserTests.Encode("[12]").Select(letter => (byte)letter)],
        };
        string[] files = [folder.File(UserTests.RecordFile), folder.File(UserTests.BigCoinFile)];
        Array.ForEach(files, file => File.WriteAllBytes(file, content));

        using var game = Session.Boot(new() { DataFolder = folder.Path });
        new Pilot(game).PlayUntil(E_GamePhase.RUNNING);

        Assert.Equal(1, User.Stage);
        Assert.All(files, file => Assert.Equal(content, File.ReadAllBytes(file + ".damaged")));
        // Comparing the whole sequence also fixes the number of errors at two, one for each
        // damaged file.
        Assert.Equal([true, true], game.TakeErrors().Select(error => error.StartsWith("[FileSaveUtil - Load] ")));
    });

    [Fact]
    public void ACommaDecimalCultureChangesNothing()
    {
        Assert.Equal(PlayFirstStage("en-US"), PlayFirstStage("de-DE"));

        static string PlayFirstStage(string culture)
        {
            var outcome = "";
            Isolated.Run(() =>
            {
                // Set in the game's own process, which does not take the culture of the one that starts it.
                CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = new CultureInfo(culture);
                // Makes sure the culture is in force, as the comparison would otherwise prove
                // nothing: 0.5 is written "0,5" in German, and the slice takes the separator.
                Assert.Equal(culture == "de-DE" ? "," : ".", $"{0.5:0.0}"[1..2]);

                // A parser that followed the German culture would take the point for a group
                // separator and read 105 instead of 10.5.
                using var game = Session.Boot(new() { Remote = "BATTLECONFIG_ENDGAME_CONST_VALUE=10.5" });
                new Pilot(game).PlayStage();
                float critical = DataBase.Get<Upgrade>(1)!.boss_critical;
                // Formatted invariantly, so that a difference between the two strings comes from
                // the play and not from writing the decimal.
                outcome = FormattableString.Invariant($"{User.Coin} {Clock.Frame} {critical}");
            });

            return outcome;
        }
    }

    private sealed class WatchedDevice : IGraphicsDevice
    {
        public event Action? GivenBack;

        public void Render(Camera camera)
        {
        }

        public Texture Read(RenderTexture texture) => new(texture.Width, texture.Height);

        public Texture CaptureScreen() => new(Screen.Width, Screen.Height);

        public void GiveBackMemory() => GivenBack?.Invoke();
    }
}
