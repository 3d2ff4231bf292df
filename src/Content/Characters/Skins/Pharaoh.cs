/*
 * Draws a pharaoh with a striped headcloth, a broad collar and a kilt. The grades add shoulder
 * pieces, a cape with an ankh, a sun disc between horns, and feathered wings. Body's stripes and
 * collar rings come from loops whose index picks both size and colour, so a change of count also
 * changes the pattern.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Pharaoh : SkinDesign
{
    /// <summary>
    /// Shared by Gear and by the ball on the brow in Body.
    /// </summary>
    private static readonly Paint Turquoise = Paint.Shiny(0x1FD3D0);

    /// <summary>
    /// The ankh's loop reaches down 0.1 * 1.3 = 0.13 from y 0.17 to 0.04, the top edge of the
    /// crossbar. The horns start at x 0, so the mirrored pair joins in the middle beneath the disc.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.Pauldrons(Turquoise, Gold, size: 1.4)
            .OnArms(arm => arm.Horn((0.1, 0.05, 0), (0.7, -0.3, 0), (0.9, 0.05, 0), 0.17, Gold, flat: 1.4)),
        shape => shape.Cape(White, Turquoise, length: 1.25, width: 0.45).CapeEmblem(length: 1.25, ankh => ankh
            .Upright((0, 0.17, 0), loop => loop.Ring(0, 0.1, 0.04, Gold, depth: 1.3))
            .Box(0, (0.42, 0.08, 0.06), 0.02, Gold)
            .Box((0, -0.18, 0), (0.09, 0.38, 0.06), 0.02, Gold)),
        shape => shape.OnHead(head => head
            .Ball((0, 1.2, -0.05), (0.36, 0.36, 0.14), Fire)
            .Mirrored(side => side.Horn((0, 0.72, -0.05), (0.75, 0.85, -0.05), (0.42, 1.65, -0.05), 0.12, Gold))),
        shape => shape.FeatherWings(Gold, Turquoise, size: 1.05),
    ];

    /// <summary>
    /// The cloth's bands widen from 0.72 by 0.09 until Math.Min stops them at 1.08 for i = 4 and 5.
    /// Each is 0.19 high from its centre and the step is also 0.19, so neighbours overlap and leave
    /// no gap.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Tan, White).Arms(Tan, Tan).Legs(Tan, Tan).Soles(Gold).Cuffs(Gold, thickness: 0.075)
        .Belt(Livery, Gold).Skirt(White, Gold, length: 0.3)
        .OnHips(hips => hips
            .At((0, -0.14, 0.5), apron => apron.Box(0, (0.26, 0.46, 0.06), 0.03, Livery), turn: (-14, 0, 0)))
        .OnChest(chest => chest.Repeat(3, (collar, i) => collar
            .Ring((0, 0.74 - i * 0.085, 0), 0.34 + i * 0.06, 0.06, i == 1 ? Livery : Gold, depth: 0.86)))
        .Visage(Tan, Ink)
        .OnHead(head => head.Grin()
            .Capsule((0, -0.55, 0.42), (0, -0.8, 0.52), 0.08, 0.1, Gold)
            .At((0, 0.14, -0.03), turn: (-22, 0, 0), draw: cap => cap
                .Dome(0, (0.75, 0.62, 0.72), Livery)
                .Ring(0, 0.73, 0.07, Gold, depth: 0.96)
                .Ring((0, 0.33, 0), 0.6, 0.05, Gold, depth: 0.96))
            .Repeat(6, (cloth, i) => cloth
                .Ball((0, 0.4 - i * 0.19, -0.2), (0.72 + Math.Min(i, 4) * 0.09, 0.19, 0.6 - i * 0.02),
                    i % 2 == 0 ? Livery : Gold))
            .Leaf((0, 0.4, 0.66), (0, 0.85, 0.55), (0, 0.82, 0.85), 0.14, Gold, flat: 1.4)
            .Ball((0, 0.79, 0.8), 0.1, Turquoise));
}
