/*
 * Shapes a horned bull boss with an axe, hooves and a nose ring. It keeps the stance and physique
 * of BossDesign, so the look comes from Body alone.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Minotaur : BossDesign
{
    private static readonly Paint Pelt = 0x9A4F2E, Mane = 0x4A2A3A, Snout = 0xF0B08A;

    public override uint Aura => 0xFF8A26;

    /// <summary>
    /// The iron shoulder guard goes on Bone.LeftArm alone, while OnForearms draws the cuffs for
    /// both sides. GlaringEyes repeats the radii of the head ball, so the two change together. The
    /// three tufts start 0.12 apart and end 0.25 apart, which fans them out over the brow.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Arms(Pelt, Pelt, bulk: 1.7, Physique.Reach).Legs(Mane, Pelt, bulk: 1.4).Barrel(Pelt, 0xD98A55, Scarlet)
        .OnShins(leg => leg.Cylinder((0, -0.53, 0.09), (0, -0.22, 0.08), 0.46, 0.42, Paint.Shiny(Ink)))
        .OnHips(hips => hips.Box((0, -0.34, 0.5), (0.46, 0.56, 0.08), 0.04, Scarlet))
        .OnChest(chest => chest.Ball((0, 0.95, -0.1), (0.72, 0.45, 0.55), Mane))
        .OnForearms(arm => arm.Cylinder((0, 0, 0), (0, -0.22, 0), 0.3, Iron))
        .On(Bone.LeftArm, arm => arm.Ball(0, 0.42, Iron).Cone((-0.25, 0.2, 0), (-0.55, 0.55, 0), 0.14, Gold))
        .On(Bone.RightGrip, hand => hand.At(0, axe => Hafted.Axe(axe, Iron), scale: 1.2))
        .GlaringEyes(Paint.Glowing(0xFF4040), Mane, (0.52, 0.55, 0.52), up: 16)
        .OnHead(head => head
            .Ball((0, 0.05, 0), (0.52, 0.55, 0.52), Pelt)
            .Box((0, -0.24, 0.42), (0.66, 0.44, 0.6), 0.2, Snout)
            .Upright((0, -0.42, 0.72), ring => ring.Ring(0, 0.16, 0.04, Gold))
            .Repeat(3, (tuft, i) => tuft
                .Leaf(((i - 1) * 0.12, 0.5, 0), ((i - 1) * 0.2, 0.85, 0.25), ((i - 1) * 0.25, 0.5, 0.5), 0.13, Mane))
            .Mirrored(side => side
                .Ball((0.15, -0.2, 0.71), (0.06, 0.08, 0.03), Ink)
                .Leaf((0.45, 0.1, 0), (0.7, 0.1, 0), (0.92, -0.1, 0), 0.13, Pelt)
                .Horn((0.35, 0.36, 0), (1.5, 0.2, 0), (1.45, 0.95, 0.4), 0.2, Ivory)
                .At((0.62, 0.33, 0.01), band => band.Ring(0, 0.19, 0.05, Gold), turn: (0, 0, 90))));
}
