/*
 * Runs the program as a child process against a virtual display and judges it from outside: by
 * pixels, recorded sound, files in the data folder, exit status and standard error. Tests that
 * need a picture start with ShowCard, which returns only once the card is drawn, so a click that
 * follows cannot come too early. Start-ups that must fail go through AssertRefused, which waits
 * for the process to end by itself. The display and data folder belong to one test and are
 * disposed after the processes declared in its body.
 */
using System.Runtime.InteropServices;

namespace Skarvo.Tests;

/// <summary>The real window, on a display of its own, showing the test card.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Red = 0xFF0000, Green = 0x00FF00, Yellow = 0xFFFF00;
    /// <summary>
    /// The pixel that tells the card's state: red at first, green once the button at (135, 840) has
    /// been clicked.
    /// </summary>
    private const int BlockX = 440, BlockY = 480;

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _data = new();

    [Fact]
    public void An_instant_click_presses_a_button_whose_result_is_seen_and_heard()
    {
        var recording = _data.File("mix.raw");
        using var game = ShowCard(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        _display.WaitForPixel(135, 120, Yellow);
        // The block's mirror image across the 540-wide picture, x = 100, must not be red, or the
        // picture is flipped.
        Assert.NotEqual(Red, _display.PixelAt(540 - BlockX, BlockY));
        Assert.Equal(0, Loudest(recording));

        _display.Click(135, 840);

        _display.WaitForPixel(BlockX, BlockY, Green);
        ChildProcess.WaitUntil(() => Loudest(recording) > 0.1f, "the sound");
        Assert.InRange(Loudest(recording), 0.1f, 1);
    }

    [Fact]
    public void In_a_window_of_another_shape_the_picture_keeps_its_own_and_clicks_still_land()
    {
        // At 480 high the 540x960 picture is halved to 270x480, which leaves (540 - 270) / 2 = 135
        // on each side.
        const int Bar = 135;
        using var game = ShowCard();

        _display.Drive("search --name ^Skarvo$ windowsize 540 480");

        _display.WaitForPixel(Bar + BlockX / 2, BlockY / 2, Red);
        // One point lies in the left bar, at x = 133, and one in the right bar, at x = 407; the
        // picture lies between them.
        Assert.Equal(_display.PixelAt(Bar - 2, 20), _display.PixelAt(540 - Bar + 2, 460));
        _display.Click(Bar + 135 / 2, 840 / 2);
        _display.WaitForPixel(Bar + BlockX / 2, BlockY / 2, Green);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_window_or_a_termination_signal_saves_the_preferences_even_with_no_sound_device(bool closes)
    {
        using var game = ShowCard(("SDL_AUDIO_DRIVER", "none-such"));

        if (closes)
            _display.CloseWindow("Skarvo");
        else
            game.Terminate();

        Assert.Equal(0, game.WaitForExit().Status);
        Assert.Contains("farewell", File.ReadAllText(_data.File("preferences.json")));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused_and_leaves_the_first_alone()
    {
        using var first = ShowCard();

        AssertRefused("Another copy", ["--data-dir", _data.Path], _display.Variable);

        // The first copy must still answer a click after the second has come and gone.
        _display.Click(135, 840);
        _display.WaitForPixel(BlockX, BlockY, Green);
    }

    [Fact]
    public void An_error_that_neither_the_log_file_nor_standard_error_has_room_for_does_not_end_the_game()
    {
        var record = VeteranSave.PathOf(_data.Path, "UserData");
        File.WriteAllText(record, "unreadable");
        // Writes to /dev/full fail for want of space, so the unreadable save causes an error that
        // neither the log nor the redirected standard error can take.
        File.CreateSymbolicLink(_data.File("log.txt"), "/dev/full");
        var program = Path.Combine(AppContext.BaseDirectory, "Skarvo.dll");
        // With exec the shell is replaced by the game, so Terminate signals the game and not a
        // shell around it.
        using var game = new ChildProcess(
            ["sh", "-c", $"exec dotnet '{program}' --size 180x320 --data-dir '{_data.Path}' 2>/dev/full"],
            _display.Variable);

        // The renamed save shows that the error has been met; ending the game sooner would prove
        // nothing.
        ChildProcess.WaitUntil(() => File.Exists(record + ".damaged"), "the damaged save to be set aside");
        game.Terminate();

        Assert.Equal(0, game.WaitForExit().Status);
    }

    [Theory]
    [InlineData("Unknown option", "--fast", null, null)]
    [InlineData("needs a value", "--size", null, null)]
    [InlineData("not a size", "--size 540x0", null, null)]
    [InlineData("cannot be written", "--data-dir /proc/skarvo", null, null)]
    [InlineData("cannot be written", "--data-dir /proc", null, null)]
    [InlineData("no display", "--dev", "DISPLAY", null)]
    [InlineData("no display", "--dev", "DISPLAY", ":9876")]
    [InlineData("OpenGL 3.3", "--dev", "MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void Bad_input_or_a_bad_machine_is_refused_in_one_sentence(
        string reason, string options, string? variable, string? value) =>
        AssertRefused(reason, ["--data-dir", _data.Path, .. options.Split(' ')], _display.Variable,
            (variable ?? "UNUSED", value));

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    private static void AssertRefused(string reason, string[] options, params (string, string?)[] environment)
    {
        using var game = new ChildProcess(["Skarvo.dll", .. options], environment);
        var (status, errors) = game.WaitForExit();
        Assert.Equal(1, status);
        // Splitting after the trim makes a second line of output fail the test as surely as a
        // missing reason.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static float Loudest(string recording)
    {
        // The game still has the recording open for writing, so the file must be shared for both.
        using var file = File.Open(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        // The cast drops trailing bytes that do not fill a float, so 10 bytes give 2 samples, and
        // an empty recording counts as 0.
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray().DefaultIfEmpty().Max();
    }

    private ChildProcess ShowCard(params (string, string?)[] environment)
    {
        var game = new ChildProcess(
            ["Playtest.dll", "show", "TestCard", "--data-dir", _data.Path, "--size", VirtualDisplay.Size],
            [_display.Variable, .. environment]);
        _display.WaitForPixel(BlockX, BlockY, Red);
        return game;
    }
}
