namespace Skarvo.Desktop;

/// <summary>The glyphs in use, packed in shelves on one sheet of fixed size. A full sheet is started afresh.</summary>
internal sealed class GlyphAtlas
{
    public const int Size = 2048;

    private readonly Dictionary<int, (Rect Bounds, Rect Uv)> _pictures = [];
    private int _x;
    private int _shelf;
    private int _shelfHeight;

    /// <summary>Whether a glyph has been turned away since the last <see cref="Clear"/>.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Fields that have a place and are yet to be copied to the graphics card.</summary>
    public Queue<(DistanceField Field, int X, int Y)> Uploads { get; } = [];

    public bool TryFind(int glyphId, out (Rect Bounds, Rect Uv) picture) =>
        _pictures.TryGetValue(glyphId, out picture);

    /// <summary>Gives a glyph its place. One with no field, or no room, gets an empty picture.</summary>
    public (Rect Bounds, Rect Uv) Add(int glyphId, DistanceField? field)
    {
        if (field is null || !TryReserve(field.Width, field.Height, out var x))
            return _pictures[glyphId] = default;
        Uploads.Enqueue((field, x, _shelf));

        // Half a texel short on every side, so that filtering never reads a neighbour.
        var texels = Insets.All(0.5f).Shrink(new Rect(x, _shelf, field.Width, field.Height));
        var bounds = Insets.All(0.5f * field.Bounds.Width / field.Width).Shrink(field.Bounds);
        return _pictures[glyphId] = (bounds, new Rect(texels.Min / Size, texels.Size / Size));
    }

    public void Clear()
    {
        _pictures.Clear();
        Uploads.Clear();
        (_x, _shelf, _shelfHeight, IsFull) = (0, 0, 0, false);
    }

    private bool TryReserve(int width, int height, out int x)
    {
        if (_x + width > Size)
            (_x, _shelf, _shelfHeight) = (0, _shelf + _shelfHeight, 0);
        x = _x;
        IsFull |= _shelf + height > Size;
        _x += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return !IsFull;
    }
}
