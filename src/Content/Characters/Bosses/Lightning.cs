/*
 * Shapes a bearded storm giant that floats on clouds, with a bolt in each hand and an arc of drums
 * behind its back. The clouds at the hips stand in for legs.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Lightning : BossDesign
{
    private static readonly Paint Skin = new(Color.Hex(0x4A5BE8), Gloss: 0.5f), Cloud = Paint.Matte(0xDDE2FF);

    public override uint Aura => 0xFFF04A;

    public override bool Hovers => true;

    public override Pose Stance =>
        Menace with { RightArm = new(15, 88, 65, (0, 0, 12)), LeftArm = new(20, 50, 60, (20, 0, 45)) };

    /// <summary>
    /// The five drums turn by -84, -42, 0, 42 and 84 degrees, and each lies 1.3 out, which is the
    /// halo's radius, so they sit on the ring. The spikes of the mane turn by -60 to 60 degrees,
    /// and the middle one is the longest, reaching 1.05 against 0.89 at the sides.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Arms(Skin, Skin, bulk: 1.6, Physique.Reach).Barrel(Skin, 0x9AB0FF, Gold)
        .OnForearms(arm => arm.Ring((0, -0.14, 0), 0.26, 0.08, Gold))
        .OnHips(hips => hips
            .Around(7, cloud => cloud.Ball((0, -0.42, 0.68), (0.42, 0.32, 0.4), Cloud))
            .Ball((0, -0.55, 0), (0.8, 0.4, 0.7), 0x9AA4E0))
        .OnChest(chest => chest.Bolt((0, 0.2, 0.62), 0.5, Spark).Upright((0, 1.15, -0.65), halo => halo
            .Ring(0, 1.3, 0.06, Gold)
            .Repeat(5, (drums, i) => drums.At(0, turn: (0, (i - 2) * 42, 0), draw: drum => drum
                .Cylinder((0, -0.14, -1.3), (0, 0.14, -1.3), 0.27, Ruby)
                .Ball((0, 0.14, -1.3), (0.21, 0.04, 0.21), Ivory)))))
        .On(Bone.RightGrip, hand => hand.Bolt((0, -0.5, 0), 2, Spark))
        .On(Bone.LeftGrip, hand => hand.Bolt((0, -0.3, 0), 1.3, Aqua))
        .GlaringEyes(Spark, White, Skull)
        .OnHead(head => head
            .Ball(0, Skull, Skin)
            .At((0, 0.06, -0.06), face => face.Beard(White, length: 0.4).Moustache(Cloud))
            .Repeat(5, (mane, i) => mane.At((0, 0, -0.05), turn: (0, 0, (i - 2) * 30), draw: spike => spike
                .Cone((0, 0.38, 0), (0, 1.05 - Math.Abs(i - 2) * 0.08, -0.05), 0.22, Paint.Glowing(0xFFE03A, 0.6)))));
}
