/*
 * Plays the stages with a Sightseer while a FrameMeter times each frame and a Trail notes where
 * the player was. The two lists and the yardstick are then joined by frame index, so meter and
 * trail must both be watching before the first recorded step. Report divides each frame's time by
 * the yardstick around it and sums up the ratios, overall and by screen.
 */
using System.Diagnostics;
using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>
/// A new player's first stages, from the launch on, through the real renderer in a shown window: every screen is met
/// for the first time on the way, and each frame is timed beside the yardstick.
/// </summary>
internal static class SessionBench
{
    private const int WorstCount = 5;

    /// <param name="isStuck">The player got stuck; the frames up to there are reported.</param>
    public static object Run((int First, int Last) stages, out bool isStuck)
    {
        // As the game's own launch does.
        CodeWarmer.Start();
        // Attach fills this in, and must have done so by the time the Session constructor returns,
        // because the using below reads it at once.
        Photographer photographer = null!;
        var game = new Session(new()
        {
            Stage = stages.First > 1 ? stages.First : null,
            Attach = world => world.Graphics.Device = (photographer = new Photographer(isHidden: false)).Renderer,
        });
        // The session is disposed first and the photographer, whose renderer it draws with, after
        // it.
        using (photographer)
        using (game)
        {
            // Handlers run in the order they were added, so the meter has stopped its clock before
            // the trail does its own work.
            var meter = new FrameMeter(game, photographer);
            var trail = new Trail(game);
            var stuck = "";
            var started = Stopwatch.GetTimestamp();
            // The wait for loading is part of the recorded play, so the launch frames are timed as
            // well.
            var frames = meter.Record(() => stuck = PlayUnlessStuck(game, stages.Last));
            var minutes = Stopwatch.GetElapsedTime(started).TotalMinutes;
            game.TakeErrors();
            isStuck = stuck != "";
            // Needs at least one sample, and so 15 recorded frames; Near throws if there is none.
            var yardstick = Yardstick.Near(meter.ReferenceMs, frames.Count, FrameMeter.FramesPerReference);
            return Report(frames, trail.Marks, yardstick, minutes, stuck);
        }
    }

    /// <returns>Why the player got stuck; empty if it did not.</returns>
    private static string PlayUnlessStuck(Session game, int last)
    {
        // Caught inside the recorded action, so that Record still returns the frames made so far.
        // Any other exception ends the run without a report.
        try
        {
            game.Until(() => Loader.IsDone);
            var sightseer = new Sightseer(game);
            // The last stage is played too: with last at 3, play goes on until User.Stage is 4.
            while (User.Stage <= last)
                sightseer.PlayStage();
            return "";
        }
        catch (StuckException stuck)
        {
            return stuck.Message;
        }
    }

    private static object Report(
        List<FrameMeter.Frame> frames, List<Trail.Mark> marks, double[] yardstick, double minutes, string stuck)
    {
        // A frame of 12 ms beside a yardstick of 4 ms has a ratio of 3.
        var timed = frames.Select((frame, index) =>
            (Ratio: frame.TotalMs / yardstick[index], Mark: marks[index], Index: index)).ToList();
        var shown = timed.Where(frame => !frame.Mark.IsHidden).ToList();
        // Only the unbroken run of loading frames at the start counts; a later return to loading
        // does not.
        var loading = timed.TakeWhile(frame => frame.Mark.Place.Phase == "Loading").ToList();
        var median = shown.Select(frame => frame.Ratio).Percentile(50);
        // Screens and Worst are lazy queries, worked out when the report is read. Hidden frames
        // are pooled in one group there, whatever their place, and are left out of the worst.
        return new
        {
            Stuck = stuck,
            Minutes = Math.Round(minutes, 1),
            ReferenceMs = yardstick.Percentile(50),
            ReferenceRange = new[] { yardstick.Min(), yardstick.Max() },
            FirstFrame = Math.Round(timed[0].Ratio, 2),
            Loading = Math.Round(loading.Sum(frame => frame.Ratio), 1),
            LoadingFrames = loading.Count,
            Median = median,
            P99OverMedian = Math.Round(shown.Select(frame => frame.Ratio).Percentile(99) / median, 2),
            WorstOverMedian = Math.Round(shown.Max(frame => frame.Ratio) / median, 2),
            FramesOverTwiceMedian = shown.Count(frame => frame.Ratio > 2 * median),
            Screens = timed.GroupBy(frame => frame.Mark.IsHidden ? "hidden" : frame.Mark.Place.ToString())
                .Select(group => new
                {
                    Place = group.Key,
                    Frames = group.Count(),
                    Median = group.Select(frame => frame.Ratio).Percentile(50),
                    P99 = group.Select(frame => frame.Ratio).Percentile(99),
                    Worst = group.Select(frame => frame.Ratio).Percentile(100),
                    ReferenceMs = group.Select(frame => yardstick[frame.Index]).Percentile(50),
                }),
            Worst = shown.OrderByDescending(frame => frame.Ratio).Take(WorstCount).Select(frame => new
            {
                Ratio = Math.Round(frame.Ratio, 2),
                frame.Mark.Place.Phase,
                frame.Mark.Place.Screen,
                Frame = frame.Index,
                Ms = Math.Round(frames[frame.Index].TotalMs),
            }),
        };
    }
}
