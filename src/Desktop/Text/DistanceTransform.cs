/*
 * Turns a coverage map into pixel distances for DistanceField, which asks once for ink and once
 * for paper. Measure seeds squared distances, has Spread work down the columns and then along the
 * rows in place, and takes the root only at the end, because it is the squares of the two axes
 * that add up.
 */
using System.Runtime.CompilerServices;

namespace Skarvo.Desktop;

/// <summary>Euclidean distances in a coverage map, in two passes of lower envelopes of parabolas.</summary>
internal static class DistanceTransform
{
    private const float Far = 1e6f;

    /// <summary>For every pixel, the distance to the nearest one that is at least half ink, or half paper.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Measure(ReadOnlySpan<byte> coverage, int width, int height, bool toInk, Span<float> distances)
    {
        distances = distances[..(width * height)];
        for (var i = 0; i < distances.Length; i++)
            distances[i] = coverage[i] >= 128 == toInk ? 0 : Far;
        for (var x = 0; x < width; x++)
            Spread(distances[x..], height, step: width);
        for (var y = 0; y < height; y++)
            Spread(distances[(y * width)..], width, step: 1);
        // Where the map has no sought pixel, Far is left untouched and its root gives 1000.
        foreach (ref var distance in distances)
            distance = MathF.Sqrt(distance);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Spread(Span<float> squares, int count, int step)
    {
        Span<float> heights = stackalloc float[count];
        Span<int> apexes = stackalloc int[count];
        Span<float> starts = stackalloc float[count];
        var top = -1;
        for (var i = 0; i < count; i++)
        {
            var height = squares[i * step];
            if (height >= Far)
                continue;
            var start = float.NegativeInfinity;
            for (; top >= 0; top--)
            {
                // This is where the new parabola sinks below the top one: with apexes 0 and 4 and
                // heights 0 and 8, at (8 + 16) / 8 = 3. If that is not past the top one's start,
                // the top one is nowhere lowest and is dropped.
                start = (height - heights[top] + i * i - apexes[top] * apexes[top]) / (2 * (i - apexes[top]));
                if (start > starts[top])
                    break;
            }

            top++;
            (apexes[top], heights[top], starts[top]) = (i, height, start);
        }

        for (int i = 0, lowest = 0; i < count && top >= 0; i++)
        {
            while (lowest < top && starts[lowest + 1] < i)
                lowest++;
            // The envelope holds its own copy of the heights, so writing over the input does not
            // disturb later steps.
            squares[i * step] = heights[lowest] + (i - apexes[lowest]) * (i - apexes[lowest]);
        }
    }
}
