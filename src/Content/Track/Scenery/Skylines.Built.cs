/*
 * Models what stands on one plot beside the track, with a public method for each kind of skyline.
 * Each takes its choices, sizes and colours from the Plot and draws into the Shape it is given.
 * Height zero is about the level of the roof or top: bodies and stems run down from there into
 * negative y, and decoration rises above it. Towers and NeonTowers let Block draw the body first
 * and then pick something to put on its roof.
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

/// <summary>What stands beside the track in each theme. A shiny upright wall gets windows.</summary>
internal static partial class Skylines
{
    private const uint Chalk = 0xF4F4FF;
    private const uint Gold = 0xFFC62E;

    public static void Towers(Shape shape, Plot plot)
    {
        uint tint = plot.Tint();
        Block(shape, plot, tint, roof: Chalk);
        // A pick that matches no case leaves the roof bare. The pieces start at or a little below
        // 0.5, the top that Block leaves, so that none of them hovers.
        switch (plot.Pick(5))
        {
            case 0:
                shape.Box((0, 1.6, 0), (3.6, 3, 3.4), 0, tint).Box((0, 3.1, 0), (4, 0.45, 3.8), 0, Chalk)
                    .Cone((0, 3, 0), (0, 6.5, 0), 0.2, 0xFFFFFF);
                break;
            case 1:
                shape.Box((1, 1, 0.6), (2, 1.4, 2), 0, Chalk).Box((-1.3, 0.8, -1), (1.3, 0.9, 1.3), 0, 0xDDE2FF);
                break;
            case 2:
                // The domes stand at x -1.4, 0 and 1.4 with radii 1.1, 1.6 and 1.1. The sine only
                // staggers them in z, at about 0, 0.6 and -0.96.
                shape.Repeat(3, (s, i) => s.Dome((i * 1.4 - 1.4, 0.5, Math.Sin(i * 2.5)), 1.1 + i % 2 * 0.5, 0x5FE08A));
                break;
            case 3:
                shape.Cylinder((1, 0.5, 0), (1, 2.8, 0), 1.2, 0xFFD9A8).Cone((1, 2.8, 0), (1, 3.9, 0), 1.5, 0xFF7A8A);
                break;
        }
    }

    public static void NeonTowers(Shape shape, Plot plot)
    {
        Paint neon = Glowing(plot.Tint());
        Block(shape, plot, plot.Pick(2) == 0 ? 0x3B34A8u : 0x52309Cu, roof: neon);
        switch (plot.Pick(4))
        {
            case 0:
                shape.Box((0, 1.6, 0), (3.4, 3, 3.4), 0, 0x2F2A90).Box((0, 3.1, 0), (3.7, 0.3, 3.7), 0, neon)
                    .Cone((0, 3, 0), (0, 7, 0), 0.22, Chalk).Ball((0, 7, 0), 0.4, Glowing(0xFF4F6E));
                break;
            case 1:
                shape.At((0, 2.8, 0), s => s.Ring(0, 2, 0.2, neon), turn: (90, 0, 0));
                break;
            case 2:
                shape.Star((0, 2.4, 0), 5, 2, 0.9, 0.4, Glowing(plot.Tint()));
                break;
        }
    }

    public static void Castles(Shape shape, Plot plot)
    {
        const uint Stone = 0xFFE4D0, Shade = 0xE8A8B0;
        uint roof = plot.Tint();
        if (plot.Pick(3) == 0)
        {
            shape.Box((0, -Plot.Depth / 2, 0), (7, Plot.Depth, 6), 0, Shiny(0xF0A0A8))
                .Box((0, -0.3, 0), (7.8, 1.2, 6.8), 0, Stone)
                .At((0, 0.3, 0), s => s.Facets(0, 4, (4.6, 0, roof), (0, 4, roof)), turn: (0, 45, 0));
            return;
        }

        double radius = plot.Between(2.2, 3);
        // A lathe has one colour, so the wall is split where the colour changes, and neighbours
        // repeat the shared point to leave no gap. With radius 2.5 the wall flares to 3.1 and the
        // roof starts at 3.6, which makes the eaves. The pole's foot, at 4.7, is hidden in the
        // roof, whose tip is at 5.2.
        shape.Lathe(0, Stone, (radius, -Plot.Depth), (radius, -3.2))
            .Lathe(0, Shade, (radius, -3.2), (radius + 0.6, -2.4))
            .Lathe(0, Stone, (radius + 0.6, -2.4), (radius + 0.6, -0.6))
            .Lathe(0, roof, (radius + 1.1, -0.6), (radius * 0.4, 2.4), (0, 5.2))
            .Box((0, 5.6, 0), (0.12, 1.8, 0.12), 0, Chalk)
            .Face((0, 0, -1), Gold, (0, 6.5, 0), (0, 5.5, 0), (1.8, 6, 0))
            .Repeat(3, (s, i) => s.Box((0, -5.5 - i * 4.5, -radius), (1, 1.9, 0.3), 0, Glowing(0x8A4F9E, 0.5)));
    }

    public static void Sweets(Shape shape, Plot plot)
    {
        const uint Cream = 0xFFF8F0, Cherry = 0xFF3F5E;
        uint tint = plot.Tint(), other = plot.Tint();
        switch (plot.Pick(4))
        {
            case 0:
                // The cylinder is built upright, then tipped on its edge. The discs lie at 0.55,
                // 0.6 and 0.65, just off its flat end at 0.5 and each smaller than the last; in
                // one plane they would flicker through one another.
                shape.Lathe(0, Cream, (0.4, -Plot.Depth), (0.4, 0))
                    .At((0, 1, 0), turn: (-90, 0, 0), draw: sweet => sweet
                    .Cylinder((0, -0.5, 0), (0, 0.5, 0), 3.6, tint)
                    .Repeat(3, (s, i) => s.Disc((0, 0.55 + i * 0.05, 0), 2.7 - i * 0.85, i % 2 == 0 ? Cream : tint)));
                break;
            case 1:
                shape.Lathe(0, 0xF0B060, (0.2, -30), (2.9, -2)).Ball((0, -0.8, 0), (3.3, 2.6, 3.3), tint)
                    .Dome((0, 1, 0), 2.3, other).Ball((0, 3.6, 0), 0.7, Cherry);
                break;
            default:
                // Eight bands, each 4.5 tall and 4.5 below the last, meet without a gap from -2
                // down to -38. The cream lathe after them starts at -2.6, so it covers the
                // column's upper rim.
                shape.Repeat(
                    8, (s, i) => s.Lathe((0, -2 - i * 4.5, 0), i % 2 == 0 ? tint : Cream, (3.8, -4.5), (3.8, 0)))
                    .Lathe(0, Cream, (3.8, -2.6), (4.2, -2.1), (3.7, -1.4), (0, -1.4))
                    .Lathe(0, other, (2.4, -1.4), (2.4, 1))
                    .Lathe(0, Cream, (2.4, 0.7), (2.7, 1.1), (2.2, 1.7), (0, 1.8))
                    .Ball((0, 2.4, 0), 0.85, Cherry);
                break;
        }
    }

    public static void Hoard(Shape shape, Plot plot)
    {
        const uint DarkGold = 0xF59A14, PaleGold = 0xFFE98A;
        // The coins are 1.4 thick but 1.5 apart, which leaves a thin gap between them. The lowest
        // spans -8.9 to -7.5 and so overlaps the column's top at -8. Each profile ends at the axis
        // to close the coin's top, since the sideways shift can lay part of it bare.
        shape.Lathe(0, DarkGold, (3.2, -Plot.Depth), (3.2, -8)).Repeat(6, (s, i) => s.Lathe(
            (plot.Between(-0.4, 0.4), -i * 1.5, plot.Between(-0.4, 0.4)), i % 2 == 0 ? Gold : DarkGold, (3.5, -1.4),
            (3.5, 0), (0, 0)));
        shape.Disc((0, 0.05, 0), 2.5, PaleGold);
        if (plot.Pick(2) == 0)
        {
            uint jewel = plot.Tint();
            shape.Facets((0, 0.6, 0), 6, (0, 0, jewel), (2.3, 2.8, Pale(jewel)), (1.3, 4, 0xFFFFFF), (0, 4, 0xFFFFFF));
        }
    }

    private static void Block(Shape shape, Plot plot, uint wall, Paint roof)
    {
        double width = plot.Pick(2) == 0 ? 6 : 9;
        // The body spans -Plot.Depth to 0 and the roof slab -0.4 to 0.4. The inset box ends at
        // 0.5, which is the level that rooftop pieces stand on, and leaves a rim 0.6 wide around
        // it.
        shape.Box((0, -Plot.Depth / 2, 0), (width, Plot.Depth, 6), 0, Shiny(wall))
            .Box(0, (width + 0.5, 0.8, 6.5), 0, roof)
            .Box((0, 0.2, 0), (width - 0.7, 0.6, 5.3), 0, wall);
    }

    /// <summary>
    /// Goes 45% of the way to white, keeping a hint of the tint. Peaks, Mesas and Crystals shade
    /// with it too.
    /// </summary>
    private static Color Pale(uint tint) => Color.Lerp(Color.Hex(tint), Color.White, 0.45f);
}
