/*
 * Draws the wizard's home in three stages. A cauldron and a small toadstool stand in the yard
 * throughout, and level 1 enlarges that same Toadstool into the hut. Levels above it share a tower
 * built from one height, under Hat; level 2 returns there, and the last stage adds a gallery,
 * turrets and turning crystals.
 */
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>A toadstool hut, then a tower in a wizard's hat, then a tall one ringed by crystals.</summary>
internal static class WizardTower
{
    private static readonly Paint Lilac = 0xE6D4FF;
    private static readonly Paint Violet = 0x8B4DF5;
    private static readonly Paint Crystal = Paint.Glowing(0x2FD4F0, 0.4);
    private static readonly Paint CrystalTip = Paint.Glowing(0xA8F6FF, 0.4);

    public static void Draw(TownModel model, int level)
    {
        var s = model.Shape.Yard(0x8F7BE0).At((2.7, 0.2, -2.4), Cauldron)
            .At((-3, 0.2, -2.6), Toadstool, scale: 0.3);
        if (level == 1)
        {
            s.At((-0.3, 0.2, 0.8), Toadstool).Doorway((-0.3, 0.2, -0.85), Violet, 0.75);
            return;
        }

        // Wall, window and hat follow this height. At 4.6 the waist is at 2.53 and the window at
        // 3.4. The wall starts at 0.2, so its top ends 0.2 inside the hat.
        double height = level == 2 ? 4.6 : 7.4;
        s.Lathe((0, 0.2, 0.8), Paint.Matte(Lilac), (2.3, 0), (1.8, height * 0.55), (1.95, height))
            .Doorway((0, 0.2, -1.4), Violet).Porthole((0, height - 1.2, -1.1), 0.5)
            .At((0, height, 0.8), Hat, turn: (8, 0, 0));
        if (level == 2)
            return;

        s.Cylinder((0, 3.3, 0.8), (0, 3.7, 0.8), 2.4, Brass)
            .Turret((-2.7, 0.2, 1.2), 1, 3.8, Lilac, Palette.Teal.Main)
            .Turret((2.5, 0.2, 2), 0.9, 5, Lilac, Palette.Pink.Main);
        // The pivot is the tower's own axis, x = 0 and z = 0.8, so the crystals circle it at a
        // distance of 4.2.
        model.Turning((0, 5.6, 0.8), (0, 360, 0), 8, ring => ring.Around(4, orbit => orbit.Facets(
            (0, 0, 4.2), 5, (0, -0.9, Crystal), (0.5, 0, CrystalTip), (0, 0.9, CrystalTip))));
    }

    private static void Hat(Shape s) => s.Lathe(0, Violet, (0, 0), (2.7, 0), (2.7, 0.2), (1.6, 0.55))
        .Horn((0, 0.3, 0), (-0.2, 4, 0), (1.7, 3.9, 0), 1.7, Violet).Ring((0, 0.75, 0), 1.68, 0.24, Brass)
        .Star((1.9, 3.5, 0), 5, 0.6, 0.28, 0.2, Paint.Glowing(0xFFE95C));

    /// <summary>
    /// The spots are tilted by 50 degrees to lie along the cap's slope at 2.1 from its middle.
    /// </summary>
    private static void Toadstool(Shape s) => s.Lathe(0, Plaster, (1.6, 0), (1.75, 0.9), (1.3, 2.9))
        .Disc((0, 2.8, 0), 2.6, Plaster).Dome((0, 2.8, 0), (2.6, 2, 2.6), Scarlet)
        .Ball((0, 4.72, 0), (0.6, 0.15, 0.6), Chalk)
        .Around(6, cap => cap.At((0, 3.9, 2.1), spot => spot.Ball(0, (0.5, 0.16, 0.5), Chalk), turn: (50, 0, 0)));

    private static void Cauldron(Shape s) => s.Lathe(0, Iron, (0.4, 0), (0.85, 0.5), (0.68, 1.1))
        .Ring((0, 1.1, 0), 0.7, 0.13, Iron).Dome((0, 1, 0), (0.65, 0.25, 0.65), Paint.Glowing(0x7CF55A));
}
