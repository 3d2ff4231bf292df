/*
 * Shapes a floating genie with a cutlass in one hand and a flame in the other. In place of legs, a
 * tapering tail runs from the hips down to the spout of a lamp.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Jenie : BossDesign
{
    private static readonly Paint Skin = new(Color.Hex(0x22B8E6), Gloss: 0.5f), Silk = 0xFF5FB8;

    public override uint Aura => 0xFF7BE4;

    public override bool Hovers => true;

    /// <summary>
    /// Changes the left arm, which holds the flame; the right keeps Menace's weapon pose for the
    /// cutlass.
    /// </summary>
    public override Pose Stance => Menace with { LeftArm = new(15, 62, 80, 0) };

    /// <summary>
    /// The tail's radius falls from 0.6 at the hips to about 0.28 halfway and 0.04 at its tip. The
    /// tip lies at (-0.5, -0.72, 0.2), and the spout, moved by the lamp's position, ends at about
    /// (-0.47, -0.7, 0.2) with radius 0.05, so the tail seems to pour out of it. Moving the lamp or
    /// the tail alone would part them.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Arms(Skin, Skin, bulk: 1.55, Physique.Reach).Barrel(Skin, 0x8CE4FF, Silk)
        .OnForearms(arm => arm.Cylinder((0, 0.02, 0), (0, -0.22, 0), 0.26, 0.29, Gold))
        .OnChest(chest => chest
            .Mirrored(side => side.Leaf((0.4, 1, -0.1), (0.62, 0.8, 0.75), (0.5, 0.05, 0.42), 0.11, 0x6A2FC8, flat: 2)))
        .OnHips(hips => hips
            .Tube((0, 0.1, 0), (0.1, -0.85, 0), (-0.5, -0.72, 0.2), t => 0.56 * Math.Pow(1 - t, 1.2) + 0.04, Skin)
            .At((-0.95, -0.88, 0.2), lamp => lamp
                .Ball(0, (0.3, 0.17, 0.24), Gold)
                .Ball((0, 0.2, 0), 0.07, Ruby)
                .Tube((0.2, 0, 0), (0.42, 0, 0), (0.48, 0.18, 0), t => 0.1 - 0.05 * t, Gold)
                .Upright((-0.34, 0.05, 0), handle => handle.Ring(0, 0.11, 0.035, Gold))))
        .On(Bone.RightGrip, hand => hand.At(0, blade => Blades.Cutlass(blade, Gold), scale: 1.1))
        .On(Bone.LeftGrip, hand => hand.Flame((0, 0.3, 0), 0.8, Paint.Glowing(Silk), White))
        .GlaringEyes(White, Ink, Skull, up: 4)
        .OnHead(head => head
            .Ball(0, Skull, Skin).PointedEars(Skin, width: 0.36)
            .Ball((0, -0.28, 0.42), (0.24, 0.08, 0.08), White)
            .At((0, 0.04, -0.1), face => face.Moustache(Ink))
            .Horn((0, -0.42, 0.3), (0, -0.85, 0.45), (0, -0.7, 0.72), 0.13, Ink)
            .Mirrored(side => side
                .Upright((0.66, -0.22, 0), ring => ring.Ring(0, 0.13, 0.035, Gold))
                .At((0, 0.46, 0), wrap => wrap.Ring(0, 0.46, 0.2, White), turn: (0, 0, -12)))
            .Ball((0, 0.68, 0), (0.5, 0.36, 0.46), White)
            .Jewel((0, 0.5, 0.64), 0.17, Ruby)
            .Leaf((0, 0.6, 0.58), (0, 1.2, 0.6), (0.15, 1.35, 0.2), 0.13, Silk));
}
