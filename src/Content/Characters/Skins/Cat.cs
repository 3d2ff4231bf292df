/*
 * Draws a cat with a striped head and a curled tail, then a bow, shoulder and shin armour, a hat
 * and wings as its grades. Body and Gear share no state but the paints, and meet only in
 * SkinModels, which meshes them apart. Stripe and FairyWing are drawn about the origin, so that
 * the Repeat calls can place, turn and shrink them.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Cat : SkinDesign
{
    private static readonly Paint Ginger = 0xFF9A36, Tabby = 0xC85A1E;
    /// <summary>
    /// Used by the body's soles, nose and inner ears and by the wings in Gear, so a change here
    /// shows on both.
    /// </summary>
    private static readonly Paint Pink = Paint.Glowing(0xFF9EC4, 0.5);

    /// <summary>
    /// The upper wing, i = 0, is turned 28 degrees at full size; the lower is turned 28 - 58 = -30
    /// at scale 0.7.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.OnChest(chest => chest.At((0, 0.55, -0.5), bow => bow.Ball(0, 0.14, Gold).Mirrored(side => side
            .Cone((0.62, 0.06, -0.04), 0, 0.27, Scarlet)
            .Leaf(0, (0.2, -0.2, -0.1), (0.42, -0.55, -0.05), 0.1, Scarlet)))),
        shape => shape.Pauldrons(Gold, Ruby).OnShins(leg => leg
            .Cylinder((0, -0.2, 0), (0, 0.1, 0), 0.21, 0.29, Ruby)
            .Ring((0, 0.1, 0), 0.28, 0.045, Gold)),
        shape => shape.OnHead(head => head.At((0, 0.56, 0), turn: (-8, 0, -8), draw: hat => hat
            .Ball(0, (0.5, 0.07, 0.72), Night)
            .Cylinder(0, (0, 0.55, 0), 0.3, 0.35, Night)
            .Ring((0, 0.14, 0), 0.3, 0.06, Gold)
            .Leaf((0.2, 0.15, 0), (0.4, 1, -0.2), (0.7, 0.75, -0.85), 0.17, Spark))),
        shape => shape.OnWings(wing => wing.Repeat(2, (pair, i) => pair
            .At((0.1, -0.1, -0.05), FairyWing, turn: (0, 0, 28 - i * 58), scale: 1 - i * 0.3))),
    ];

    /// <summary>
    /// The stripes sit at 50, 86, 122 and 158 degrees on a head given the same radii as the ginger
    /// ball; change one and the stripes sink or float. The white ball, radius 0.17, caps the open
    /// end of the 0.12 tail.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Livery, Livery).Belly(White).Arms(Livery, White).Legs(Livery, White)
        .Soles(Pink).Collar(Scarlet, thickness: 0.09)
        .OnChest(chest => chest.Ball((0, 0.62, 0.43), 0.13, Gold))
        .OnHips(hips => hips
            .Tube((0, 0, -0.25), (0.1, -0.25, -1.1), (0.5, 0.55, -1), _ => 0.12, Ginger)
            .Ball((0.51, 0.58, -1), 0.17, White))
        .BrightEyes()
        .OnHead(head => head
            .Ball(0, (0.75, 0.6, 0.64), Ginger)
            .Ball((0, -0.19, 0.66), (0.07, 0.05, 0.05), Pink)
            .Repeat(4, (fur, i) => fur.OnFace(0, 50 + i * 36, Stripe, head: (0.75, 0.6, 0.64)))
            .Mirrored(side => side
                .Ball((0.12, -0.28, 0.53), (0.17, 0.13, 0.13), White)
                .Horn((0.4, 0.32, 0), (0.58, 0.7, 0.02), (0.66, 1.08, 0), 0.3, Ginger, flat: 0.55)
                .Horn((0.43, 0.42, 0.12), (0.57, 0.7, 0.13), (0.62, 0.94, 0.08), 0.17, Pink, flat: 0.5)
                .Cone((0.62, -0.18, 0), (0.98, -0.26, 0), 0.2, Ginger)
                .Repeat(2, (whiskers, i) => whiskers
                    .Capsule((0.4, -0.24, 0.5), (0.85, -0.14 - i * 0.2, 0.55), 0.018, White))));

    /// <summary>
    /// Sunk by 0.04 with a half depth of 0.07, so just 0.03 stands out of the fur.
    /// </summary>
    private static void Stripe(Shape fur) => fur.Ball((0, 0, -0.04), (0.3, 0.07, 0.07), Tabby);

    /// <summary>
    /// The large ball runs from x 0 to 1.8, so a turn swings the wing about its root. The inner
    /// ones are smaller but thicker, and so show on both faces.
    /// </summary>
    private static void FairyWing(Shape wing) => wing
        .Ball((0.9, 0, 0), (0.9, 0.46, 0.05), Pink)
        .Ball((1.15, 0, 0), (0.42, 0.24, 0.08), Aqua)
        .Ball((1.25, 0, 0), (0.17, 0.11, 0.1), White);
}
