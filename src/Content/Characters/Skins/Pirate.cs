/*
 * Draws a pirate with an eye patch, an earring and a cocked hat. The grades add fringed
 * epaulettes, a ship's wheel on the back, a parrot with a plume, and a flag on each side. Hat is
 * part of Body and Parrot part of Gear, and both are drawn upright at the origin, then placed and
 * tilted by their callers. The parrot is hung on the head, not the shoulder, so it moves with the
 * head.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Pirate : SkinDesign
{
    /// <summary>
    /// The spokes run to 0.7, beyond the rim at 0.46, so their thicker ends stand out as handles.
    /// The flag's point at (0.72, 0.36) lies inside the corners at x 0.95 and cuts the notch. Its
    /// skull is drawn twice, turned about the emblem's centre, to show on both faces.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.OnArms(arm => arm.At((0.2, 0.06, 0), turn: (0, 0, -55), scale: 1.4, draw: epaulette => epaulette
            .Ball(0, (0.3, 0.12, 0.28), Gold)
            .Around(8, fringe => fringe.Capsule((0, 0, 0.24), (0, -0.2, 0.28), 0.045, Amber)))),
        shape => shape.OnChest(chest => chest.Upright((0, 0.28, -0.54), wheel => wheel
            .Ring(0, 0.46, 0.08, Timber)
            .Ball(0, 0.15, Gold)
            .Around(8, spoke => spoke.Capsule(0, (0, 0, 0.7), 0.04, 0.065, Timber)))),
        shape => shape.OnHead(head => head.At((-0.62, 0.92, -0.1), Parrot, turn: (0, -35, 8))
            .Leaf((0.3, 0.7, -0.1), (0.7, 1.5, -0.2), (1.35, 1.15, -0.4), 0.2, White, flat: 0.5)),
        shape => shape.OnWings(wing => wing.At((0.1, -0.2, -0.2), turn: (0, 0, -33), draw: flag => flag
            .Capsule(0, (0, 2.1, 0), 0.045, Timber)
            .Ball((0, 2.15, 0), 0.1, Gold)
            .Extrude((0, 1.3, 0), 0.04, Night, (0, 0), (0.95, 0.05), (0.72, 0.36), (0.95, 0.7), (0, 0.72))
            .At((0.38, 1.7, 0), emblem => emblem.Around(2, side => side.Skull((0, 0, 0.02), 0.19))))),
    ];

    /// <summary>
    /// The patch and earring stand outside Mirrored, so they appear on one side only. The shirt's
    /// rings cover an arc of 130 degrees, not the whole chest.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Livery, White).Belly(White).Arms(Livery, Tan).Legs(White, Night).Soles(Timber)
        .Cuffs(Gold, thickness: 0.075).Belt(Scarlet, Gold).Skirt(Livery, Gold, length: 0.22)
        .OnChest(chest => chest
            .Repeat(2, (shirt, i) => shirt.Ring((0, 0.32 + i * 0.17, 0.13), 0.31 - i * 0.02, 0.035, Scarlet, arc: 130)))
        .Visage(Tan, Ink)
        .OnHead(head => head.Grin()
            .OnFace(21, -2, patch => patch.Ball((0, 0, 0.02), (0.19, 0.21, 0.07), Ink))
            .At((0, 0.08, 0), strap => strap.Ring(0, 0.68, 0.025, Ink, depth: 0.94), turn: (0, 0, -24))
            .Ball((0, 0.02, -0.1), (0.72, 0.58, 0.62), Night)
            .Mirrored(side => side.Leaf((0, -0.1, -0.7), (0.25, -0.1, -0.9), (0.4, -0.5, -0.85), 0.11, Scarlet))
            .At((-0.7, -0.28, 0.05), ear => ear.Ring(0, 0.11, 0.03, Gold), turn: (90, 0, 0))
            .At((0, 0.36, 0), Hat, turn: (-12, 0, 0)));

    /// <summary>
    /// The gold piping follows the right half of the brim's outline by hand, a little outside it:
    /// (1.15, 0.12) becomes (1.18, 0.12) and (0, 0.84) becomes (0, 0.88). Change both lists
    /// together, and keep the last x at 0, where the mirrored halves meet.
    /// </summary>
    private static void Hat(Shape hat) => hat
        .Dome(0, (0.7, 0.5, 0.64), Scarlet)
        .Ring(0, 0.68, 0.06, Gold, depth: 0.92)
        .Extrude((0, 0, 0.42), 0.26, Scarlet,
            (-1.15, 0.12), (-0.6, 0), (0.6, 0), (1.15, 0.12), (1.05, 0.32), (0.62, 0.42), (0.35, 0.74), (0, 0.84),
            (-0.35, 0.74), (-0.62, 0.42), (-1.05, 0.32))
        .Mirrored(side => side.Pipe(
            [new(1.18f, 0.12f, 0.52f), new(1.08f, 0.35f, 0.52f), new(0.64f, 0.46f, 0.52f),
                new(0.37f, 0.78f, 0.52f), new(0, 0.88f, 0.52f)],
            0.055, Gold))
        .Skull((0, 0.46, 0.55), 0.19);

    /// <summary>
    /// The beak starts at z 0.18, within the head's ball, and bends down to its tip.
    /// </summary>
    private static void Parrot(Shape bird) => bird
        .Ball((0, 0.1, 0), (0.2, 0.27, 0.22), 0x3FCF4E)
        .Ball((0, 0.42, 0.05), 0.19, Scarlet)
        .Horn((0, 0.42, 0.18), (0, 0.46, 0.4), (0, 0.28, 0.38), 0.09, Gold)
        .Leaf((0, 0, -0.1), (0, -0.1, -0.4), (0, -0.35, -0.6), 0.1, 0x2380FF)
        .Mirrored(side => side.Ball((0.13, 0.47, 0.15), 0.04, Ink)
            .Leaf((0.16, 0.25, 0), (0.36, 0.2, -0.05), (0.4, -0.05, -0.2), 0.1, Gold));
}
