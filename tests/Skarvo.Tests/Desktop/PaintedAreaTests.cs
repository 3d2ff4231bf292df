/*
 * Checks which part of a picture is kept as painted when a rectangle of it is asked for. One test
 * scatters random dabs, halves the picture into smaller levels and works back from every non-zero
 * pixel to the region where a filtered sample could read it. That region, cut to each rectangle,
 * must lie inside what the area keeps. The other test pins exact numbers for a single dab.
 */
using Skarvo.Desktop;

namespace Skarvo.Tests;

public sealed class PaintedAreaTests
{
    private const int Side = 32, Cell = 16;

    /// <summary>
    /// Where a filtered sample of a level can read a painted pixel: within half that pixel of it, in the first
    /// level's pixels. Each such place in a rectangle must lie in what the area keeps of the rectangle.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 12)]
    [InlineData(3, 40)]
    public void No_sample_of_the_first_three_levels_reads_paint_outside_what_is_kept(int seed, int dabs)
    {
        var random = new Random(seed);
        var pixels = new byte[Side * Side * Texture.BytesPerPixel];
        // Values start at 1, so each dab leaves a non-zero byte; two dabs may hit the same byte,
        // so the count is an upper bound.
        for (var i = 0; i < dabs; i++)
            pixels[random.Next(Side * Side) * Texture.BytesPerPixel + random.Next(Texture.BytesPerPixel)] = (byte)random.Next(1, 256);
        var area = PaintedArea.Of(pixels, Side, Side)!;
        Rect[] rectangles = [new(0, 0, 1, 1), new(0, 0, 0.5f, 0.5f), new(0.5f, 0, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f, 0.5f)];

        foreach (var (scale, level) in Levels(pixels))
        {
            var size = Side / scale;
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++)
                {
                    // Any non-zero byte counts as paint, even colour under zero alpha.
                    if (level.AsSpan((y * size + x) * Texture.BytesPerPixel, Texture.BytesPerPixel).IndexOfAnyExcept((byte)0) < 0)
                        continue;
                    // The pixel's square grown by half a pixel of its own level, as a fraction of
                    // the picture. At scale 2, pixel (3, 4) reaches from (5, 7) to (9, 11) in
                    // first-level pixels, before the division by 32.
                    var reach = Rect.Between(
                        (new Vector2(x, y) - new Vector2(0.5f)) * scale / Side,
                        (new Vector2(x + 1, y + 1) + new Vector2(0.5f)) * scale / Side);
                    foreach (var rectangle in rectangles)
                    {
                        if (Overlap(reach, rectangle) is { } seen)
                            Assert.True(Holds(area.Within(rectangle), seen), $"level {scale}: ({x}, {y}) in {rectangle}");
                    }
                }
            }
        }
    }

    [Fact]
    public void A_dab_of_paint_keeps_its_block_and_the_reach_of_a_filtered_sample()
    {
        var pixels = new byte[Side * Side * Texture.BytesPerPixel];
        // Only the fourth byte of pixel (6, 9) is set, so paint in a single channel must be
        // enough.
        pixels[(9 * Side + 6) * Texture.BytesPerPixel + 3] = 200;
        var area = PaintedArea.Of(pixels, Side, Side)!;

        // The block of 4 from (4, 8), and 2 pixels around it.
        Assert.Equal(Rect.Between(new Vector2(2, 6) / Side, new Vector2(10, 14) / Side), area.Within(new Rect(0, 0, 0.5f, 0.5f)));
        Assert.Equal(default, area.Within(new Rect(0.5f, 0.5f, 0.5f, 0.5f)));
        Assert.Null(PaintedArea.Of(new byte[6 * 4 * Texture.BytesPerPixel], 6, 4));
    }

    private static List<(int Scale, byte[] Pixels)> Levels(byte[] pixels)
    {
        List<(int, byte[])> levels = [(1, pixels)];
        var (width, height) = (Side, Side);
        for (var scale = 2; scale <= 4; scale *= 2)
        {
            // Next brings width and height down to the new level's size, so they carry over from
            // 32 to 16 to 8. Each level gets a fresh buffer, because the test still reads the
            // earlier ones.
            var level = SmallerLevels.Next(levels[^1].Item2, ref width, ref height, new byte[pixels.Length]);
            levels.Add((scale, level.ToArray()));
        }
        return levels;
    }

    private static Rect? Overlap(Rect a, Rect b)
    {
        // Rectangles that merely touch share no area and give null, so the test asks nothing of
        // them.
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : null;
    }

    /// <summary>
    /// The slack absorbs float rounding and is far below one pixel, which is 1/32 here.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 1e-6f && inner.Min.Y >= outer.Min.Y - 1e-6f
        && inner.Max.X <= outer.Max.X + 1e-6f && inner.Max.Y <= outer.Max.Y + 1e-6f;
}
