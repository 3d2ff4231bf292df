/*
 * Shapes a winged red dragon with a long neck, a plated belly and a spade-tipped tail. The neck is
 * drawn on the chest bone, so it moves with the chest and not with the head.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class RedDragon : BossDesign
{
    private static readonly Paint Scales = new(Color.Hex(0xF0303F), Gloss: 0.6f), Plates = 0xFFD070, Ridge = 0x8A1F45;
    /// <summary>
    /// Shared by the head ball, the eyes and the crest, so that all three keep to one surface.
    /// </summary>
    private static readonly Xyz Head = (0.55, 0.45, 0.52);

    public override uint Aura => 0xFF7A26;

    /// <summary>
    /// Raises the neck joint from Hulking's 0.66 to 1.05, to sit near the top of the drawn neck,
    /// which ends at 1.3. Back drops below 0 for the tail.
    /// </summary>
    public override Physique Physique =>
        Hulking with { Shoulder = (0.72, 0.6, 0.15), Neck = (0, 1.05, 0.25), Back = (0, -0.1, -0.3), Reach = 0.34 };

    public override Pose Stance => Menace with { Arms = new(25, 42, 70, 0), Head = (20, 0, 0) };

    /// <summary>
    /// The six belly plates climb from -0.14 to 1.01. They are widest at the second and third,
    /// 0.465, and narrow to 0.255 at the top, while the sine brings them forward and then back
    /// along the neck. The crest spikes stand at 60, 92 and 124 degrees, so they run over the
    /// crown. The teeth close in towards the snout, at 0.23, 0.205 and 0.13 from the middle. The
    /// jaw and the fire in it share one turn of 22 degrees, so they open together.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Arms(Scales, Scales, bulk: 1.3, Physique.Reach).Legs(Scales, Scales, bulk: 1.55)
        .Claws(Ivory, bulk: 1.45, Physique.Reach)
        .BatWings(Scales, Paint.Matte(0xFF9A3C), size: 1.3)
        .OnChest(chest => chest
            .Ball((0, 0.3, 0), (0.78, 0.76, 0.64), Scales)
            .Capsule((0, 0.6, 0.05), (0, 1.3, 0.22), 0.42, 0.32, Scales)
            .Repeat(6, (belly, i) => belly.Ball(
                (0, -0.14 + i * 0.23, 0.42 + 0.1 * Math.Sin(i * 0.75)),
                (0.5 - Math.Abs(i - 1.5) * 0.07, 0.17, 0.22), Plates)))
        .OnCape(tail => tail
            .Horn(0, (1.6, -1, -0.6), (1.65, 0.1, 0), 0.36, Scales)
            .Extrude((1.65, -0.05, 0), 0.08, Ridge, (0, 0), (0.24, 0.05), (0, 0.5), (-0.24, 0.05)))
        .GlaringEyes(Spark, Ridge, Head, up: 20)
        .OnHead(head => head
            .Ball(0, Head, Scales)
            .Box((0, -0.08, 0.55), (0.62, 0.28, 0.75), 0.13, Scales)
            .At((0, -0.24, 0.1), jaw => jaw.Box((0, -0.06, 0.36), (0.54, 0.16, 0.78), 0.07, Plates)
                .Ball((0, 0.05, 0.35), (0.2, 0.12, 0.3), Fire), turn: (22, 0, 0))
            .Repeat(3, (crest, i) => crest
                .OnFace(0, 60 + i * 32, spike => spike.Cone((0, 0, -0.05), (0, 0, 0.32), 0.12, Ridge), Head))
            .Mirrored(side => side
                .Ball((0.15, 0.04, 0.84), (0.06, 0.04, 0.06), Ink)
                .Repeat(3, (teeth, i) => teeth.Cone((0.23 - i * i * 0.025, -0.2, 0.55 + i * 0.15),
                    (0.23 - i * i * 0.025, -0.37, 0.55 + i * 0.15), 0.055, White))
                .Horn((0.3, 0.28, -0.1), (0.75, 0.45, -0.3), (0.62, 1, -0.35), 0.15, Ivory)
                .Repeat(2, (frill, i) => frill
                    .Cone((0.45, -i * 0.15, -0.05), (0.9, 0.12 - i * 0.38, -0.15), 0.13, Ridge))));
}
