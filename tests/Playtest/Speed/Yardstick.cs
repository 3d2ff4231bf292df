namespace Skarvo.Playtest;

/// <summary>
/// The yardstick as it stood around each frame. A shared machine's load changes in the course of a session, and a
/// frame is only comparable with what the yardstick cost at much the same moment.
/// </summary>
internal static class Yardstick
{
    // Four samples on either side, about two seconds of play: enough to outvote a sample that met a stall of its own.
    private const int Reach = 4;

    /// <param name="samples">Drawn in order, one after every <paramref name="framesPerSample"/> frames.</param>
    /// <returns>For each frame, the median of the samples nearest it, in milliseconds.</returns>
    public static double[] Near(IReadOnlyList<double> samples, int frames, int framesPerSample)
    {
        ArgumentOutOfRangeException.ThrowIfZero(samples.Count);
        var near = new double[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            // Sample k follows frame (k + 1) * framesPerSample - 1.
            var nearest = Math.Clamp((frame + 1) / framesPerSample - 1, 0, samples.Count - 1);
            var first = Math.Max(0, nearest - Reach);
            var count = Math.Min(samples.Count, nearest + Reach + 1) - first;
            near[frame] = samples.Skip(first).Take(count).Percentile(50);
        }
        return near;
    }
}
