namespace Skarvo.Desktop;

/// <summary>
/// A picture as the device takes it: bottom row first, and for a still picture its smaller levels after it. Laying it
/// out costs more than uploading it, and can be done on another thread.
/// </summary>
internal sealed class PictureLayout
{
    private readonly byte[] _bytes;
    private readonly List<(int Offset, int Width, int Height)> _levels = [];

    /// <remarks>Paints the texture if it has to, and keeps none of its pixels.</remarks>
    public PictureLayout(Texture texture)
    {
        Version = texture.Version;
        var (width, height) = (texture.Width, texture.Height);

        // A picture that changes is likely to change again, and its smaller levels would be wasted work.
        var smaller = texture.Version == 0 && texture is not RenderTexture ? SmallerLevels.Count(width, height) : 0;
        var first = width * height * Texture.BytesPerPixel;
        var bytes = smaller > 0 ? SmallerLevels.BytesWithLevels(width, height) : first;
        _bytes = GC.AllocateUninitializedArray<byte>(bytes);

        Span<byte> level = _bytes.AsSpan(0, first);
        PixelRows.Flip(texture.PeekPixels(), width, level);
        _levels.Add((0, width, height));
        for (var offset = first; _levels.Count <= smaller; offset += level.Length)
        {
            level = SmallerLevels.Next(level, ref width, ref height, _bytes.AsSpan(offset));
            _levels.Add((offset, width, height));
        }
    }

    /// <summary>The version of the texture that was laid out.</summary>
    public int Version { get; }

    /// <summary>The first level and each smaller one.</summary>
    public int Levels => _levels.Count;

    public (int Width, int Height, ReadOnlyMemory<byte> Pixels) Level(int index)
    {
        var (offset, width, height) = _levels[index];
        return (width, height, _bytes.AsMemory(offset, width * height * Texture.BytesPerPixel));
    }
}
