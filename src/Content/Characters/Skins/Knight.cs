/*
 * Draws a knight, with the head split into Helmet, EarWing and Plume, which Body chains together.
 * Body already has shoulder plates and a short cape. Gear does not replace them: its first two
 * entries lay larger ones over a body mesh that stays as it is, so they have to cover what is
 * beneath.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Knight : SkinDesign
{
    /// <summary>
    /// The cape's 1.3 is repeated for its emblem and outruns the body's 0.8. The crown shares
    /// Helmet's position but leans 18 degrees instead of 30. The horns start at x 0.76, within the
    /// gold ball of EarWing.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.Pauldrons(Steel, Gold, size: 1.45).ShoulderSpikes(Gold)
            .OnShins(leg => leg.Ball((0, 0.02, 0.12), 0.17, Gold)),
        shape => shape.Cape(Scarlet, Gold, length: 1.3, width: 0.5)
            .CapeEmblem(length: 1.3, emblem => emblem.Star(0, 5, 0.27, 0.13, 0.05, Gold)),
        shape => shape.OnHead(head => head
            .At((0, 0.04, -0.01), helmet => helmet
                .Crown((0, 0.42, 0), radius: 0.58, height: 0.5, points: 8), (-18, 0, 0))
            .Mirrored(side => side
                .Horn((0.76, 0.05, 0.1), (1.35, 0.2, 0.1), (1.3, 1.15, -0.1), 0.17, Gold, flat: 0.6))),
        shape => shape.FeatherWings(White, Gold),
    ];

    public override void Body(Shape shape) => shape
        .Torso(Livery, Navy).Arms(Livery, Steel).Legs(Navy, Steel).Soles(0xFF8A2B).Cuffs(Gold)
        .Belt(Leather, Gold).Collar(Scarlet).Pauldrons(Gold, Amber).Cape(Scarlet, Gold, length: 0.8)
        .OnChest(chest => chest.Ball((0, 0.47, 0.15), (0.41, 0.31, 0.32), Steel).Jewel((0, 0.46, 0.44), 0.14, Aqua))
        .Visage(Peach, brows: 0x5A2E22)
        .OnHead(head => head.Grin().With(Helmet).Mirrored(EarWing).With(Plume));

    /// <summary>
    /// The half ring is stood on edge to make a ridge over the dome, and the jewel's z of 0.77 puts
    /// it just past the dome's 0.74.
    /// </summary>
    private static void Helmet(Shape head) => head.At((0, 0.04, -0.01), turn: (-30, 0, 0), draw: helmet => helmet
        .Dome(0, (0.76, 0.72, 0.74), ShinyLivery)
        .Ring(0, 0.75, 0.075, Gold, depth: 0.97)
        .At(0, ridge => ridge.Ring(0, 0.725, 0.07, Gold, arc: 180), turn: (-90, 0, 90))
        .Jewel((0, 0.1, 0.77), 0.16, Ruby));

    /// <summary>
    /// Three feathers fan from one root: as i grows their tips drop through y 0.88, 0.63 and 0.38
    /// while moving outwards and back.
    /// </summary>
    private static void EarWing(Shape side) => side
        .Ball((0.72, 0.02, -0.03), (0.13, 0.26, 0.26), Gold)
        .Ball((0.81, 0.02, -0.03), (0.07, 0.13, 0.13), ShinyLivery)
        .Repeat(3, (wing, i) => wing.Leaf(
            (0.74, 0.12, -0.08),
            (0.98 + i * 0.02, 0.25 - i * 0.1, -0.15 - i * 0.06),
            (1.02 + i * 0.07, 0.88 - i * 0.25, -0.3 - i * 0.12), 0.125, White, flat: 0.6));

    /// <summary>
    /// The middle leaf and the mirrored pair share a root at y 0.72, which the gold ball around
    /// 0.73 hides.
    /// </summary>
    private static void Plume(Shape head) => head
        .Ball((0, 0.73, -0.05), (0.17, 0.12, 0.17), Gold)
        .Leaf((0, 0.72, -0.02), (0, 1.4, -0.2), (0, 1.05, -1), 0.2, Scarlet, flat: 0.8)
        .Mirrored(side => side
            .Leaf((0, 0.72, -0.02), (0.1, 1.18, -0.2), (0.34, 0.83, -0.95), 0.18, Scarlet, flat: 0.8));
}
