/*
 * Opens a showcase in a world with a temporary data folder, steps it at 60 frames a second and
 * saves a picture at each requested moment. The renderer is attached before the showcase opens.
 * World and photographer are disposed before the finally block deletes the folder.
 */
using System.Globalization;
using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>Pictures a showcase or a scene. Several moments give numbered files.</summary>
internal sealed class Look : Verb
{
    private const double FrameSeconds = 1.0 / 60;

    public override string Usage => "NAME[:VARIANT] --out FILE [--seconds S,S,..] [--size WxH]";

    protected override object Run(Arguments arguments)
    {
        var file = arguments.Required("--out");
        var moments = (arguments.Optional("--seconds") ?? "0").Split(',')
            .Select(text => double.Parse(text, CultureInfo.InvariantCulture)).ToArray();
        var folder = Directory.CreateTempSubdirectory("skarvo-");
        try
        {
            using var world = new World(new Host(folder.FullName));
            if (arguments.Optional("--size") is { } size)
                world.ScreenSize = LaunchOptions.ParseSize(size);
            using var photographer = new Photographer();
            world.Graphics.Device = photographer.Renderer;
            Showcase.Open(arguments.Subject ?? "");

            // The first frame completes the load.
            world.Step(FrameSeconds);
            // Moments count from here, so moment 0 shows the state after the loading frame.
            var start = Clock.UnscaledTime;
            foreach (var (index, moment) in moments.Index())
            {
                // Half a frame of tolerance keeps rounding from adding a step: 0.5 seconds takes
                // 30 frames. Time only moves forward, so the moments should be given in ascending
                // order.
                while (Clock.UnscaledTime - start < moment - FrameSeconds / 2)
                    world.Step(FrameSeconds);
                photographer.Save(moments.Length == 1 ? file : Path.ChangeExtension(file, null) + $"-{index}.png");
            }
            return new { photographer.Pictures, photographer.Renderer.Triangles };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
