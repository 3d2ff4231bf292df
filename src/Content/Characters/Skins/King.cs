/*
 * Draws a bearded king who wears a crown from the start, and whose grades add shoulder spikes, a
 * cape, arches over the crown, and wings with a sunburst. The arches belong to Gear and the crown
 * to Body, so both repeat one position and tilt by hand.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class King : SkinDesign
{
    private static readonly Paint Hair = 0x8A5230;

    /// <summary>
    /// Cape and CapeEmblem take the same length, 1.4, and must change together for the emblem to
    /// fit the cloth. The crown's At repeats the one in Body, or the arches would leave the rim.
    /// They meet at y 0.95, inside the ball that reaches down to 1.08 - 0.16 = 0.92.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.Pauldrons(Gold, White, size: 1.4).ShoulderSpikes(Gold)
            .OnArms(arm => arm.At((0.37, 0.06, 0), side => side.Jewel(0, 0.14, Ruby), turn: (-10, 90, 0))),
        shape => shape.Cape(Scarlet, White, length: 1.4, width: 0.7)
            .CapeEmblem(length: 1.4, emblem => emblem.Extrude(0, 0.06, Gold,
                (-0.24, -0.2), (0.24, -0.2), (0.32, 0.2), (0.13, 0.02), (0, 0.28), (-0.13, 0.02), (-0.32, 0.2))),
        shape => shape.OnHead(head => head.At((0, 0.42, -0.04), turn: (-10, 0, 0), draw: crown => crown
            .Around(6, arch => arch.Tube((0, 0.5, 0.62), (0, 1.25, 0.6), (0, 0.95, 0), _ => 0.06, Gold))
            .Ball((0, 1.08, 0), 0.16, Gold)
            .Star((0, 1.38, 0), 4, 0.26, 0.1, 0.1, Aqua))),
        shape => shape.FeatherWings(Gold, White, size: 1.05).Sunburst(Spark, Gold, count: 12),
    ];

    /// <summary>
    /// The curls turn from 90 to 90 + 6 * 30 = 270 degrees, round the back from one side to the
    /// other, which leaves the face clear.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Livery, Livery).Arms(Livery, White).Legs(White, Gold).Soles(Scarlet).Cuffs(White, thickness: 0.08)
        .Belt(Night, Gold).Skirt(Livery, White, length: 0.28).Collar(White, thickness: 0.19)
        .OnChest(chest => chest.Jewel((0, 0.42, 0.4), 0.15, Ruby)
            .Around(8, ermine => ermine.Ball((0, 0.74, 0.56), (0.035, 0.06, 0.03), Ink)))
        .Visage(Peach, Hair)
        .OnHead(head => head.Moustache(Hair).Beard(Hair, length: 0.22)
            .Ball((0, 0.03, -0.14), (0.72, 0.58, 0.6), Hair)
            .Repeat(7, (curls, i) => curls
                .At(0, curl => curl.Ball((0, -0.22, 0.64), 0.2, Hair), turn: (0, 90 + i * 30, 0)))
            .At((0, 0.42, -0.04), turn: (-10, 0, 0), draw: crown => crown
                .Ring(0, 0.55, 0.11, White)
                .Crown((0, 0.05, 0), radius: 0.53, height: 0.66)
                .Ball((0, 0.4, 0), (0.48, 0.38, 0.48), Livery)));
}
