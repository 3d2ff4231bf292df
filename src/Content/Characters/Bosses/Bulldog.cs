/*
 * Shapes a bulldog boss with red gloves and a spiked collar. The arms are built with the reach of
 * the inherited physique, and the rest is hung on the bones of the chest, forearms and head.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Bulldog : BossDesign
{
    private static readonly Paint Coat = 0xD9955A, Muzzle = 0xFFF1DC, Patch = 0x8A5230;

    public override uint Aura => 0xFF5A6E;

    /// <summary>
    /// Both arms are replaced because this boss holds no weapon. Head, legs and the rest stay as in
    /// Menace.
    /// </summary>
    public override Pose Stance =>
        Menace with { RightArm = new(20, 38, 105, 0), LeftArm = new(38, 34, 85, 0), Chest = (6, 8, 0) };

    /// <summary>
    /// The collar's ring and spikes are drawn in one tilted space, so they lean together. The
    /// spikes start 0.7 out, just beyond the ring's radius of 0.62, so a wider collar needs both
    /// numbers raised. The radii given to GlaringEyes follow those of the head ball and should
    /// change with them.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Arms(Coat, Ruby, bulk: 1.7, Physique.Reach).Legs(0x2380FF, Coat, bulk: 1.4).Barrel(Coat, Muzzle, Night)
        .OnForearms(arm => arm.Ball((0, -0.52, 0), (0.44, 0.46, 0.42), Ruby)
            .Ball((-0.32, -0.42, 0.1), 0.18, Ruby).Ring((0, -0.14, 0), 0.28, 0.09, White))
        .OnChest(chest => chest
            .Star((0, 0, 0.66), 8, 0.3, 0.23, 0.06, Gold)
            .At((0, 0.8, 0.16), turn: (14, 0, 0), draw: collar => collar
                .Ring(0, 0.62, 0.13, Night)
                .Around(10, spike => spike.Cone((0, 0, 0.7), (0, 0.02, 1), 0.1, Steel))))
        .GlaringEyes(White, Patch, (0.68, 0.54, 0.55), up: 18)
        .OnHead(head => head
            .Ball((0, 0.03, 0), (0.7, 0.54, 0.55), Coat)
            .Tube((0, 0.53, 0.05), (0, 0.46, 0.5), (0, 0, 0.52), _ => 0.085, Muzzle)
            .Box((0, -0.36, 0.36), (0.66, 0.26, 0.6), 0.12, Muzzle)
            .Ball((0, -0.02, 0.64), (0.17, 0.11, 0.1), Paint.Shiny(Ink))
            .Mirrored(side => side
                .Leaf((0.03, -0.05, 0.5), (0.42, -0.02, 0.52), (0.46, -0.58, 0.42), 0.2, Muzzle)
                .Cone((0.2, -0.28, 0.64), (0.23, -0.04, 0.7), 0.07, White)
                .Leaf((0.42, 0.36, 0), (0.9, 0.85, 0.05), (0.92, 0.2, 0.22), 0.17, Patch, flat: 1.2)));
}
