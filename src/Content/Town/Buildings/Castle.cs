/*
 * Draws the castle's three stages on a yard 16 wide with a red carpet. Draw passes the shape to
 * Stockade or Keep, which add still parts to it. Palace takes the whole model instead, because its
 * crown turns and so cannot be part of the still shape.
 */
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>A wooden stockade, then a stone keep, then a white palace with a crown above it.</summary>
internal static class Castle
{
    private static readonly Paint Marble = 0xF6F0FF;

    public static void Draw(TownModel model, int level)
    {
        var s = model.Shape.Yard(Paving, width: 16).Box((0, 0.2, -3), (2.6, 0.16, 1.5), 0.05, Scarlet);
        if (level == 1)
            Stockade(s);
        else if (level == 2)
            Keep(s);
        else
            Palace(model);
    }

    /// <summary>
    /// Stakes stand 0.95 apart and are 0.96 thick, so they just touch. The first is at x = 2, which
    /// leaves about 3 between the two halves for the gate.
    /// </summary>
    private static void Stockade(Shape s) => s
        .Mirrored(side => side.Repeat(6, (_, i) => side.Lathe(
            (2 + i * 0.95, 0, -2.2), i % 2 == 0 ? Plank : Timber, (0.48, 0), (0.48, 2.4), (0, 3.2))))
        .Doorway((0, 0.2, -2.2), Timber, 1.6)
        .At((0, 0, 1.2), tower => tower.Around(4, leg => leg.Cylinder((1.5, 0, 1.5), (1.2, 6, 1.2), 0.2, Timber))
            .Storey((0, 3.6, 0), (3.2, 1.1, 3.2), Plank).Gable((0, 6, 0), (3.2, 1.3, 3), Plank, Palette.Green)
            .Pennant((0, 7.6, 0), Scarlet));

    /// <summary>
    /// Openings lie on the wall faces: the front wall's is -1.4 - 0.9 = -2.3, as is the doorway's
    /// z. Move or thicken a wall and its openings must follow.
    /// </summary>
    private static void Keep(Shape s) => s
        .Rampart((0, 0, -1.4), (10, 3.6, 1.8), Stone).Doorway((0, 0.2, -2.3), Timber, 1.35)
        .Mirrored(side => side.Turret((5.6, 0, -1.2), 1.5, 5, Stone, Scarlet))
        .Rampart((0, 0, 1.6), (5.4, 7.2, 3.6), Stone).Mirrored(side => side.Casement((1.2, 5.8, -0.2), 0.85))
        .Pennant((0, 7.2, 1.8), Scarlet, 2.8);

    private static void Palace(TownModel model)
    {
        model.Shape.Rampart((0, 0, -1.5), (12, 4, 1.8), Marble).Doorway((0, 0.2, -2.4), Azure, 1.5)
            .Rampart((0, 0, 1.5), (7, 7.6, 4), Marble).Porthole((0, 6.1, -0.55), 0.75)
            .Turret((0, 7.4, 1.8), 1.6, 3.4, Marble, Azure)
            .Mirrored(side => side
                .Turret((6.3, 0, -1.4), 1.45, 5.4, Marble, Azure).Pennant((6.3, 8.7, -1.4), Scarlet, 1.5)
                .Turret((4, 0, 2), 1.25, 8.6, Marble, Azure).Pennant((4, 11.4, 2), Brass, 1.5)
                .Extrude((3, 1.3, -2.5), 0.12, Scarlet, (0, 0), (0.65, 0.6), (0.65, 2.4), (-0.65, 2.4), (-0.65, 0.6))
                .Star((3, 2.75, -2.62), 5, 0.45, 0.2, 0.08, Brass).Shrub((4.2, 0.2, -3.1), 0.7));
        // The crown shares the middle turret's x and z, and so spins right above it.
        model.Turning((0, 15.2, 1.8), (0, 360, 0), 6, crown => crown.Cylinder(0, (0, 0.5, 0), 0.85, 0.95, Brass)
            .Around(6, point => point.Cone((0, 0.4, 0.72), (0, 1.3, 1), 0.3, Brass).Ball((0, 1.3, 1), 0.16, Scarlet)));
    }
}
