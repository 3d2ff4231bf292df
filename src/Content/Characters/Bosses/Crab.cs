/*
 * Shapes a crab boss whose mouth sits on its shell and whose eyes stand on stalks. Arms, legs and
 * pincers are drawn straight onto the bones, without the ready-made limbs that the two-legged
 * bosses use.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Crab : BossDesign
{
    private static readonly Paint Shell = Paint.Shiny(0xFF5A3C), Underside = 0xFFD9A8;

    public override uint Aura => 0x45D8FF;

    /// <summary>
    /// The mouth is drawn on the chest, so the small picture would lack it with the head and eyes
    /// alone.
    /// </summary>
    public override Bone[] Face => [.. base.Face, Bone.Chest];

    public override Physique Physique =>
        Hulking with { Shoulder = (1, 0.35, 0.35), Neck = (0, 0.85, 0.35), Stance = 0.6, Reach = 0.45 };

    /// <summary>
    /// Gives both arms one pose, and sets the legs to zero so that the legs drawn on the thighs
    /// keep the spread they are modelled with.
    /// </summary>
    public override Pose Stance => Menace with { Arms = new(20, 100, 55, (10, 0, -4), Sweep: 10), Legs = new(0, 0, 0) };

    /// <summary>
    /// Repeats count from 0. Four teeth at (i - 1.5) * 0.17 stand at -0.255, -0.085, 0.085 and
    /// 0.255, evenly about the middle. The three legs on a thigh start at depths 0.35, 0 and -0.35
    /// and fan out further towards their tips.
    /// </summary>
    public override void Body(Shape shape) => shape
        .OnChest(chest => chest
            .Ball((0, 0.42, 0), (1.2, 0.62, 0.85), Shell)
            .Ball((0, 0.18, 0.08), (1.05, 0.48, 0.8), Underside)
            .Ball((0, 0.42, 0.78), (0.42, 0.17, 0.12), Ink)
            .Repeat(4, (mouth, i) => mouth
                .Cone(((i - 1.5) * 0.17, 0.55, 0.86), ((i - 1.5) * 0.17, 0.4, 0.9), 0.07, White))
            .Mirrored(side => side.Repeat(3, (spikes, i) => spikes
                .Cone((0.55 + i * 0.24, 0.88 - i * 0.14, -0.15), (0.7 + i * 0.36, 1.3 - i * 0.22, -0.2), 0.15, Ivory))))
        .OnThighs(leg => leg.Repeat(3, (legs, i) => legs
            .Horn((0.1, 0.1, 0.35 - i * 0.35), (1.1 + i * 0.15, 0.35, 0.6 - i * 0.6),
                (0.6 + i * 0.3, -0.85, 0.7 - i * 0.65), 0.17, Shell)))
        .OnArms(arm => arm.Capsule(0, (0, -0.45, 0), 0.17, Shell))
        .OnForearms(arm => arm.Capsule(0, (0, -0.4, 0), 0.15, 0.2, Shell).Ball(0, 0.2, Underside))
        .On(Bone.RightGrip, Pincer).On(Bone.LeftGrip, hand => hand.Flipped(Pincer))
        .OnEyes(eye => eye.Ball((0.3, -0.03, 0.29), (0.11, 0.13, 0.05), Ink).Ball((0.33, 0.02, 0.33), 0.035, White))
        .OnHead(head => head.Crown((0.36, 0.22, 0.04), radius: 0.2, height: 0.38).Mirrored(side => side
            .Capsule((0.25, -0.6, 0), (0.33, -0.1, 0.05), 0.09, Shell)
            .Ball((0.34, 0, 0.06), 0.26, White)
            .At((0.34, 0.03, 0.06), lid => lid.Dome(0, 0.29, Shell), turn: (0, 0, 24))));

    /// <summary>
    /// Modelled for the right hand; Body flips it for the left, so a change here shows in both. The
    /// two teeth sit at heights of about 0.7 and 0.9, in the gap between the big claw and the small
    /// one.
    /// </summary>
    private static void Pincer(Shape hand) => hand
        .Ball((0, 0.2, 0), (0.42, 0.42, 0.32), Shell)
        .Horn((0.14, 0.3, 0), (0.55, 0.95, 0), (-0.05, 1.3, 0), 0.3, Shell, flat: 0.8)
        .Horn((-0.2, 0.35, 0), (-0.55, 0.7, 0), (-0.28, 1.05, 0), 0.18, Underside)
        .Repeat(2, (teeth, i) => teeth.Cone((0.12, 0.72 + i * 0.2, 0), (-0.12, 0.7 + i * 0.2, 0), 0.08, White));
}
