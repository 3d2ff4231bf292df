namespace Skarvo.Desktop;

/// <summary>
/// The smaller levels of a painted picture, each pixel the average of the four above it. A software renderer makes
/// them by drawing, level by level, in the frame that first shows the picture; averaging here costs far less.
/// </summary>
internal static class SmallerLevels
{
    public static int Count(int width, int height) => int.Log2(Math.Max(width, height));

    /// <summary>The bytes of a picture and all of its smaller levels together.</summary>
    public static int BytesWithLevels(int width, int height)
    {
        var bytes = width * height * Texture.BytesPerPixel;
        for (var level = Count(width, height); level > 0; level--)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            bytes += width * height * Texture.BytesPerPixel;
        }
        return bytes;
    }

    /// <summary>Writes the level below into the start of the target, and returns that part of it.</summary>
    /// <param name="pixels">The first level, premultiplied, as it is uploaded; or else the level before.</param>
    /// <param name="target">
    /// Elsewhere, or where the level itself lies: every pixel is written behind all those still to be read.
    /// </param>
    public static Span<byte> Next(
        ReadOnlySpan<byte> pixels, scoped ref int width, scoped ref int height, Span<byte> target)
    {
        var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        target = target[..(smallWidth * smallHeight * Texture.BytesPerPixel)];
        Halve(pixels, width, height, target, smallWidth, smallHeight);
        (width, height) = (smallWidth, smallHeight);
        return target;
    }

    /// <summary>An odd last row or column is left out, and a lone one stands for both of a pair.</summary>
    private static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int smallWidth,
        int smallHeight)
    {
        const int Pixel = Texture.BytesPerPixel;
        for (var y = 0; y < smallHeight; y++)
        {
            var below = source.Slice(Math.Min(2 * y, height - 1) * width * Pixel, width * Pixel);
            var above = source.Slice(Math.Min(2 * y + 1, height - 1) * width * Pixel, width * Pixel);
            var row = target.Slice(y * smallWidth * Pixel, smallWidth * Pixel);
            for (var x = 0; x < smallWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1) * Pixel, Math.Min(2 * x + 1, width - 1) * Pixel);
                for (var channel = 0; channel < Pixel; channel++)
                {
                    var sum = below[left + channel] + below[right + channel] + above[left + channel]
                        + above[right + channel];
                    row[x * Pixel + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
