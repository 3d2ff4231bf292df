/*
 * Shapes a hooded reaper that floats, with a scythe in the right hand and a flame in the left. It
 * has no legs: a flared robe with a ragged hem closes the body from the hips down.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Death : BossDesign
{
    /// <summary>
    /// Soul has the same colour value as Aura, so the flame, scythe and eyes match the glow around
    /// the boss; change the two together.
    /// </summary>
    private static readonly Paint Robe = 0x4A3C9A, Soul = Paint.Glowing(0x5FF0B0, 0.9);

    public override uint Aura => 0x5FF0B0;

    public override bool Hovers => true;

    /// <summary>
    /// Brings the shoulders in from Hulking's 0.88 to 0.66, to suit the slimmer arms.
    /// </summary>
    public override Physique Physique => Hulking with { Shoulder = (0.66, 0.65, 0), Neck = (0, 0.78, 0.1) };

    public override Pose Stance => Menace with { RightArm = new(20, 58, 55, (0, 0, 10)), LeftArm = new(35, 55, 55, 0) };

    /// <summary>
    /// The ribs shrink as they go down: heights 0.58, 0.44 and 0.3, radii 0.37, 0.355 and 0.34,
    /// arcs 110, 90 and 70. The skull's centre lies 0.41 in front of the hood's, which lets the
    /// face show out of the cloth.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Arms(Robe, Ivory, bulk: 1.05, Physique.Reach).Cape(Robe, 0x8B3DF0, length: 1.5, width: 0.9)
        .OnArms(arm => arm.Ball(0, 0.33, Robe).Horn((0.15, 0.1, 0), (0.5, 0.1, 0), (0.62, 0.45, 0), 0.13, Ivory))
        .OnForearms(arm => arm.Cylinder((0, 0.1, 0), (0, -0.27, 0), 0.18, 0.33, Robe))
        .OnChest(chest => chest
            .Ball((0, 0.45, 0), (0.62, 0.6, 0.48), Robe)
            .Ring((0, 0.05, 0), 0.52, 0.07, Gold, depth: 0.85)
            .Repeat(3, (ribs, i) => ribs
                .Ring((0, 0.58 - i * 0.14, 0.12), 0.37 - i * 0.015, 0.04, Ivory, arc: 110 - i * 20)))
        .OnHips(hips => hips
            .Lathe(0, Robe, (0, -0.5), (0.72, -0.5), (0.56, -0.15), (0.44, 0.15))
            .Around(9, tatter => tatter.Cone((0, -0.42, 0.52), (0, -0.92, 0.74), 0.2, Robe)))
        .On(Bone.RightGrip, hand => hand
            .At((0, -0.1, 0), scythe => Hafted.Scythe(scythe, Soul), turn: (0, 180, 0), scale: 1.35))
        .On(Bone.LeftGrip, hand => hand.Flame((0, 0.22, 0), 0.7, Soul, White))
        .OnEyes(eye => eye.Ball((0.19, 0, 0.62), 0.07, Paint.Glowing(Soul)))
        .OnHead(head => head
            .Ball((0, 0.04, -0.08), (0.68, 0.68, 0.6), Robe)
            .Horn((0, 0.35, -0.1), (0, 1.05, -0.1), (-0.35, 1, -0.4), 0.42, Robe)
            .Upright((0, 0, 0.36), hood => hood.Ring(0, 0.53, 0.1, 0x8B3DF0, depth: 1.1))
            .Skull((0, 0.04, 0.33), 0.46)
            .Facets((0, -0.2, 0.58), 3, (0.06, 0, Ink), (0, 0.12, Ink))
            .Repeat(3, (teeth, i) => teeth.Box(((i - 1) * 0.11, -0.38, 0.54), (0.025, 0.16, 0.03), 0, Ink)));
}
