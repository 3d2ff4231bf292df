namespace Skarvo.Engine;

/// <summary>A picture in memory, painted when its pixels are first needed. UV (0, 0) is its bottom-left.</summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly Func<byte[]>? _paint;
    private byte[]? _pixels;
    private int _version;

    public Texture(int width, int height, Func<byte[]>? paint = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _paint) = (width, height, paint);
    }

    // A single pixel has no smaller levels, and a software renderer would compile a shader just for that.
    public static Texture White { get; } = new(2, 2, () => [.. Enumerable.Repeat(byte.MaxValue, 4 * BytesPerPixel)]);

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Whether the picture tiles outside 0..1 rather than stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with each change, so that a renderer knows when to upload again.</summary>
    public virtual int Version => _version;

    /// <summary>Premultiplied RGBA, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels => _pixels ??= Painted();

    /// <summary>
    /// The pixels, for a single reader that may write over them, on any thread: if they have to be painted for it,
    /// they are not kept, and a picture that keeps its pixels hands over a copy.
    /// </summary>
    public byte[] TakePixels() => _pixels is { } kept ? [.. kept] : Painted();

    public void MarkChanged() => _version++;

    /// <summary>Straight colours, bottom row first.</summary>
    public Color[] GetColors()
    {
        var colors = new Color[Width * Height];
        for (var i = 0; i < colors.Length; i++)
        {
            var pixel = PixelAt(i);
            float alpha = pixel[3];
            if (alpha > 0)
                colors[i] = new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        return colors;
    }

    /// <summary>Replaces the size and the picture with straight colours, bottom row first.</summary>
    public void SetColors(int width, int height, ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, width * height);
        (Width, Height, _pixels) = (width, height, new byte[colors.Length * BytesPerPixel]);
        for (var i = 0; i < colors.Length; i++)
        {
            var color = colors[i];
            var pixel = PixelAt(i);
            pixel[0] = ToByte(color.R * color.A);
            pixel[1] = ToByte(color.G * color.A);
            pixel[2] = ToByte(color.B * color.A);
            pixel[3] = ToByte(color.A);
        }
        MarkChanged();
    }

    public byte[] EncodePng() => Png.Encode(Width, Height, Pixels);

    private byte[] Painted() => _paint?.Invoke() ?? new byte[Width * Height * BytesPerPixel];

    private static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);

    private Span<byte> PixelAt(int indexFromBottom)
    {
        var (row, column) = Math.DivRem(indexFromBottom, Width);
        return Pixels.AsSpan(((Height - 1 - row) * Width + column) * BytesPerPixel, BytesPerPixel);
    }
}
