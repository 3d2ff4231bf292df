/*
 * Packs the particle pictures into the cells of one square sheet and hands out a sprite for each.
 * As the static fields are initialised, Add gives a picture the next free cell, stores its painter
 * in Cells and cuts the sprite's rectangle; PaintAll later walks the same list to draw them. Both
 * derive the place from the position in Cells, so their arithmetic must agree, and the order of
 * the fields decides the layout.
 */
namespace Skarvo.Content;

/// <summary>The pictures of particles. They share one texture, so all effects in view are drawn in one call.</summary>
public static partial class Specks
{
    /// <summary>
    /// Counts the rows too, so the sheet holds 25 pictures. A 26th would get row 5 and a rectangle
    /// below the sheet, so this must grow first.
    /// </summary>
    private const int Columns = 5;
    private const int Cell = 64;
    private const int Density = 3;

    /// <summary>
    /// Must stay above the sprites: static fields are initialised from top to bottom, and Add reads
    /// this list for each of them.
    /// </summary>
    private static readonly List<Action<Sketch>> Cells = [];

    /// <summary>The texture that all of them share.</summary>
    public static readonly Texture Sheet =
        Sketch.Paint(Columns * Cell, Columns * Cell, PaintAll, density: Density).Texture;

    // The pale ones take a layer's colours.
    public static readonly Sprite Disc = Add(s => s.Dot(0, 0, 28, Flat(0xFFFFFF), outline: 0));
    public static readonly Sprite Bead = Add(PaintBead);
    public static readonly Sprite Glow =
        Add(s => s.Radial(Paths.Circle(0, 0, 30), 30, Veil(1), Veil(0.75f), Veil(0.25f), Veil(0)));
    public static readonly Sprite Puff = Add(PaintPuff);
    public static readonly Sprite Spark =
        Add(s => s.Fill("M0 -30Q3 -3 30 0Q3 3 0 30Q-3 3 -30 0Q-3 -3 0 -30Z", Flat(0xFFFFFF)));
    public static readonly Sprite Star = Add(PaintStar);
    public static readonly Sprite Spikes = Add(s => s.Fill(Paths.Star(9, 30, 12, 0.45f), Flat(0xFFFFFF)));
    public static readonly Sprite Ring = Add(PaintRing);
    public static readonly Sprite Streak = Add(s => s.Fill("M0 -30Q34 -18 0 30Q-34 -18 0 -30Z", Flat(0xFFFFFF)));
    public static readonly Sprite Tongue = Add(s => s.Fill(FlameShape, Flat(0xFFFFFF)));
    public static readonly Sprite Paper = Add(s => s.Fill(Paths.Box(0, 0, 34, 54, 5), Pale));
    public static readonly Sprite Arrow = Add(PaintArrow);
    public static readonly Sprite Shard = Add(PaintShard);
    public static readonly Sprite Swirl =
        Add(s => s.Around(4, arm => arm.Fill("M0 0C-2 -18 14 -24 26 -14C18 -34 -16 -28 0 0Z", Flat(0xFFFFFF))));
    public static readonly Sprite Rays =
        Add(s => s.Around(10, ray => ray.Radial(Paths.Slice(30, 18), 30, Veil(1), Veil(0.8f), Veil(0))));

    // These have colours of their own.
    public static readonly Sprite Blast = Add(PaintBlast);
    public static readonly Sprite Flame = Add(PaintFlame);
    public static readonly Sprite Bolt = Add(PaintBolt);
    public static readonly Sprite Coin = Add(PaintCoin);
    public static readonly Sprite Heart = Add(s => Bubble(s, PaintHeart));
    public static readonly Sprite Note = Add(s => Bubble(s, PaintNote));
    public static readonly Sprite Smile = Add(s => Bubble(s, PaintSmile));
    public static readonly Sprite Cheer =
        Add(s => Bubble(s, inside => inside.Shape(Paths.Star(5, 26, 13), Palette.Gold, 4)));
    public static readonly Sprite Fright = Add(PaintFright);

    private static Sprite Add(Action<Sketch> paint)
    {
        const int Side = Cell * Density;
        var (row, column) = Math.DivRem(Cells.Count, Columns);
        Cells.Add(paint);
        // The rectangle counts rows from the opposite edge to the sketch, hence the reversed row,
        // and is in pixels, hence Side. Ring, at index 7, has row 1 and column 2, so it gets x 384
        // and y 576.
        return new Sprite(Sheet) { Rect = new Rect(column * Side, (Columns - 1 - row) * Side, Side, Side) };
    }

    /// <summary>
    /// Draws only what Cells holds when it runs, so the sprites must have been added by then.
    /// </summary>
    private static void PaintAll(Sketch sheet)
    {
        // The sketch's origin is the middle of the sheet, so the five cell centres lie at -128,
        // -64, 0, 64 and 128. Index 7 is painted around (0, -64).
        const float Middle = (Columns - 1) / 2f;
        foreach (var (index, paint) in Cells.Index())
            sheet.At((index % Columns - Middle) * Cell, (index / Columns - Middle) * Cell, paint);
    }
}
