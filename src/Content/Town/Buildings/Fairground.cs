/*
 * Draws a tent, a carousel or a big wheel according to the level. Tent is used at full size for
 * the first stage and at 0.42 beside the wheel. The carousel turns as one piece, while Wheel
 * receives a model rather than a shape, because its cabins need a motion of their own inside the
 * wheel's.
 */
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>A circus tent, then a carousel, then a big wheel.</summary>
internal static class Fairground
{
    private const int Cabins = 6;
    private const double WheelRadius = 3.3;
    /// <summary>
    /// One turn of the wheel and one turn back of a cabin must take equally long, so both read
    /// this.
    /// </summary>
    private const double WheelSeconds = 14;

    private static readonly Paint Candy = 0xFF6FC8;

    public static void Draw(TownModel model, int level)
    {
        var s = model.Shape.Yard(0xFFD6EC);
        if (level == 1)
        {
            s.At((0, 0.2, 0.4), Tent);
        }
        else if (level == 2)
        {
            s.Cylinder(0, (0, 0.7, 0), 3.5, Brass);
            model.Turning((0, 0.7, 0), (0, 360, 0), 9, Carousel);
        }
        else
        {
            s.Mirrored(side => side.Capsule((2.2, 0.2, 2), (0, 5.9, 1.6), 0.26, Azure)
                .At((2.6, 0.2, -2.3), Tent, scale: 0.42))
                .Storey((0, 0, 0), (2.4, 0.7, 2.4), Brass);
            // At its lowest a cabin's floor is at 5.9 - 3.3 - 1.5 = 1.1, which clears the plinth,
            // 0.7 high.
            model.Moving((0, 5.9, 1), TownModel.Turn((0, 0, 360), WheelSeconds), Wheel);
        }
    }

    private static void Tent(Shape s) => s.Striped(0, Candy, Chalk, (2.7, 0), (2.5, 2.4))
        .Striped((0, 2.3, 0), Chalk, Candy, (3, 0), (3, 0.4), (1.2, 1.3), (0, 2.7)).Pennant((0, 4.9, 0), Azure, 1.4)
        .Extrude((0, 0, -2.6), 0.2, Palette.Night.Dark, (-0.9, 0), (0.9, 0), (0, 2.1));

    private static void Carousel(Shape s) => s.Cylinder(0, (0, 0.2, 0), 3.2, Chalk)
        .Striped(0, Candy, Chalk, (0.7, 0), (0.7, 4.6))
        .Striped((0, 4.6, 0), Palette.Teal.Main, Chalk, (3, 0), (3, 0.45), (1.2, 1.2), (0, 2.4))
        .Ball((0, 7.1, 0), 0.4, Brass)
        .Repeat(5, (_, i) => s.At(0, ride => ride.Cylinder((0, 0, 2.4), (0, 4.6, 2.4), 0.08, Brass)
            .At((0, 1.2 + 0.35 * (i % 2), 2.4), pony => Pony(pony, FestivePaint(i))), turn: (0, 72 * i, 0)));

    /// <summary>
    /// The pony's length is along x, so mirroring one leg gives a front and a hind one. The
    /// carousel sets it out along z, and so it faces along the ring.
    /// </summary>
    private static void Pony(Shape s, Paint coat) => s.Ball(0, (0.8, 0.42, 0.38), coat)
        .Capsule((0.5, 0.1, 0), (0.75, 0.8, 0), 0.22, coat).Ball((0.95, 0.85, 0), (0.42, 0.26, 0.24), coat)
        .Mirrored(leg => leg.Cylinder((0.45, -0.2, 0), (0.7, -0.8, 0), 0.13, Chalk));

    private static void Wheel(TownModel wheel)
    {
        wheel.Shape
            .At(0, rim => rim.Ring(0, WheelRadius, 0.17, Candy).Ring(0, WheelRadius / 2, 0.1, Brass), turn: (90, 0, 0))
            .Star((0, 0, -0.3), 5, 1, 0.5, 0.3, Brass);
        for (int i = 0; i < Cabins; i++)
        {
            // Sine gives x and cosine y, so cabin 0 is at the top; cabin 1, at 60 degrees, is at
            // about (2.86, 1.65).
            var (sin, cos) = Math.SinCos(Math.Tau * i / Cabins);
            // Six cabins in three paints: opposite ones, i and i + 3, match.
            var paint = FestivePaint(i % 3);
            wheel.Shape.Cylinder(0, (sin * WheelRadius, cos * WheelRadius, 0), 0.1, Chalk);

            // Each cabin turns against the wheel, and so hangs level.
            wheel.Turning((sin * WheelRadius, cos * WheelRadius, -0.8), (0, 0, -360), WheelSeconds, cabin => cabin
                .Dome((0, -0.2, 0), (0.8, 0.5, 0.7), paint).Cylinder((0, -1, 0), 0, 0.08, Chalk)
                .Lathe((0, -1.5, 0), paint, (0, 0), (0.55, 0.05), (0.78, 0.7), (0, 0.6)));
        }
    }
}
