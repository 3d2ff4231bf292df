/*
 * Models natural scenery for one plot, mostly as many-sided solids with flat faces. Each Facets
 * call lists rings as radius, height and colour, from the bottom up; a ring of radius 0 closes the
 * solid in a point or a flat cap. Height zero is roughly the ground on top, where trees, cacti or
 * crystals stand. Where a whole form is turned at random, the turn is an argument and so is drawn
 * from the Plot before anything inside the drawing lambda.
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

internal static partial class Skylines
{
    /// <summary>
    /// Six sides look the same again after 60 degrees, so the range of turns covers every distinct
    /// view of the rock. The tree is drawn inside the lambda and turns along with it.
    /// </summary>
    public static void Cliffs(Shape shape, Plot plot) => shape.At(0, turn: (0, plot.Between(0, 60), 0), draw: cliff =>
    {
        const uint Rock = 0xC8926A, PaleRock = 0xE0B080, Grass = 0x86E04A, Bark = 0x9A5A30;
        double radius = plot.Between(3.4, 4.6);
        // With radius 4 the rock narrows to 2.6 at -11 and widens to 4.32 at -0.7, so the grass
        // hangs over the wall.
        cliff.Facets(0, 6,
            (radius * 0.9, -Plot.Depth, Rock), (radius * 0.65, -11, PaleRock), (radius * 0.8, -6, Rock),
            (radius * 0.95, -1.3, 0x4FC04A), (radius * 1.08, -0.7, Grass), (radius * 0.9, 0, Grass), (0, 0.3, Grass));

        uint leaves = plot.Tint();
        if (plot.Pick(3) == 0)
        {
            // Each of the six leaves is two faces that share the edge at z 1.6: the inner one
            // rises to 0.6, the outer one droops to -0.7. Moving that edge in only one of them
            // would tear the leaf.
            cliff.Cylinder(0, (0.7, 4.5, 0), 0.4, 0.25, Bark).At((0.7, 4.5, 0), top => top.Around(6, s => s
                .Face((0, 1, -0.3), 0x3FD05A, 0, (-0.8, 0.6, 1.6), (0.8, 0.6, 1.6))
                .Face((0, 1, 0.6), 0x2FB858, (-0.8, 0.6, 1.6), (0, -0.7, 3.5), (0.8, 0.6, 1.6))));
            return;
        }

        cliff.Cone((-0.6, 0, 0), (-0.6, 4, 0), 0.55, Bark).Ball((-0.6, 3.3, 0), (2.3, 1.9, 2.3), leaves)
            .Dome((1.9, 0, 0.8), 1.3, plot.Tint());
    });

    public static void Peaks(Shape shape, Plot plot) => shape.At(0, turn: (0, plot.Between(0, 70), 0), draw: peak =>
    {
        const uint Snow = 0xFFFFFF, Needles = 0x2FA8A0;
        uint ice = plot.Tint();
        if (plot.Pick(2) == 0)
        {
            peak.Facets(
                0, 5, (11, -Plot.Depth, ice), (5.2, -9, Pale(ice)), (3.2, -1.5, Snow), (1.8, 2, Snow), (0, 5, Snow));
            return;
        }

        // The pines stand at x -1.3 and 1.7, the second at 0.65 of the size. In each pine two
        // rings share the height 2.2, and two more 3.6, which makes the flat undersides of the
        // upper tiers.
        peak.Facets(0, 6, (3.4, -Plot.Depth, ice), (3.8, -2, Snow), (4.3, -1, Snow), (3.4, 0, Snow), (0, 0.3, Snow))
            .Repeat(2, (s, i) => s.At((i * 3 - 1.3, 0, i - 0.5), scale: 1 - i * 0.35, draw: pine => pine.Facets(0, 6,
                (1.9, 0.4, Needles), (0.8, 2.2, Needles), (1.4, 2.2, Needles), (0.6, 3.6, Snow), (0.9, 3.6, Snow),
                (0, 5.2, Snow))));
    });

    public static void Mesas(Shape shape, Plot plot)
    {
        const uint Sand = 0xFFDC96, Cactus = 0x3FBF6A;
        uint rock = plot.Tint();
        double radius = plot.Between(3, 4.4);
        // Seven sides repeat after about 51 degrees, hence the limit of 50. Only the rock is
        // turned; what is picked below keeps its direction.
        shape.At(0, turn: (0, plot.Between(0, 50), 0), draw: mesa => mesa.Facets(0, 7,
            (radius * 1.7, -Plot.Depth, rock), (radius * 1.05, -13, Pale(rock)), (radius * 0.9, -10, rock),
            (radius * 0.8, -5, Pale(rock)), (radius * 0.95, -3.4, rock), (radius * 1.1, -0.8, Sand), (radius, 0, Sand),
            (0, 0, Sand)));
        switch (plot.Pick(4))
        {
            case 0:
                shape.Facets(0, 4, (3, 0, 0xFFCF6B), (0.9, 2.8, Gold), (0, 4, Gold));
                break;
            case 1 or 2:
                // One pipe makes both arms: it comes down from the left tip, passes through the
                // trunk at height 1.3 and rises to the right tip.
                shape.Capsule(0, (0, 3.6, 0), 0.6, Cactus)
                    .Pipe([new(-1.3f, 3, 0), new(-1.2f, 1.7f, 0), new(0, 1.3f, 0), new(1.2f, 1.3f, 0),
                        new(1.3f, 2.3f, 0)], 0.4, Cactus);
                break;
        }
    }

    public static void Volcanoes(Shape shape, Plot plot) => shape.At(0, turn: (0, plot.Between(0, 60), 0), draw: cone =>
    {
        uint rock = plot.Tint();
        Paint lava = Glowing(0xFF7A24), core = Glowing(0xFFD83F);
        if (plot.Pick(2) == 0)
        {
            // The rings climb to the rim at height 0, then go inward and down to -0.5 to hollow
            // out the crater. The three blobs above it rise from 1.5 to 4.3 and shrink from 0.55
            // to 0.31.
            cone.Facets(0, 7,
                (12, -Plot.Depth, rock), (5, -9, rock), (2.9, -1.2, lava), (2.6, 0, rock), (2.1, 0, lava),
                (1.2, -0.5, core), (0, -0.3, core))
                .Repeat(
                    3, (s, i) => s.Ball((Math.Sin(i * 2.4), 1.5 + i * 1.4, 0), 0.55 - i * 0.12, i == 0 ? core : lava));
            return;
        }

        cone.Facets(0, 5, (5, -Plot.Depth, rock), (2.8, -8, lava), (2.7, -7.3, rock), (1.7, 0, rock), (0, 5, rock))
            .At((2, -6, 0), s => s.Facets(0, 4, (1.4, -3, rock), (0, 6, rock)), turn: (0, 0, -20));
    });

    public static void Crystals(Shape shape, Plot plot)
    {
        const uint Rock = 0x5A3CC0, Top = 0x9A7CFF;
        // The lowest ring has radius 0 at -10, so the rock ends in a point and floats instead of
        // reaching down to -Plot.Depth.
        shape.Facets(0, 6, (0, -10, Rock), (2.8, -4, Rock), (4, -1, Top), (3.4, 0, Top), (0, 0, Top))
            .Repeat(3, (s, i) =>
            {
                uint tint = plot.Tint();
                double height = i == 1 ? plot.Between(4.5, 6.5) : plot.Between(2.5, 3.8);
                // The crystals stand at x -1.4, 0 and 1.4 and lean 26, 0 and -26 degrees. One of
                // height 5 is widest, 1.1, at 3.6.
                s.At((i * 1.4 - 1.4, 0, 0), turn: (0, plot.Between(-30, 30), (1 - i) * 26),
                    draw: crystal => crystal.Facets(0, 5,
                    (0.6, 0, Glowing(tint, 0.5)), (height * 0.22, height * 0.72, Glowing(Pale(tint), 0.6)),
                    (0, height, tint)));
            })
            .Facets((plot.Between(-4, 4), -17, 3), 4, (0, -4, plot.Tint()), (1.6, 0, Top), (0, 3, Top));
    }
}
