/*
 * Turns the command line into an immutable record, starting from the defaults and replacing one
 * property for each option read. Bad input ends in a LaunchException, whose message Program shows
 * to the player.
 */
using System.Globalization;

namespace Skarvo.Desktop;

/// <summary>The command line.</summary>
internal sealed record LaunchOptions
{
    public const string Usage = """
        Usage: Skarvo [--data-dir DIR] [--size WxH] [--dev] [--help] [--version]

          --data-dir DIR  keep saves, preferences and the log in DIR
          --size WxH      open the window at this size, such as 540x960
          --dev           use the development build settings
          --help          show this text
          --version       show the version

        Drag with the mouse to steer. Escape goes back.
        """;

    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even where the directory does not exist yet; otherwise it would
    /// come back empty and leave a relative "Skarvo". DataFolderLock creates the folder.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skarvo");

    /// <summary>
    /// Null when --size was not given.
    /// </summary>
    public (int Width, int Height)? Size { get; init; }
    public bool IsDevelopment { get; init; }
    public bool WantsHelp { get; init; }
    public bool WantsVersion { get; init; }

    public static LaunchOptions Parse(string[] arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Each option replaces what an earlier one set, so the last --size wins. Reading goes
            // on after --help, so an unknown option behind it is still refused.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--size" => options with { Size = ParseSize(ValueOf(option)) },
                "--dev" => options with { IsDevelopment = true },
                "--help" => options with { WantsHelp = true },
                "--version" => options with { WantsVersion = true },
                _ => throw new LaunchException($"Unknown option \"{option}\"; --help lists the options."),
            };
        }
        return options;

        // Takes the value off the queue, so that the loop does not read it as an option. A missing
        // or empty one is refused.
        string ValueOf(string option) => rest.TryDequeue(out var value) && value.Length > 0
            ? value
            : throw new LaunchException($"The option {option} needs a value.");
    }

    /// <summary>
    /// "540x960" gives (540, 960); "540", "1x2x3" and "32x960" are refused, the last because 32 is
    /// under the smallest side.
    /// </summary>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var width, var height] && IsSide(width, out var across) && IsSide(height, out var down)
            ? (across, down)
            : throw new LaunchException(
                $"\"{text}\" is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out side) && side is >= SmallestSide and <= LargestSide;
}
