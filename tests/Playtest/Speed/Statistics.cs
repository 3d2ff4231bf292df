/*
 * Picks percentiles by rank from a sorted copy, without interpolating; the samples must not be
 * empty.
 */
namespace Skarvo.Playtest;

internal static class Statistics
{
    /// <summary>The nearest sample, to two decimals.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Integer division rounds the rank down: of 10 samples, percent 50 takes index 4, the
        // fifth smallest.
        return Math.Round(sorted[(sorted.Count - 1) * percent / 100], 2);
    }
}
