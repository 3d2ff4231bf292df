/*
 * Builds the ground the town stands on, with clouds around and below it. Streets is the one source
 * of the street plan: DrawStreets paves it and DrawLawn cuts it out of the tiles, so a change
 * there reaches both. Surfaces are thin patches at slightly different heights, and that order
 * decides what covers what. The blocks laid at the end of Build are limits, separate from the
 * drawing.
 */
using static Skarvo.Content.TownPlan;
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>The floating island under the town: lawn, streets, cliffs, clouds and its unseen limits.</summary>
internal static class Island
{
    /// <summary>The lawn goes on this far beyond the fence.</summary>
    public const float Verge = 7;

    // Just below the road, which overlaps the quay.
    private const double Lawn = -0.06;
    /// <summary>
    /// Flat layers at one height would flicker, so they are stacked: lawn -0.06, kerbs -0.045,
    /// streets -0.03, cobbles -0.018.
    /// </summary>
    private const double Street = -0.03;
    private const float QuayFront = -20;
    private const float QuayHalfWidth = 10;

    public static void Build(Transform town)
    {
        TownModel.Scenery("Lawn", town, DrawLawn);
        TownModel.Scenery("Streets", town, DrawStreets);
        TownModel.Solid("Cliffs", town, DrawCliffs);
        BuildClouds(town);

        const float Length = Back - QuayFront, Middle = (Back + QuayFront) / 2;
        // The block is centred at -2 and 4 high, so its top is at 0. The walls below likewise have
        // their inner faces on the fence lines, at Back and HalfWidth.
        TownModel.Block(town, (0, -2, Middle), (2 * HalfWidth + 8, 4, Length));
        TownModel.Block(town, (0, 4, Back + 2), (2 * HalfWidth + 8, 8, 4));
        foreach (int side in (int[])[-1, 1])
            TownModel.Block(town, (side * (HalfWidth + 2), 4, Middle), (4, 8, Length));
    }

    /// <summary>The tiles, less what lies under a street: that would be drawn and shaded for nothing.</summary>
    private static void DrawLawn(Shape s)
    {
        const int Columns = 10, Rows = 22;
        const double Width = 2 * (HalfWidth + Verge) / Columns, Depth = (Back + Verge - Front + 2) / Rows;
        // Streets is a lazy iterator, and without the array it would run again for each of the 220
        // tiles.
        var streets = Streets().ToArray();
        s.Repeat(Columns * Rows, (_, tile) =>
        {
            // Tile 23 is row 2, column 3; the sum is odd, so it gets the second green. The last u
            // of each colour is the uint suffix, not a digit.
            var (row, column) = Math.DivRem(tile, Columns);
            Paint grass = (row + column) % 2 == 0 ? 0x8FE05Au : 0x83D853u;
            var plot = new Area(
                Width * (column + 0.5) - HalfWidth - Verge, Front - 2 + Depth * (row + 0.5), Width, Depth);
            foreach (var piece in plot.Without(streets, overlap: 0.05))
                Patch(s, (piece.X, Lawn, piece.Z), piece.Width, piece.Depth, grass);
        });
    }

    /// <summary>The streets, each edged by a kerb that runs round it and under its rim.</summary>
    private static void DrawStreets(Shape s)
    {
        const double Kerb = 0.35;
        var cobbles = new Random(7);
        foreach (var street in Streets())
        {
            var (x, z, width, depth) = street;
            foreach (int side in (int[])[-1, 1])
            {
                // A strip is centred on the street's edge, half outside and half beneath. The
                // extra length fills the corners. Where streets cross, the kerb of one is hidden
                // under the other's paving.
                Patch(s, (x + side * width / 2, Street - 0.015, z), 2 * Kerb, depth + 2 * Kerb, 0xE5AE72);
                Patch(s, (x, Street - 0.015, z + side * depth / 2), width + 2 * Kerb, 2 * Kerb, 0xE5AE72);
            }

            Patch(s, (x, Street, z), width, depth, 0xFFE3B0);
            // One cobble for each 9 of area, rounded down: 23 by 6.4 gives 16.
            s.Repeat((int)(width * depth / 9), (_, _) => s.Disc(
                (x + Within(width), Street + 0.012, z + Within(depth)),
                cobbles.Range(0.3f, 0.65f),
                Paint.Matte(0xFFF1D6)));
        }

        // Keeps centres 0.7 from the edges, more than the largest radius, 0.65, so no cobble hangs
        // over. The span must exceed 1.4; the narrowest street is 4.4.
        double Within(double span) => (cobbles.NextDouble() - 0.5) * (span - 1.4);
    }

