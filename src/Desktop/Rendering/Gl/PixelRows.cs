namespace Skarvo.Desktop;

/// <summary>Textures keep their top row first, and OpenGL its bottom row.</summary>
internal static class PixelRows
{
    private static byte[] _scratch = [];

    /// <summary>The rows in reverse order, valid until the next call.</summary>
    public static ReadOnlySpan<byte> Flipped(ReadOnlySpan<byte> pixels, int width)
    {
        if (_scratch.Length < pixels.Length)
            _scratch = new byte[pixels.Length];

        var flipped = _scratch.AsSpan(0, pixels.Length);
        Flip(pixels, width, flipped);
        return flipped;
    }

    /// <summary>Writes the rows in reverse order into a target of the same size elsewhere.</summary>
    public static void Flip(ReadOnlySpan<byte> pixels, int width, Span<byte> target)
    {
        var stride = width * Texture.BytesPerPixel;
        for (var start = 0; start < pixels.Length; start += stride)
            pixels.Slice(start, stride).CopyTo(target[(pixels.Length - stride - start)..]);
    }
}
