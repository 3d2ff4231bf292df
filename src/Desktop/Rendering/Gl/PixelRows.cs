namespace Skarvo.Desktop;

/// <summary>Textures keep their top row first, and OpenGL its bottom row.</summary>
internal static class PixelRows
{
    /// <summary>Reverses the order of the rows where they lie.</summary>
    public static void Flip(Span<byte> pixels, int width)
    {
        var stride = width * Texture.BytesPerPixel;
        var row = new byte[stride];
        for (int top = 0, bottom = pixels.Length - stride; top < bottom; top += stride, bottom -= stride)
        {
            pixels.Slice(top, stride).CopyTo(row);
            pixels.Slice(bottom, stride).CopyTo(pixels[top..]);
            row.CopyTo(pixels[bottom..]);
        }
    }
}
