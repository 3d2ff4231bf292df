/*
 * Draws a hooded ninja with a headband, a topknot and scarf ends. The grades add armour with
 * forearm fins, a throwing star on the back, a fox mask on the side of the head, and flaming
 * tails. Body and Gear are meshed apart by SkinModels; FoxMask is the one part with a method of
 * its own, drawn facing forwards so that Gear alone decides where it hangs.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Ninja : SkinDesign
{
    /// <summary>
    /// A fixed colour, so the hood stays violet whatever livery the torso and limbs take.
    /// </summary>
    private static readonly Paint Hood = 0x6B3FD6;
    private static readonly Paint Spirit = Paint.Glowing(0x4A7BFF, 0.8);

    /// <summary>
    /// Turning the four-pointed star by 45 degrees sets its points on the diagonals. The tails turn
    /// by -45, -80 and -115 degrees and shorten from 1.2 to 1.05 and 0.9.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.Pauldrons(Iron, Gold, size: 1.3).ShoulderSpikes(Steel, size: 0.9)
            .OnForearms(arm => arm.Repeat(2, (fin, i) => fin
                .Horn((0.1, -0.05 - i * 0.14, 0), (0.35, -0.1 - i * 0.14, 0),
                    (0.42, 0.16 - i * 0.14, 0), 0.08, Steel, flat: 0.5))),
        shape => shape.OnChest(chest => chest.At((0, 0.3, -0.52), turn: (0, 0, 45), draw: back => back
            .Star(0, 4, 0.85, 0.26, 0.1, Steel)
            .Upright((0, 0, -0.06), hub => hub.Ring(0, 0.14, 0.06, Gold)))),
        shape => shape.OnHead(head => head.At((0.5, 0.48, 0.16), FoxMask, turn: (-32, 62, 0))),
        shape => shape.OnWings(wing => wing.Repeat(3, (tails, i) => tails
            .At((0.45, 0.1 - i * 0.22, 0), tail => tail
                .Flame(0, 1.2 - i * 0.15, Spirit, Aqua), turn: (0, 0, -45 - i * 35)))),
    ];

    /// <summary>
    /// The face is a ball that breaks through the hood: its front is at 0.2 + 0.46 = 0.66 and the
    /// hood's at -0.05 + 0.66 = 0.61. Moving either by more than that 0.05 changes the opening or
    /// closes it.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Livery, Night).Arms(Livery, Night).Legs(Livery, Night).Soles(White).Cuffs(White, thickness: 0.05)
        .Belt(Night, Iron).Collar(Scarlet, thickness: 0.14).BrightEyes()
        .OnChest(chest => chest
            .Mirrored(side => side.Tube((0.28, 0.68, 0.24), (0.16, 0.5, 0.47), (-0.04, 0.2, 0.39), _ => 0.045, Night)))
        .OnCape(scarf => scarf.Mirrored(side => side
            .Leaf((0.08, 0, -0.1), (0.2, -0.3, -0.6), (0.62, -0.95, -0.5), 0.08, Scarlet, flat: 2.2)))
        .OnHead(head => head
            .Ball((0, 0, -0.05), (0.73, 0.66, 0.66), Hood)
            .Ball((0, 0, 0.2), (0.58, 0.33, 0.46), Peach)
            .At((0, 0.2, -0.04), band => band.Ring(0, 0.66, 0.08, Scarlet, depth: 0.94), turn: (-9, 0, 0))
            .OnFace(0, 29, plate => plate.Box((0, 0, 0.04), (0.52, 0.2, 0.1), 0.04, Steel)
                .Star((0, 0, 0.09), 4, 0.08, 0.03, 0.02, Night))
            .Ball((0, 0.1, -0.74), 0.13, Scarlet)
            .Leaf((0, 0.1, -0.76), (0.55, 0.1, -1.1), (1.15, 0.65, -1.05), 0.12, Scarlet, flat: 0.5)
            .Leaf((0, 0.1, -0.76), (0.5, -0.25, -1.1), (1.1, 0.05, -1.2), 0.12, Scarlet, flat: 0.5)
            .Ring((0, 0.66, -0.15), 0.12, 0.06, Gold)
            .Leaf((0, 0.6, -0.13), (0, 1.3, -0.2), (0, 1.05, -0.8), 0.2, Night));

    /// <summary>
    /// The nose sits at z 0.4, near the snout's tip at 0.42, and the eye marks lie close to the
    /// surface of a face only 0.2 deep.
    /// </summary>
    private static void FoxMask(Shape mask) => mask
        .Ball(0, (0.4, 0.4, 0.2), White)
        .Cone((0, -0.12, 0.1), (0, -0.16, 0.42), 0.15, White)
        .Ball((0, -0.16, 0.4), 0.05, Ink)
        .Mirrored(side => side
            .Cone((0.2, 0.22, 0), (0.36, 0.72, 0), 0.17, Scarlet)
            .Capsule((0.09, 0.05, 0.19), (0.25, 0.15, 0.14), 0.035, Scarlet));
}
