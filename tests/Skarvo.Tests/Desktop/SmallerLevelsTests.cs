/*
 * Checks the chain of halved levels below a picture: their sizes and total bytes, the averaging of
 * pixels, and that a long chain stays exact. The tests share Picture, which fills a picture from a
 * function, and Levels, which runs the whole chain in a single buffer.
 */
using Skarvo.Desktop;

namespace Skarvo.Tests;

public sealed class SmallerLevelsTests
{
    [Theory]
    [InlineData(2, 2, "1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 4, "1x2 1x1")]
    [InlineData(12, 5, "6x2 3x1 1x1")]
    public void The_levels_halve_down_to_a_single_pixel(int width, int height, string sizes)
    {
        var levels = Levels(Picture(width, height, (_, _) => 0), width, height);

        Assert.Equal(sizes, string.Join(' ', levels.Select(level => $"{level.Width}x{level.Height}")));
        // The total includes the picture itself: 5 by 3 gives 15 + 2 + 1 = 18 pixels.
        Assert.Equal(
            (width * height + levels.Sum(level => level.Width * level.Height)) * Texture.BytesPerPixel,
            SmallerLevels.BytesWithLevels(width, height));
    }

    [Fact]
    public void Each_pixel_is_the_rounded_average_of_the_four_above_it()
    {
        // Four pixels of four bytes. The first channel sums to 61, so 15.25 becomes 15; the last
        // sums to 765 and becomes 191. Alpha does not weight the colours.
        byte[] square = [0, 10, 20, 255, 10, 20, 30, 255, 20, 30, 40, 255, 31, 41, 51, 0];

        Assert.Equal([15, 25, 35, 191], Levels(square, 2, 2).Single().Pixels);
    }

    /// <summary>Each level is halved where the one before it lies: a pixel written too soon would break the ramp.</summary>
    [Fact]
    public void Every_level_of_a_deep_chain_keeps_the_ramp_of_the_picture()
    {
        var ramp = Picture(64, 16, (x, _) => (byte)(4 * x));

        foreach (var (width, _, pixels) in Levels(ramp, 64, 16))
        {
            // One pixel stands for span columns, whose exact mean is 4 * x * span + 2 * span - 2.
            // At width 32 the first pixel averages 0 and 4 to 2, and 1 to 4 is allowed for
            // rounding.
            var span = 64 / width;
            for (var x = 0; x < width; x++)
                Assert.InRange(pixels[x * Texture.BytesPerPixel], 4 * x * span + 2 * span - 3, 4 * x * span + 2 * span);
        }
    }

    private static byte[] Picture(int width, int height, Func<int, int, byte> value) =>
        [.. Enumerable.Range(0, width * height * Texture.BytesPerPixel)
            .Select(index => value(index / Texture.BytesPerPixel % width, index / Texture.BytesPerPixel / width))];

    private static List<(int Width, int Height, byte[] Pixels)> Levels(byte[] pixels, int width, int height)
    {
        var levels = new List<(int, int, byte[])>();
        // Halved where it lies, as the first level may be.
        Span<byte> level = pixels.ToArray();
        // The count is taken once, before Next starts to change width and height.
        for (var count = SmallerLevels.Count(width, height); levels.Count < count;)
        {
            // Source and destination are the same memory, so each level must be copied out before
            // the next halving overwrites it.
            level = SmallerLevels.Next(level, ref width, ref height, level);
            levels.Add((width, height, level.ToArray()));
        }
        return levels;
    }
}
