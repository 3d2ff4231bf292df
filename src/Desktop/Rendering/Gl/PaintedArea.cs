namespace Skarvo.Desktop;

/// <summary>
/// Which blocks of a still picture hold any paint, so that a sprite need cover no more than can show of it: a software
/// device pays for every pixel of a quad, and most sprites are soft shapes in a square of nothing. A block is one pixel
/// of the third level, so what it tells holds for the first three levels.
/// </summary>
internal sealed class PaintedArea
{
    private const int Block = 4;

    // A filtered sample reads up to half a pixel of its level beyond the paint: half a block at the third.
    private const float Reach = Block / 2f;

    private readonly bool[] _painted;
    private readonly int _columns;
    private readonly int _rows;
    private readonly Vector2 _size;
    private readonly Dictionary<Rect, Rect> _within = [];

    private PaintedArea(bool[] painted, int columns, int rows)
    {
        (_painted, _columns, _rows) = (painted, columns, rows);
        _size = new Vector2(columns, rows) * Block;
    }

    /// <param name="pixels">Premultiplied, bottom row first.</param>
    /// <returns>None for a picture whose sides the blocks do not divide, whose smaller levels they would not match.</returns>
    public static PaintedArea? Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (width % Block != 0 || height % Block != 0)
            return null;

        var (columns, rows) = (width / Block, height / Block);
        var painted = new bool[columns * rows];
        var stride = width * Texture.BytesPerPixel;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, stride);
            var blocks = painted.AsSpan(y / Block * columns, columns);
            for (var column = 0; column < columns; column++)
            {
                var bytes = row.Slice(column * Block * Texture.BytesPerPixel, Block * Texture.BytesPerPixel);
                blocks[column] |= bytes.IndexOfAnyExcept((byte)0) >= 0;
            }
        }
        return new PaintedArea(painted, columns, rows);
    }

    /// <summary>
    /// The part of a rectangle of the picture, in UV, outside which a sample from its first three levels reads
    /// nothing: empty when nothing shows, and the whole rectangle when the paint reaches every edge.
    /// </summary>
    public Rect Within(Rect uv)
    {
        if (_within.TryGetValue(uv, out var found))
            return found;

        var (from, to) = (uv.Min * _size, uv.Max * _size);
        Vector2 least = new(float.PositiveInfinity), most = new(float.NegativeInfinity);
        var (first, last) = (Blocks(from - new Vector2(Reach)), Blocks(to + new Vector2(Reach)));
        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var column = first.X; column <= last.X; column++)
            {
                if (!_painted[row * _columns + column])
                    continue;
                var corner = new Vector2(column, row) * Block;
                (least, most) = (Vector2.Min(least, corner - new Vector2(Reach)),
                    Vector2.Max(most, corner + new Vector2(Block + Reach)));
            }
        }

        (least, most) = (Vector2.Max(least, from), Vector2.Min(most, to));
        var within = least.X < most.X && least.Y < most.Y ? Rect.Between(least / _size, most / _size) : default;
        _within[uv] = within;
        return within;
    }

    /// <summary>The block that holds a point, or the nearest one.</summary>
    private (int X, int Y) Blocks(Vector2 point) => (
        Math.Clamp((int)MathF.Floor(point.X / Block), 0, _columns - 1),
        Math.Clamp((int)MathF.Floor(point.Y / Block), 0, _rows - 1));
}
