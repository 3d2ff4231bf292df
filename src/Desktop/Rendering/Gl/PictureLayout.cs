namespace Skarvo.Desktop;

/// <summary>
/// A picture as the device takes it: bottom row first, and for a still picture its smaller levels. Laying it out
/// costs more than uploading it, and can be done on another thread.
/// </summary>
internal sealed class PictureLayout
{
    private readonly (int Width, int Height) _size;
    private readonly byte[] _first;
    private readonly byte[] _smaller;
    private readonly List<(int Offset, int Width, int Height)> _levels = [];

    /// <remarks>Paints the texture if it has to, and keeps none of its pixels.</remarks>
    public PictureLayout(Texture texture)
    {
        Version = texture.Version;
        var (width, height) = _size = (texture.Width, texture.Height);
        _first = texture.TakePixels();
        PixelRows.Flip(_first, width);

        // A picture that changes is likely to change again, and its smaller levels would be wasted work.
        var count = texture.Version == 0 && texture is not RenderTexture ? SmallerLevels.Count(width, height) : 0;
        Painted = count > 0 ? PaintedArea.Of(_first, width, height) : null;
        _smaller = count > 0
            ? GC.AllocateUninitializedArray<byte>(SmallerLevels.BytesWithLevels(width, height) - _first.Length)
            : [];
        ReadOnlySpan<byte> level = _first;
        for (var offset = 0; _levels.Count < count; offset += level.Length)
        {
            level = SmallerLevels.Next(level, ref width, ref height, _smaller.AsSpan(offset));
            _levels.Add((offset, width, height));
        }
    }

    /// <summary>The version of the texture that was laid out.</summary>
    public int Version { get; }

    /// <summary>Where a still picture is painted; none for one that changes.</summary>
    public PaintedArea? Painted { get; }

    /// <summary>The first level and each smaller one.</summary>
    public int Levels => _levels.Count + 1;

    public (int Width, int Height, ReadOnlyMemory<byte> Pixels) Level(int index)
    {
        if (index == 0)
            return (_size.Width, _size.Height, _first);
        var (offset, width, height) = _levels[index - 1];
        return (width, height, _smaller.AsMemory(offset, width * height * Texture.BytesPerPixel));
    }
}
