/*
 * Builds the bakery for one of three stages. Draw lays the yard and barrel first, then completes
 * level 1 and returns. Higher levels share a ground floor, level 2 returns once roofed, and any
 * other level goes on to the upper storey. Counter and Doughnut draw about their own origin, which
 * lets Draw place, scale or tilt them.
 */
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>A bread stall that becomes a shop, and then a cake house under a giant doughnut.</summary>
internal static class Bakery
{
    private static readonly Paint Crust = 0xF0A84E;
    private static readonly Paint Icing = Paint.Shiny(0xFF8FD0);

    public static void Draw(TownModel model, int level)
    {
        var s = model.Shape.Yard(Paving).Barrel((-3.1, 0.2, -2.8));
        if (level == 1)
        {
            s.Mirrored(side => side.Capsule((2.2, 0, -1.2), (2.2, 3.3, -1.2), 0.16, Timber)
                    .Capsule((2.2, 0, 1.3), (2.2, 4.1, 1.3), 0.16, Timber))
                .Awning((0, 4.3, 1.6), 5.2, 3, Scarlet)
                .At((0, 0.2, -2.2), Counter, scale: 1.25).Crate((3, 0.2, 2.6), 20);
            return;
        }

        s.Storey((0, 0, 0.9), (6.4, 3.6, 4.8), Plaster).Doorway((1.8, 0.2, -1.5), Scarlet)
            .Casement((-1.2, 2, -1.5)).At((-0.9, 0.2, -2.7), Counter, scale: 0.9);
        if (level == 2)
        {
            s.Gable((0, 3.5, 0.9), (6.4, 2.3, 4.8), Plaster, Palette.Orange).Porthole((0, 4.4, -1.55), 0.5)
                .Chimney((2, 4, 2), 2.4, Stone);
            // The chimney starts at 4 and is 2.4 tall, so smoke at 6.8 begins 0.4 above its top.
            // Move the two together.
            model.Smoking((2, 6.8, 2));
            return;
        }

        s.Awning((0, 3.7, -1.4), 6.8, 1.2, Scarlet).Storey((0, 3.5, 1), (5.8, 2.9, 4.4), 0xFFC9E4)
            .Mirrored(side => side.Casement((1.4, 5.2, -1.2), 0.9))
            .Gable((0, 6.3, 1), (5.8, 2, 4.4), 0xFFC9E4, Palette.Red).Chimney((2.1, 6.6, 2.2), 2.2, Stone)
            .Shrub((3.2, 0.2, -3), 0.7);
        model.Smoking((2.1, 9.2, 2.2))
            .Floating((0, 10.3, -0.4), 0.4, 2.4, sign => sign.At(0, Doughnut, turn: (-62, 0, 0)));
    }

    private static void Counter(Shape s) => s.Storey(0, (3.2, 1, 1.1), Plank).Repeat(3, (_, i) =>
        s.Ball((i - 1, 1.15, 0), (0.42, 0.3, 0.36), i == 1 ? Icing : Crust));

    /// <summary>
    /// Nine sprinkles at 40 degrees close the circle, so count and angle must change together.
    /// Their distance alternates between 1.12 and 1.37.
    /// </summary>
    private static void Doughnut(Shape s) => s.Ring(0, 1.25, 0.68, Crust).Ring((0, 0.2, 0), 1.25, 0.58, Icing)
        .Repeat(9, (_, i) => s.At(0, sprinkle => sprinkle
            .Box((0, 0.76, 1.12 + 0.25 * (i % 2)), (0.36, 0.1, 0.13), 0, FestivePaint(i + 1)), turn: (0, 40 * i, 0)));
}
