/*
 * Draws the windmill's three stages behind rows of sheaves. Draw sows the field first, since the
 * number of rows depends on the level, and then adds the scarecrow or a mill. Both mills hand
 * Sails to Turning with a reach and a trim colour, so one drawing serves two sizes.
 */
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>A field with a scarecrow, then a wooden mill, then a tall white one with a barn.</summary>
internal static class Windmill
{
    private static readonly Paint Wheat = 0xFFD24A;

    public static void Draw(TownModel model, int level)
    {
        var s = model.Shape.Yard(0xC98A52);
        // The mills need the ground behind the first row, so they leave out the other two.
        int rows = level == 1 ? 3 : 1;
        // The integer division picks the row and the remainder the column: i = 7 is row 1, column
        // 1, at x = -1.85 and z = -1.6.
        s.Repeat(6 * rows, (_, i) => s.At((i % 6 * 1.25 - 3.1, 0.2, i / 6 * 1.4 - 3), Sheaf, turn: (0, 70 * i, 0)));
        if (level == 1)
        {
            s.At((-1.2, 0.2, 1.9), Scarecrow).Dome((2.2, 0.2, 2), (1.4, 2.1, 1.4), Wheat);
        }
        else if (level == 2)
        {
            s.Facets((-0.6, 0.2, 1), 8, (2.2, 0, Plank), (1.5, 4.4, Plank))
                .Spire((-0.6, 4.5, 1), 2, 2.2, Palette.Teal.Main)
                .Doorway((-0.6, 0.2, -1.05), Timber, 0.8).Dome((2.7, 0.2, 1.8), (1.1, 1.7, 1.1), Wheat);
            model.Turning((-0.6, 4.3, -1.5), (0, 0, -360), 7, sails => Sails(sails, 2.9, Chalk));
        }
        else
        {
            s.Lathe((-1.2, 0.2, 1), Chalk, (2.5, 0), (2.1, 3), (1.55, 7.4))
                .Cylinder((-1.2, 3, 1), (-1.2, 3.4, 1), 2.7, Plank)
                .Ring((-1.2, 4, 1), 2.6, 0.1, Timber).Spire((-1.2, 7.5, 1), 2.1, 2.6, Palette.Teal.Main)
                .Pennant((-1.2, 10, 1), Scarlet, 1.4).Doorway((-1.2, 0.2, -1.45), Palette.Teal.Dark, 0.85)
                .Storey((2.5, 0, 1.4), (2.6, 2.4, 3.4), Scarlet)
                .Gable((2.5, 2.3, 1.4), (2.6, 1.2, 3.4), Scarlet, Palette.Wood)
                .Doorway((2.5, 0.2, -0.3), Timber, 0.75);
            // The sails' arms reach down to 7.3 - 3.9 = 3.4, the gallery's top. The gallery's
            // front edge is at z = -1.7, so the sails must stay ahead of it, here at -1.9.
            model.Turning((-1.2, 7.3, -1.9), (0, 0, -360), 6, sails => Sails(sails, 3.9, Scarlet));
        }
    }

    private static void Sheaf(Shape s) =>
        s.Facets(0, 5, (0.2, 0, 0x9BD64A), (0.22, 0.4, Wheat), (0.5, 0.95, Wheat), (0, 1.5, Wheat));

    /// <summary>
    /// Lengths along the arm scale with reach, but widths do not. With 2.9, the blade runs from
    /// about 0.78 to 2.81 and the trim from 2.10 to 2.54, standing 0.04 proud of its front.
    /// </summary>
    private static void Sails(Shape s, double reach, Paint trim) => s.Ball(0, 0.5, Brass)
        .Cylinder(0, (0, 0, 1.2), 0.25, Timber)
        .Repeat(4, (_, i) => s.At(0, sail => sail
            .Box((0, reach / 2, 0), (0.22, reach, 0.22), 0.06, Timber)
            .Box((0.6, reach * 0.62, 0.05), (1.05, reach * 0.7, 0.12), 0.05, Chalk)
            .Box((0.6, reach * 0.8, 0.03), (1.08, reach * 0.15, 0.16), 0.05, trim), turn: (0, 0, 90 * i)));

    private static void Scarecrow(Shape s) => s.Cylinder(0, (0, 2, 0), 0.12, Timber)
        .Capsule((-1.2, 2.3, 0), (1.2, 2.3, 0), 0.22, Azure).Cylinder((0, 1.2, 0), (0, 2.6, 0), 0.65, 0.4, Azure)
        .Ball((0, 3.1, 0), 0.62, 0xFF9A3C).Spire((0, 3.55, 0.1), 0.9, 0.9, Wheat)
        .Mirrored(side => side.Ball((0.22, 3.15, -0.55), 0.1, Palette.Ink).Ball((1.4, 2.3, 0), 0.26, Wheat));
}
