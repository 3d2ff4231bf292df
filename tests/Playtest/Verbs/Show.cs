using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>Runs a showcase or a scene in the game's own window, until that is closed.</summary>
internal sealed class Show : Verb
{
    public override string Usage => "NAME[:VARIANT] --data-dir DIR [--size WxH]";

    protected override object Run(Arguments arguments)
    {
        var options = new LaunchOptions
        {
            DataFolder = arguments.Required("--data-dir"),
            Size = arguments.Optional("--size") is { } size ? LaunchOptions.ParseSize(size) : null,
        };
        DesktopHost.Run(options, () => Showcase.Open(arguments.Subject ?? ""));
        return new { Frames = Clock.Frame };
    }
}
