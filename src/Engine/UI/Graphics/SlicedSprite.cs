/*
 * Cuts the rectangle and the sprite's texture area along matching lines, four to an axis, and adds
 * a quad for each cell that overlaps the part shown. Texture coordinates are trimmed in
 * proportion, so a partial fill reveals the picture instead of squeezing it.
 */
namespace Skarvo.Engine;

/// <summary>Stretches a sprite over a rectangle in nine pieces, so that its corners keep their shape.</summary>
internal static class SlicedSprite
{
    /// <param name="shown">The part of the rectangle to draw.</param>
    public static void Build(UiMesh mesh, Sprite? sprite, float borderScale, Rect rect, Rect shown, Color color)
    {
        if (sprite is null)
        {
            mesh.AddQuad(null, shown, default, color);
            return;
        }

        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        var uv = sprite.Uv;
        var uvPerPixel = uv.Size / sprite.Rect.Size;
        var scale = new Vector2(borderScale / sprite.PixelsPerUnit);

        // A rectangle too small for the borders squeezes them.
        scale = Vector2.Min(scale, rect.Size / Vector2.Max(low + high, new Vector2(float.Epsilon)));
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low * uvPerPixel, uv.Max - high * uvPerPixel, uv.Max];

        for (var cell = 0; cell < 9; cell++)
        {
            // Cell 5 gives y = 1 and x = 2: the middle row's right-hand piece.
            var (y, x) = Math.DivRem(cell, 3);
            var (min, max) = (Crossing(lines, x, y), Crossing(lines, x + 1, y + 1));
            var (from, to) = (Vector2.Max(min, shown.Min), Vector2.Min(max, shown.Max));
            // This also drops cells without width or height, as a zero border makes, so the
            // division below has no zero divisor.
            if (from.X >= to.X || from.Y >= to.Y)
                continue;
            var uvMin = Crossing(uvs, x, y);
            var uvPerUnit = (Crossing(uvs, x + 1, y + 1) - uvMin) / (max - min);
            // If a cell 100 wide spans u 0.2 to 0.8 and its first 50 are shown, the piece starts
            // at 0.2 and is 0.3 wide.
            var piece = new Rect(uvMin + (from - min) * uvPerUnit, (to - from) * uvPerUnit);
            mesh.AddQuad(sprite.Texture, new Rect(from, to - from), piece, color);
        }
    }

    private static Vector2 Crossing(ReadOnlySpan<Vector2> lines, int x, int y) => new(lines[x].X, lines[y].Y);
}