    private static IEnumerable<Area> Streets()
    {
        yield return new Area(0, (QuayFront + Front) / 2, 2 * QuayHalfWidth, Front - QuayFront);
        // Ends at the last entry of Sites, so the order of that list sets how far the main street
        // goes.
        yield return new Area(0, (Front + Sites[^1].Z) / 2, 6.4, Sites[^1].Z - Front);
        // Sites with the same Z share one lane; Distinct keeps it from being paved twice.
        foreach (float z in Sites.Select(site => site.Z - BuildingSite.PadDistance).Distinct())
            yield return new Area(0, z, z > 60 ? 2 * HalfWidth : 23, 6.4);
        yield return new Area(0, EntranceLaneZ, 2 * HalfWidth, 4.4);
    }

    private static void DrawCliffs(Shape s)
    {
        // The footprint matches the lawn's, from Front - 2 to Back + Verge. The top slab ends at
        // -0.1, just under the lawn, and each lower tier starts inside the one above, leaving no
        // gap.
        const double Width = 2 * (HalfWidth + Verge), Depth = Back + Verge - Front + 2, Middle = Front - 2 + Depth / 2;
        s.Box((0, -0.75, Middle), (Width + 1.4, 1.3, Depth + 1.4), 0.6, Paint.Matte(0x62C447))
            .Box((0, -3, Middle), (Width, 4.4, Depth), 1.2, Paint.Matte(0xD99358))
            .Box((0, -6.5, Middle), (Width - 6, 4.4, Depth - 5), 1.8, Paint.Matte(0xB8744C))
            .Box((0, -1.1, (QuayFront + Front) / 2), (2 * QuayHalfWidth + 1.6, 2, Front - QuayFront + 1.6), 0.5, Stone);
    }

    /// <summary>Each cloud is a model of its own, so that those out of sight cost nothing.</summary>
    private static void BuildClouds(Transform town)
    {
        var dice = new Random(3);
        var white = Paint.Glowing(Chalk, 0.55);
        foreach (int side in (int[])[1, -1])
        {
            for (int i = 0; i < 9; i++)
                Cloud(side, HalfWidth + Verge + 5 + 8 * dice.NextDouble(), 14 * i - 4);
            for (int i = 0; i < 4; i++)
                Cloud(side, 4 + 10 * i, Back + Verge + 17 + 9 * (i % 2));
            Cloud(side, QuayHalfWidth + 8, QuayFront + 9);
        }

        void Cloud(int side, double x, double z)
        {
            // Between -7 and -10, below the town. These dice fall after those in the caller's
            // arguments, so reordering either moves the clouds.
            double height = -7 - 3 * dice.NextDouble(), turn = 360 * dice.NextDouble();
            double size = 3 + 1.5 * dice.NextDouble();
            // The mirroring is the outer step, so it flips the place and the turn together.
            TownModel.Scenery("Cloud", town, s => s.At(0, sky => sky.At(
                    (x, height, z),
                    cloud => cloud.Ball(0, (1.3, 0.9, 1.2), white).Ball((1.2, -0.2, -0.6), 0.75, white)
                        .Ball((-1.1, -0.2, 0.8), 0.8, white),
                    turn: (0, turn, 0),
                    scale: size),
                scale: (side, 1, 1)));
        }
    }

    /// <summary>
    /// The face spans -1 to 1, hence the halves: a width of 6.4 scales by 3.2.
    /// </summary>
    private static void Patch(Shape s, Xyz at, double width, double depth, Paint paint) => s.At(
        at,
        patch => patch.Face(Vector3.Up, Paint.Matte(paint), (-1, 0, -1), (1, 0, -1), (1, 0, 1), (-1, 0, 1)),
        scale: (width / 2, 1, depth / 2));
}
