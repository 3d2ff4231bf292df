/*
 * Draws one costume in solid shapes: Body makes the figure with its robe, beard and hat, and Gear
 * adds four separate layers, for arms and chest, cape, hat ornaments and wings. The hat is split
 * between the two, so both open the head with the same offset of 0.3 and the same turn of -18.
 * Change one alone and the ornaments no longer sit on the hat.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Wizard : SkinDesign
{
    private static readonly Paint Felt = 0x9A55FF;
    private static readonly Paint Midnight = 0x4A2FB0, Arcane = Paint.Glowing(0xFF7BE4, 0.85);

    /// <summary>
    /// The last hat star, at (0.62, 1.22, -0.3), sits on the tip of the cone that Body draws to
    /// (0.62, 1.2, -0.3). On the wings i runs from 0 to 2, which puts the crystals at x 1.35, 1.28
    /// and 1.07, turned by -25, -60 and -95.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.OnArms(arm => arm.Horn((-0.1, -0.02, 0), (0.45, -0.25, 0), (0.85, -0.05, 0), 0.3, Midnight)
                .Ball((0.85, -0.04, 0), 0.12, Gold))
            .OnChest(chest => chest.Box((-0.52, 0, 0.15), (0.16, 0.4, 0.32), 0.03, Scarlet)),
        shape => shape.Cape(Midnight, Gold, length: 1.3, width: 0.55).CapeEmblem(length: 1.3, sky => sky
            .Star(0, 5, 0.22, 0.1, 0.04, Spark)
            .Mirrored(side => side.Star((0.33, -0.28, 0.02), 4, 0.12, 0.05, 0.04, Spark))),
        shape => shape.OnHead(head => head.At((0, 0.3, 0), turn: (-18, 0, 0), draw: hat => hat
            .Ring((0, 0.02, 0), 1.1, 0.06, Gold)
            .Around(5, star => star
                .At((0, 0.45, 0.57), face => face.Star(0, 5, 0.17, 0.08, 0.05, Spark), turn: (-20, 0, 0)))
            .Star((0.62, 1.22, -0.3), 5, 0.34, 0.16, 0.12, Spark))),
        shape => shape.OnWings(wing => wing.Repeat(3, (orbit, i) => orbit
            .At((1.35 - i * i * 0.07, 0.85 - i * 0.6, -0.1), turn: (0, 0, -25 - i * 35), draw: crystal => crystal
                .Facets(0, 5, (0, -0.32, i == 1 ? Aqua : Arcane), (0.2, 0, i == 1 ? Aqua : Arcane),
                    (0, 0.52, White))))),
    ];

    /// <summary>
    /// The cone of the hat thins from a radius of 0.66 at the brim to 0 at the tip.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Livery, Livery).Arms(Livery, Peach).Legs(Night, Leather).Soles(Gold).Skirt(Livery, Gold, length: 0.42)
        .Belt(Gold, Ruby)
        .OnForearms(arm => arm.Cylinder((0, 0.05, 0), (0, -0.24, 0), 0.15, 0.27, Livery)
            .Ring((0, -0.24, 0), 0.26, 0.04, Gold))
        .Visage(Peach, White)
        .OnHead(head => head.Beard(White, length: 0.75).Moustache(White)
            .Ball((0, -0.1, -0.15), (0.7, 0.54, 0.58), White)
            .At((0, 0.3, 0), turn: (-18, 0, 0), draw: hat => hat
                .Lathe(0, Felt, (0, -0.03), (1.08, -0.02), (1.08, 0.05), (0.6, 0.12), (0, 0.12))
                .Tube(0, (0, 1.5, 0), (0.62, 1.2, -0.3), t => 0.66 * Math.Pow(1 - t, 1.2), Felt)
                .Ring((0, 0.17, 0), 0.63, 0.08, Gold)
                .Jewel((0, 0.22, 0.72), 0.14, Arcane)));
}
