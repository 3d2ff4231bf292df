/*
 * Draws a balloon seller's place in three stages, on a yard and crate common to them. Draw puts
 * what stands still straight into the model's shape and hands what moves to Floating or Moving,
 * with Bunch, HotAir or Airship as the drawing. Those helpers work from their own origin, so the
 * motion carries the whole drawing along.
 */
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>A balloon seller's cart, then a hot-air balloon, then an airship at its mast.</summary>
internal static class BalloonPort
{
    public static void Draw(TownModel model, int level)
    {
        var s = model.Shape.Yard(Plank).Crate((3.1, 0.2, -2.8), 12);
        if (level == 1)
        {
            s.Storey((-0.4, 0.8, -0.6), (3.2, 1.4, 1.9), Azure).Box((-0.4, 2.25, -0.6), (3.5, 0.2, 2.2), 0.1, Chalk)
                .At((-0.4, 0.9, -1.65), axle => axle.Mirrored(side => side
                    .Cylinder((1, 0, 0), (1, 0, -0.2), 0.7, Chalk).Ball((1, 0, -0.2), 0.22, Scarlet)));
            model.Floating((-0.4, 2, -0.4), 0.3, 2.2, Bunch);
        }
        else if (level == 2)
        {
            s.Cylinder((0, 0, 0), (0, 0.55, 0), 2.7, Azure).Ring((0, 0.55, 0), 2.1, 0.14, Chalk)
                .Barrel((-3.1, 0.2, -2.8));
            model.Floating((0, 0.8, 0), 0.7, 3.4, HotAir);
        }
        else
        {
            s.Storey((-1.4, 0, 0.4), (4.2, 2.9, 4.2), Chalk)
                .Gable((-1.4, 2.8, 0.4), (4.2, 1.4, 4.2), Chalk, Palette.Gold)
                .Doorway((-1.4, 0.2, -1.7), Azure).Barrel((1.8, 0.2, -2.9))
                .Striped((2.4, 0, 1), Azure, Chalk, (1.2, 0), (0.7, 5))
                .Cylinder((2.4, 5, 1), (2.4, 5.35, 1), 1.3, Brass);
            // The cabin's underside is 3.05 below the ship's origin, at 5.75, just clear of the
            // mast's top at 5.35. Drift lifts the ship from there and does not lower it. The screw
            // is a moving part of its own, 0.2 behind the tail.
            model.Moving((0, 8.8, 0.8), Drift, ship => ship
                .Turning((-4.2, 0, 0), (360, 0, 0), 0.7, screw => screw.Ball(0, (0.12, 1.1, 0.28), Brass))
                .Shape.With(Airship));
        }
    }

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump.
    /// </summary>
    private static Clip Drift => Motion.Loop(4.4).Offset("", (0, 0, 0, 0), (2.2, 0, 0.6, 0), (4.4, 0, 0, 0))
        .Rotation("", (0, 0, 0, -2), (2.2, 0, 6, 3), (4.4, 0, 0, -2));

    private static void Bunch(Shape s) => s.Repeat(5, (_, i) =>
    {
        // The tops form an arch: i = 2 reaches 3.9, its neighbours 3.55 and the outer two 2.5. Odd
        // ones stand 0.9 further back.
        Xyz top = (0.95 * (i - 2), 3.4 - 0.35 * (i - 2) * (i - 2) + 0.5, i % 2 * 0.9);
        s.Cylinder(0, top, 0.03, Chalk).Ball(top, (0.7, 0.85, 0.7), Paint.Shiny(FestivePaint(i)));
    });

    private static void HotAir(Shape s) => s.Cylinder(0, (0, 1.1, 0), 0.8, 0.95, Timber)
        .Ring((0, 1.1, 0), 0.95, 0.15, Plank)
        .Around(4, rope => rope.Cylinder((0.6, 1.1, 0.6), (0.65, 2.8, 0.65), 0.05, Chalk))
        .Ball((0, 2.2, 0), (0.25, 0.45, 0.25), Paint.Glowing(0xFFB02E))
        .Striped((0, 2.7, 0), Scarlet, 0xFFE066,
            (0.9, 0), (1.9, 1.1), (2.55, 2.2), (2.6, 3.1), (2.1, 4.1), (1.2, 4.7), (0, 4.95));

    /// <summary>
    /// The hull's outline runs along y, and the turn of -90 lays it along x: the end at -4 becomes
    /// the tail and 3.7 the nose.
    /// </summary>
    private static void Airship(Shape s) => s
        .At(0, hull => hull.Striped(0, Scarlet, Chalk,
            (0, -4), (0.9, -3.3), (1.7, -1.8), (2, 0), (1.85, 1.6), (1.25, 3), (0, 3.7)), turn: (0, 0, -90))
        .Ball((3.7, 0, 0), 0.35, Brass)
        .Repeat(4, (_, i) => s.At((-2.9, 0, 0), fin => fin
            .Extrude(0, 0.2, Azure, (0.9, 1.3), (-0.2, 2.2), (-1, 2.2), (-0.6, 0.5)), turn: (90 * i, 0, 0)))
        .Box((0.2, -2.45, -0.6), (3.2, 1.2, 1.6), 0.45, Plank)
        .Repeat(3, (_, i) => s.Porthole((0.85 * i - 0.65, -2.45, -1.42), 0.24));
}
