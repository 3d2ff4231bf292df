/*
 * Shapes a pale, striped tiger with blue flames on its shoulders, head and tail. Ready-made limbs,
 * trunk and claws form the body, and the stripes are rings and horns laid over them.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class GhostTiger : BossDesign
{
    private static readonly Paint Fur = Paint.Glowing(0xD8F4FF, 0.25), Stripe = Paint.Matte(0x3A4FC8);
    private static readonly Paint Wisp = Paint.Glowing(0x3AB8FF, 0.9);
    /// <summary>
    /// Shared by the head ball, the eyes and the brow marks, so that the marks stay on the surface
    /// when the head is resized.
    /// </summary>
    private static readonly Xyz Head = (0.68, 0.55, 0.55);

    public override uint Aura => 0x3AB8FF;

    /// <summary>
    /// Back comes down from Hulking's 0.9 to 0, since what hangs there is a tail and not a cape.
    /// </summary>
    public override Physique Physique => Hulking with { Shoulder = (0.8, 0.6, 0), Back = (0, 0, -0.4) };

    /// <summary>
    /// Head here is the pose's own member, in degrees, and not the radii above.
    /// </summary>
    public override Pose Stance => Menace with { Arms = new(35, 62, 75, 0), Chest = (10, 0, 0), Head = (2, 0, 0) };

    /// <summary>
    /// Claws take the same bulk and reach as the arms, so they fit the hands; change both calls
    /// together. The two brow stripes sit at 42 and 59 degrees and narrow from 0.24 to 0.19. Of the
    /// three tufts in each ruff, the middle one is striped.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Arms(Fur, Fur, bulk: 1.55, Physique.Reach).Legs(Fur, Fur, bulk: 1.4)
        .Barrel(Fur, White, Stripe).Claws(Aqua, bulk: 1.55, Physique.Reach)
        .OnArms(arm => arm.Ring((0, -0.1, 0), 0.22, 0.045, Stripe).Ring((0, -0.3, 0), 0.205, 0.045, Stripe)
            .At((0.1, 0.1, -0.1), fire => fire.Flame(0, 1.05, Wisp, White), turn: (0, 0, -70)))
        .OnThighs(leg => leg.Ring((0, -0.25, 0), 0.24, 0.045, Stripe))
        .OnChest(chest => chest.Mirrored(side => side.Repeat(2, (flank, i) => flank
            .Horn((0.8, 0.5 - i * 0.24, 0.05), (0.74 - i * 0.03, 0.5 - i * 0.24, 0.42),
                (0.42, 0.45 - i * 0.22, 0.53), 0.08, Stripe))))
        .OnCape(tail => tail.Tube(0, (-1.6, -0.6, -0.6), (-1.45, 0.35, -0.5), _ => 0.13, Fur)
            .Flame((-1.45, 0.25, -0.5), 0.8, Wisp, White))
        .GlaringEyes(Paint.Glowing(Aqua), Stripe, Head, up: 12)
        .OnHead(head => head
            .Ball(0, Head, Fur)
            .Flame((0, 0.35, -0.2), 1, Wisp, White)
            .Ball((0, -0.3, 0.42), (0.26, 0.18, 0.16), 0x8A2238)
            .Ball((0, -0.05, 0.62), (0.11, 0.07, 0.07), 0xFF7A9A)
            .Repeat(2, (brow, i) => brow
                .OnFace(0, 42 + i * 17, mark => mark.Ball(0, (0.24 - i * 0.05, 0.04, 0.03), Stripe), Head))
            .Mirrored(side => side
                .Ball((0.15, -0.16, 0.5), (0.2, 0.14, 0.15), White)
                .Horn((0.2, -0.22, 0.56), (0.22, -0.42, 0.62), (0.18, -0.62, 0.56), 0.065, White)
                .Ball((0.5, 0.46, 0), (0.2, 0.22, 0.1), Stripe)
                .Ball((0.5, 0.46, 0.06), (0.11, 0.13, 0.07), White)
                .Repeat(3, (ruff, i) => ruff.Cone((0.52, -0.02 - i * 0.13, 0.1),
                    (1 - i * 0.07, 0.02 - i * 0.26, 0.1), 0.15, i == 1 ? Stripe : Fur))));
}
