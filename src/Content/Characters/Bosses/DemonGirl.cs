/*
 * Shapes a winged demon with a trident, a skirt and a pointed tail. It is built from the
 * ready-made torso, limbs and clothing, with the head, hair and tail added on their bones.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class DemonGirl : BossDesign
{
    private static readonly Paint Skin = Paint.Glowing(0xFF9AB8, 0.4);
    private static readonly Paint Hair = Paint.Shiny(0x7A2FD8), Dress = Paint.Shiny(0x38236E);

    public override uint Aura => 0xFF4F8F;

    /// <summary>
    /// Starts from a new Physique and not from Hulking, so whatever isn't set here has Physique's
    /// own defaults. Body goes with that: it draws the head with Anatomy.HeadRadii and gives the
    /// arms no reach.
    /// </summary>
    public override Physique Physique => new() { Size = 6, Back = (0, 0, -0.3) };

    /// <summary>
    /// The head turns and tilts against the chest. The left arm and the cape angle, which the tail
    /// follows, come from Menace.
    /// </summary>
    public override Pose Stance => Menace with
    {
        Chest = (0, -8, 5),
        Head = (11, 6, -9),
        RightArm = new(15, 62, 50, (4, 0, 18)),
        Legs = new(4, 7, 8, 12),
    };

    /// <summary>
    /// The tail's tip starts at height -0.05 where the tube ends at 0, so the two overlap and leave
    /// no gap.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Dress, Dress).Arms(Skin, Dress, bulk: 0.9).Legs(Skin, Dress, bulk: 0.9).Cuffs(Ruby, thickness: 0.045)
        .Skirt(Dress, Ruby, length: 0.32).Belt(Ruby, Gold).Pauldrons(Ruby, Gold, size: 0.9)
        .BatWings(Dress, Paint.Matte(0xFF4F8F), size: 1.05)
        .OnChest(chest => chest.Jewel((0, 0.5, 0.39), 0.14, Ruby))
        .OnCape(tail => tail
            .Tube(0, (-1.3, -0.7, -0.3), (-1.15, 0, 0), _ => 0.055, Dress)
            .Extrude((-1.15, -0.05, 0), 0.08, Ruby, (0, 0.05), (0.2, -0.02), (0, 0.4), (-0.2, -0.02)))
        .On(Bone.RightGrip, hand => Hafted.Trident(hand, Ruby))
        .GlaringEyes(Spark, Dress, Anatomy.HeadRadii, up: -2)
        .OnHead(head => head
            .Ball(0, Anatomy.HeadRadii, Skin).Cheeks().Grin()
            .At((0, 0.04, -0.03), cap => cap.Ball(0, (0.77, 0.7, 0.72), Hair, cut: 0.56), turn: (-42, 0, 0))
            .Mirrored(side => side
                .Cone((0.1, -0.27, 0.6), (0.1, -0.39, 0.57), 0.04, White)
                .Leaf((0.02, 0.62, 0.35), (0.4, 0.5, 0.7), (0.66, -0.1, 0.36), 0.15, Hair)
                .Leaf((0.6, 0.35, -0.2), (1.25, 0.45, -0.2), (0.95, -0.85, -0.15), 0.24, Hair)
                .Horn((0.38, 0.5, 0.15), (0.8, 0.85, 0.15), (0.42, 1.22, 0.1), 0.16, Ivory)));
}
