/*
 * Crosses the tour stops with their variants to get legs, and filters them by the --only option. A
 * single leg is visited in this process; several are each handed to a child process that runs this
 * same verb with --only set to that leg. The children's last line of output is their report, from
 * which the parent sums pictures and errors.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>Pictures every <see cref="TourStop"/> through the real renderer, each in a process of its own.</summary>
internal sealed class Tour : Verb
{
    private const int ProcessesAtOnce = 3;

    public override string Usage => "--out DIR [--language CODE] [--only STOP[:VARIANT]] [--size WxH]";

    protected override object Run(Arguments arguments)
    {
        var folder = arguments.Required("--out");
        var only = arguments.Optional("--only");
        var legs = Discovery.All<TourStop>()
            .SelectMany(stop => stop.Variants.Select(variant => new Leg(stop, variant)))
            .Where(leg => only is null || leg.Matches(only))
            .ToList();

        return legs switch
        {
            [] => throw new LaunchException($"The tour has no stop \"{only}\"."),
            [var leg] => new { Pictures = Visit(leg, folder, arguments) },
            _ => new { Pictures = legs.AsParallel().WithDegreeOfParallelism(ProcessesAtOnce).Sum(VisitApart) },
        };

        int VisitApart(Leg leg)
        {
            // The full Id selects exactly one variant, so the child takes the single-leg branch
            // and starts no further processes. Only the listed options are passed on.
            var report = RunProcess(["tour", "--only", leg.Id, .. arguments.Only("--out", "--language", "--size")]);
            // A child without a report counts as one error. The stuck flag is added because a
            // child that gets stuck outside the Visit call, such as while booting, reports it
            // without a logged error.
            CountErrors(((int?)report?["errors"] ?? 1) + ((int?)report?["stuck"] ?? 0));
            return (int?)report?["pictures"] ?? 0;
        }
    }

    private static JsonNode? RunProcess(string[] words)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Tour).Assembly.GetName().Name + ".dll");
        var start = new ProcessStartInfo("dotnet", [program, .. words]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        // Output is read to its end before the wait, since a child that fills the pipe would
        // otherwise block and never exit.
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        // Other output may come before the report; only a last line that opens with a brace is
        // parsed.
        return lines is [.., ['{', ..] last] ? JsonNode.Parse(last) : null;
    }

    private static int Visit(Leg leg, string folder, Arguments arguments)
    {
        Photographer photographer = null!;
        var options = leg.Stop.Options(leg.Variant);
        options = options with
        {
            Language =
                arguments.Optional("--language") is { } code ? CultureInfo.GetCultureInfo(code) : options.Language,
            ScreenSize = arguments.Optional("--size") is { } size ? LaunchOptions.ParseSize(size) : options.ScreenSize,
            Attach = world => world.Graphics.Device = (photographer = new Photographer()).Renderer,
        };

        // Creating the session must run Attach, which sets the photographer that the using below
        // and Picture depend on.
        var game = leg.Stop.StartsAtLaunch ? new Session(options) : Session.Boot(options);
        using (photographer)
        using (game)
        {
            try
            {
                leg.Stop.Visit(game, Picture, leg.Variant);
            }
            catch (StuckException stuck)
            {
                // The logged error makes the verb fail, while the picture shows where the visit
                // stopped.
                Log.Error($"{leg.Id}: {stuck.Message}");
                Picture("stuck");
            }

            game.TakeErrors();
            return photographer.Pictures;
        }

        void Picture(string name) =>
            photographer.Save(Path.Combine(folder, $"{leg.FileName}-{photographer.Pictures:00}-{name}.png"));
    }

    private sealed record Leg(TourStop Stop, string Variant)
    {
        public string Id => $"{Stop.Name}:{Variant}";

        public string FileName => (Variant == "" ? Stop.Name : $"{Stop.Name}-{Variant}").ToLowerInvariant();

        /// <summary>
        /// A pattern with a colon must equal the whole Id; one without selects all variants of the
        /// stop.
        /// </summary>
        public bool Matches(string pattern) =>
            pattern.Equals(pattern.Contains(':') ? Id : Stop.Name, StringComparison.OrdinalIgnoreCase);
    }
}
