/*
 * Draws the smithy, whose furnace, chimney, smoke and anvil are present at each level but depend
 * on it for size or place. Draw adds these first, then finishes level 1 or 2 and returns, or goes
 * on to the armoury. Sword serves twice, leaning in the yard at half size and later planted in the
 * roof.
 */
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>An anvil by a furnace, then a stone forge, then an armoury with a giant's sword.</summary>
internal static class Smithy
{
    private static readonly Paint Brick = 0xF07A50;
    private static readonly Paint Steel = Paint.Shiny(0xC8F1FF);

    public static void Draw(TownModel model, int level)
    {
        var s = model.Shape.Yard(0xA9A8D8).Barrel((-3.2, 0.2, -2.9));
        // The flue grows with the building: 3.3, 5.4, then 7.5. The chimney starts at 1, so its
        // top is at flue + 1 and the smoke below starts 0.5 above that.
        double flue = 1.2 + 2.1 * level;
        // From level 2 the building covers the anvil's first place, so the anvil moves forward to
        // z = -2.7 and shrinks.
        s.Dome((2.3, 0.2, 0.6), (1.7, 2.7, 1.9), Brick).Chimney((2.3, 1, 1.1), flue, Brick)
            .Ball((2.3, 0.9, -0.95), (0.8, 0.85, 0.4), Paint.Glowing(0xFF7A1E))
            .Ball((2.3, 0.7, -1.2), (0.45, 0.5, 0.25), Paint.Glowing(0xFFE95C))
            .At((level == 1 ? -1 : 1.4, 0.2, level == 1 ? -0.8 : -2.7), Anvil, scale: level == 1 ? 1.5 : 0.85);
        model.Smoking((2.3, flue + 1.5, 1.1));
        if (level == 1)
        {
            s.Crate((-2.6, 0.2, 2.4), 15).At((-0.9, 0.2, 2.4), Sword, turn: (0, 0, 8), scale: 0.5);
            return;
        }

        s.Storey((-1.3, 0, 1), (4.8, 3.4, 4.8), Stone).Doorway((-1.3, 0.2, -1.4), Timber, 1.1);
        if (level == 2)
        {
            s.Gable((-1.3, 3.3, 1), (4.8, 2.1, 4.8), Plank, Palette.Blue).Porthole((-1.3, 4.1, -1.45), 0.42);
            return;
        }

        // The upper floor's front is at -1.7, 0.3 beyond the lower one's. Its windows are mirrored
        // inside a group placed at x = -1.3, so they pair about the house's middle and not the
        // yard's.
        s.Storey((-1.3, 3.3, 0.9), (5.2, 2.8, 5.2), Plaster).Box((-1.3, 3.4, 0.9), (5.4, 0.35, 5.4), 0.1, Timber)
            .At((-1.3, 4.9, -1.7), front => front.Mirrored(side => side.Casement((1.3, 0, 0), 0.85)))
            .Gable((-1.3, 6, 0.9), (5.2, 2.3, 5.2), Plaster, Palette.Blue)
            .At((-1.3, 8, 0.4), Sword, turn: (0, 0, -12), scale: 0.85);
        model.Turning((-1.3, 6.7, -1.95), (0, 0, 360), 6, cog => cog
            .Star(0, 8, 0.85, 0.6, 0.25, Brass).Ball((0, 0, -0.1), 0.3, Iron));
    }

    private static void Anvil(Shape s) => s.Cylinder(0, (0, 0.6, 0), 0.85, Timber).Extrude((0, 0.6, 0), 0.75, Iron,
        (-0.6, 0), (0.6, 0), (0.3, 0.4), (0.8, 0.6), (0.8, 1), (-1.4, 1), (-0.8, 0.6), (-0.3, 0.4));

    /// <summary>Planted point down.</summary>
    private static void Sword(Shape s) => s
        .Extrude(0, 0.3, Steel, (0, -0.3), (0.6, 0.7), (0.5, 3.8), (-0.5, 3.8), (-0.6, 0.7))
        .Capsule((-1.1, 3.9, 0), (1.1, 3.9, 0), 0.28, Brass).Cylinder((0, 4, 0), (0, 5.1, 0), 0.22, Scarlet)
        .Ball((0, 5.3, 0), 0.4, Brass);
}
