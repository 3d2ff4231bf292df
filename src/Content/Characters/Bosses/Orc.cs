/*
 * Shapes a purple, tusked brute with horns, dark armour and a mace. It uses the inherited stance
 * and physique, with the heaviest arms of the bosses.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Orc : BossDesign
{
    private static readonly Paint Hide = new(Color.Hex(0x8B3DF0), Gloss: 0.5f), Armour = Paint.Shiny(0x452C88);

    public override uint Aura => 0xB06BFF;

    /// <summary>
    /// Arms takes its reach from Physique, so the hands stay in step with the skeleton that
    /// BossModels gives the figure. Skull sizes both the head ball and the eyes, which keeps the
    /// eyes on the face.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Arms(Hide, Hide, bulk: 1.75, Physique.Reach).Legs(Armour, Armour, bulk: 1.4).Barrel(Hide, 0xD49BFF, Armour)
        .OnArms(arm => arm.Ball((0.04, 0.03, 0), 0.4, Armour)
            .Horn((0.2, 0.15, 0), (0.5, 0.25, 0), (0.65, 0.55, 0), 0.15, Gold))
        .OnForearms(arm => arm.Ring((0, -0.14, 0), 0.27, 0.08, Gold))
        .On(Bone.RightGrip, hand => hand.At(0, mace => Hafted.Mace(mace, Armour), scale: 1.1))
        .GlaringEyes(Spark, Ink, Skull, up: 12)
        .OnHead(head => head
            .Ball(0, Skull, Hide)
            .Box((0, -0.3, 0.18), (0.92, 0.36, 0.75), 0.17, Hide)
            .Ball((0, -0.17, 0.48), (0.36, 0.12, 0.12), Ink)
            .Ball((0, -0.02, 0.52), (0.11, 0.07, 0.07), 0xA864FF)
            .Mirrored(side => side
                .Horn((0.4, 0.25, 0), (1.35, 0.3, 0), (0.85, 1.15, 0), 0.23, Ivory)
                .Horn((0.3, -0.28, 0.55), (0.38, -0.15, 0.64), (0.35, 0.05, 0.62), 0.08, White)
                .Cone((0.1, -0.24, 0.56), (0.1, -0.12, 0.58), 0.05, White)));
}
