/*
 * Plants what surrounds the town, in pieces that follow TownPlan's measures. Build walks from
 * Front to Back in stretches, giving each a border on both sides and a patch of flowers, then
 * closes the back with fence and trees and sets the lamps. One seeded random generator runs
 * through the borders, flowers and trees, so adding, removing or reordering a draw shifts what
 * comes after it.
 */
using static Skarvo.Content.TownPlan;
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>The fence, the trees beyond it, the lamps and the flowers.</summary>
internal static class Gardens
{
    /// <summary>They are drawn in stretches, so that those out of sight cost nothing.</summary>
    private const float Stretch = 15;

    private static readonly uint[] Crowns = [0x45C95A, 0xFF9BD2, 0x2FB872, 0xFFB83C, 0x6ADB4E];
    private static readonly uint[] Petals = [0xFFFFFF, 0xFF7BA8, 0xFFE04A, 0xA98BFF];

    public static void Build(Transform town)
    {
        var dice = new Random(11);
        for (float z = Front; z < Back; z += Stretch)
        {
            // A for loop has one variable for its whole run, and the lambdas would share it. The
            // copy gives each stretch its own start, whenever they are run.
            float from = z;
            foreach (int side in (int[])[-1, 1])
                TownModel.Scenery("Border", town, s => s
                    .At(0, half => Border(half, from, side, dice), scale: (side, 1, 1)));
            TownModel.Scenery("Flowers", town, s => s.Repeat(16, (_, _) => Flower(s, from, dice)));
        }

        TownModel.Scenery("Wood", town, s => s.Mirrored(side => side
            .With(half => Fence(half, (0, 0, Back), (HalfWidth, 0, Back)))
            .Repeat(4, (_, i) => Tree(side, (3 + 5.5 * i, 0, Back + 3.5), dice))));
        // Taking just the sites on the left gives a row with a site on each side one pair of
        // lamps, not two.
        foreach (var site in Sites.Where(site => site.X < 0))
            TownModel.Solid("Lamps", town, s => s.Mirrored(side => side.At((12.6, 0, 0), Lamp)), (0, 0, site.Z - 4.2));
    }

    /// <summary>
    /// Drawn for the right; the caller's scale of -1 flips it to the left. Here side serves just to
    /// keep trees away from the bridge.
    /// </summary>
    private static void Border(Shape s, float from, int side, Random dice)
    {
        Fence(s, (HalfWidth, 0, from), (HalfWidth, 0, from + Stretch));
        for (int i = 0; i < 3; i++)
        {
            // Trees come at 2.5, 7.5 and 12.5, so their spacing of 5 carries on into the next
            // stretch, which starts at 15.
            double z = from + 2.5 + 5 * i;
            if (side < 0 && Math.Abs(z - BridgeZ) < 5)
                continue;
            Tree(s, (HalfWidth + 2.4 + 2.2 * (i % 2), 0, z), dice);
            if (i == 1)
                s.Shrub((HalfWidth + 1.4, 0, z), 1.2);
        }
    }

    private static void Fence(Shape s, Xyz from, Xyz to)
    {
        // The post at the far end is left out, as the next stretch begins with it. Over 15 they
        // stand at 0, 2.5 and so on to 12.5.
        const int Posts = 6;
        var rail = Vector3.Up * 0.85f;
        s.Cylinder(from + rail, to + rail, 0.2, Chalk).Repeat(Posts, (_, i) => s.Lathe(
            Vector3.Lerp(from, to, (float)i / Posts), Chalk, (0.36, 0), (0.36, 1.35), (0, 1.75)));
    }

    private static void Tree(Shape s, Xyz at, Random dice) => s.At(at, tree =>
    {
        // Drawn even for a conifer, which ignores it. The turn and scale are arguments of At, so
        // their dice fall before this one.
        Paint crown = Crowns[dice.Next(Crowns.Length)];
        tree.Cylinder(0, (0, 1.1, 0), 0.26, 0.18, Timber);
        if (dice.Next(3) == 0)
            tree.Repeat(3, (_, i) => tree.Cone((0, 0.8 + 0.7 * i, 0), (0, 2.1 + 0.6 * i, 0), 1.1 - 0.25 * i, 0x23A871));
        else
            tree.Ball((0, 2.2, 0), 0.85, crown).Around(3, bough => bough.Ball((0, 1.6, 0.55), 0.68, crown));
    }, turn: (0, 360 * dice.NextDouble(), 0), scale: 1.7 + 0.5 * dice.NextDouble());

    /// <summary>Lower than the streets, so that one which falls on a street is simply not seen.</summary>
    private static void Flower(Shape s, float from, Random dice)
    {
        Paint petals = Paint.Matte(Petals[dice.Next(Petals.Length)]);
        // At -0.054 a flower is above the lawn, at -0.06, and its raised middle, at -0.05, is
        // still below the kerbs, at -0.045.
        s.At((dice.Range(1 - HalfWidth, HalfWidth - 1), -0.054, dice.Range(from, from + Stretch)), flower => flower
            .Around(5, petal => petal.Disc((0, 0, 0.25), 0.17, petals))
            .Disc((0, 0.004, 0), 0.15, Paint.Matte(0xFFA412)));
    }

    private static void Lamp(Shape s) => s.Lathe(0, Iron, (0.4, 0), (0.14, 0.6), (0.11, 3))
        .Facets((0, 3, 0), 6, (0.25, 0, Paint.Glowing(0xFFE98A)), (0.48, 0.8, Iron), (0.62, 0.8, Iron), (0, 1.3, Iron));
}
