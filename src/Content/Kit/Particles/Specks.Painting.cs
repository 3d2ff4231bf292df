/*
 * Draws the pictures of the sheet's cells, each around its own centre at (0, 0). PaintAll moves
 * the sketch to a cell before it runs one of these methods, so their coordinates are local and
 * should stay within 32 units of the centre, half a cell, or a picture reaches into the next one.
 * Later strokes cover earlier ones, so the order within each chain matters.
 */
namespace Skarvo.Content;

public static partial class Specks
{
    private const string FlameShape = "M2 -30C6 -14 21 -8 21 10C21 22 12 29 0 29C-12 29 -21 22 -21 10"
        + "C-21 2 -17 -4 -13 -10C-11 -5 -9 -4 -7 -3C-8 -14 -5 -22 2 -30Z";

    private static Tone Pale => Tone.Hex(0xFFFFFF, 0xE0DAF2, 0xB8B0DC);

    private static Tone Flat(uint color) => Tone.Hex(color, color, color);

    private static Color Veil(float alpha) => Color.White.WithAlpha(alpha);

    private static void PaintBead(Sketch s) => s.Dot(0, 0, 28, Flat(0xDAD2EC), 0).Dot(-3, -4, 22, Flat(0xFFFFFF), 0);

    private static void PaintPuff(Sketch s)
    {
        // Each lobe gets its shade and then its light before the next begins, so a later lobe's
        // shade cuts across the earlier ones and keeps them apart. The light moves by 2.69 units
        // and is 2.7 smaller, so it just stays inside: radius 18 gives a light of 15.3 at (-1,
        // -9.5).
        foreach (var (x, y, radius) in new[] { (0, -7, 18), (-15, 7, 14), (15, 7, 14), (0, 12, 14) })
            s.Dot(x, y, radius, Flat(0xDFD9F7), 0).Dot(x - 1, y - 2.5f, radius - 2.7f, Flat(0xFFFFFF), 0);
    }

    private static void PaintStar(Sketch s) =>
        s.Line(Paths.Star(5, 25, 13), Color.Hex(0xC8A8B0), 9).Line(Paths.Star(5, 24, 12), Color.White, 4)
            .Fill(Paths.Star(5, 24, 12), Flat(0xFFFFFF));

    private static void PaintRing(Sketch s) =>
        s.Radial(Paths.Circle(0, 0, 28), 28, Veil(0), Veil(0), Veil(0), Veil(0.1f), Veil(0.6f))
            .Line(Paths.Circle(0, 0, 28), Color.White, 3.4f);

    private static void PaintArrow(Sketch s)
    {
        const string Outline = "M0 -25L21 0H9V25H-9V0H-21Z";
        // The fill hides the inner half of the line, which leaves a dark rim about 4 units wide.
        s.Line(Outline, Color.Hex(0x8088A8), 8).Fill(Outline, Pale);
    }

    private static void PaintShard(Sketch s) =>
        s.Fill("M0 -30L14 -6L7 28L-10 24L-14 -8Z", Flat(0xB4C4F0))
            .Fill("M0 -30L2 -4L-2 26L-10 24L-14 -8Z", Flat(0xFFFFFF));

    private static void PaintBlast(Sketch s)
    {
        // The stars go from largest to smallest, because a larger one drawn later would hide those
        // before it.
        s.Radial(Paths.Circle(0, 0, 27), 27, Color.Hex(0xFFE96A, 0.86f), Color.Hex(0xFFB020, 0))
            .Fill(Paths.Star(9, 25, 9.5f, 0.45f), Tone.Hex(0xFFA21F, 0xFF6A1F, 0xFF6A1F))
            .Fill(Paths.Star(9, 19, 7.2f, 0.45f), Tone.Hex(0xFFF04A, 0xFFD82E, 0xFFD82E))
            .Fill(Paths.Star(9, 12.5f, 4.8f, 0.45f), Flat(0xFFFFFF));
        for (var i = 0; i < 11; i++)
        {
            // The sine gives uneven lengths that are the same at each painting. The scale stays
            // between 0.7 and 1, so a tip at 31 keeps within the cell: ray 0 gets 0.85, ray 1
            // about 0.71.
            s.At(0, 0, ray => ray.Fill("M0 -19L1.1 -28L0 -31L-1.1 -28Z", Tone.Hex(0xFFFFFF, 0xFFD82E, 0xFFD82E)),
                0.85f + 0.15f * MathF.Sin(i * 5), i * 33 + 14);
        }
    }

    /// <summary>
    /// The core is the same outline at 0.6 of the size, moved by 9 so that it sits near the base:
    /// its lower edge comes to 29 * 0.6 + 9 = 26.4, inside the outer 29.
    /// </summary>
    private static void PaintFlame(Sketch s) => s.Fill(FlameShape, Tone.Hex(0xFF4A2E, 0xFF8A1F, 0xFF8A1F))
        .At(0, 9, core => core.Fill(FlameShape, Tone.Hex(0xFFC62E, 0xFFF59A, 0xFFF59A)), 0.6f);

    private static void PaintBolt(Sketch s)
    {
        const string Zigzag = "M-2 -30L10 -30L2 -15L13 -16L1 2L10 1L-6 30L-2 9L-11 10L-3 -8L-12 -7Z";
        s.Line(Zigzag, Color.Hex(0x3FA0FF), 3).Fill(Zigzag, Tone.Hex(0xFFFFFF, 0xFFF04A, 0xFFF04A));
    }

    private static void PaintCoin(Sketch s) => s.Dot(0, 0, 28, Flat(0xE88A10), 0).Dot(0, 0, 24, Palette.Gold, 0)
        .Fill(Paths.Star(5, 15, 7.5f), Flat(0xFFF8C8));

    /// <summary>
    /// At a scale of 0.58, a picture of radius 28 shrinks to about 16 and fits the round part above
    /// the tail.
    /// </summary>
    private static void Bubble(Sketch s, Action<Sketch> inside) => s
        .Shape("M-8 17C-34 12 -32 -28 0 -28C32 -28 34 12 8 17L0 28Z", Palette.Paper, 4).At(0, -5, inside, 0.58f);

    private static void PaintHeart(Sketch s) =>
        s.Shape("M0 25C-42 -2 -20 -34 0 -12C20 -34 42 -2 0 25Z", Palette.Red, 4).Shine("M-16 -6Q-15 -13 -9 -12", 4);

    private static void PaintNote(Sketch s) => s.Line("M-7 14V-18L17 -22V10M-7 -12L17 -16", Palette.Purple.Main, 6)
        .Dot(-13, 15, 9, Palette.Purple, 0).Dot(11, 11, 9, Palette.Purple, 0);

    private static void PaintSmile(Sketch s) => s.Dot(0, 0, 25, Palette.Gold, 4)
        .Mirrored(half => half.Line("M5 -5Q10 -13 15 -5", Palette.Ink, 3.5f))
        .Fill("M-13 4H13Q12 18 0 18Q-12 18 -13 4Z", Flat(0x8A2238));

    private static void PaintFright(Sketch s) => s.Dot(0, 0, 27, Tone.Hex(0x6FC8FF, 0xFFD82E, 0xFFA412), 4)
        .Mirrored(half => half.Dot(10, -5, 7, Flat(0xFFFFFF), 2).Dot(10, -5, 2.4f, Flat(0x231B5C), 0)
            .Line("M5 -19Q12 -19 17 -14", Palette.Ink, 2.4f))
        .Shape(Paths.Oval(0, 13, 6.5f, 9), Flat(0x8A2238), 2);
}
