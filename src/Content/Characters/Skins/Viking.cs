/*
 * Draws a bearded viking in a horned, studded helmet. The grades add a fur mantle with shoulder
 * spikes, a shield on the back, larger gold horns with a crest, and wings of lightning. Body's
 * ivory horns stay in place when the gold ones are added, so the two sets must keep the same root.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Viking : SkinDesign
{
    /// <summary>
    /// Ginger colours the brows, hair, beard and braids; Fur is shared by the body's trim and the
    /// mantle in Gear.
    /// </summary>
    private static readonly Paint Ginger = 0xFF8A2B, Fur = Paint.Matte(0xF5E6D3);

    /// <summary>
    /// The shield is modelled lying flat and turned -90 degrees to stand against the back. The gold
    /// horns start at (0.6, 0.36, 0) like Body's, with 0.26 against 0.2 to enclose their base. The
    /// bolts shorten from 1.6 to 1.4 and 1.2 as their tilt grows from 48 to 78 and 108.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.OnChest(chest => chest.Around(9, tuft => tuft.Ball((0, 0.72, 0.46), 0.21, Fur)))
            .OnArms(arm => arm.Ball((0.06, 0, 0), 0.31, Fur)).ShoulderSpikes(Ivory, size: 0.9),
        shape => shape.OnChest(chest => chest.At((0, 0.22, -0.56), turn: (-90, 0, 0), draw: shield => shield
            .Lathe(0, Timber, (0, -0.04), (0.6, -0.04), (0.6, 0.03), (0, 0.1))
            .Ring(0, 0.6, 0.065, Iron)
            .Box((0, 0.06, 0), (0.24, 0.08, 1.14), 0, Scarlet)
            .Box((0, 0.06, 0), (1.14, 0.08, 0.24), 0, Scarlet)
            .Ball((0, 0.08, 0), 0.18, Gold))),
        shape => shape.OnHead(head => head
            .Mirrored(side => side.Horn((0.6, 0.36, 0), (1.6, 0.3, 0), (1.2, 1.45, 0.1), 0.26, Gold))
            .Repeat(3, (crest, i) => crest
                .OnFace(0, 70 + i * 28, spike => spike.Cone((0, 0, 0.08), (0, 0, 0.52), 0.13, Gold)))),
        shape => shape.OnWings(wing => wing.Repeat(3, (storm, i) => storm
            .Bolt((0.25, 0, -0.1), 1.6 - i * 0.2, i == 1 ? Spark : Aqua, tilt: 48 + i * 30))),
    ];

    /// <summary>
    /// The helmet's profile ends at radius 0, which closes its top. Its horns are drawn outside the
    /// tilted helmet block, in the head's own space, where Gear can match them without repeating
    /// the tilt. The braids step down by 0.19 and thin from 0.15 to 0.11.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Livery, Leather).Arms(Peach, Peach, bulk: 1.1).Legs(Leather, Timber).Soles(Leather)
        .Cuffs(Fur, thickness: 0.09).Belt(Leather, Gold).Skirt(Livery, Fur, length: 0.25)
        .Visage(Peach, Ginger)
        .OnHead(head => head.Beard(Ginger, length: 0.45).Moustache(0xFFA84F)
            .Ball((0, -0.08, -0.14), (0.68, 0.52, 0.58), Ginger)
            .Mirrored(side => side
                .Repeat(3, (braid, i) => braid.Ball((0.6 + i * 0.07, -0.25 - i * 0.19, -0.3), 0.15 - i * 0.02, Ginger))
                .Horn((0.6, 0.36, 0), (1.2, 0.35, 0), (1.08, 1.05, 0.05), 0.2, Ivory))
            .At((0, 0.18, -0.02), turn: (-17, 0, 0), draw: helmet => helmet
                .Lathe(0, Iron, (0.73, 0), (0.69, 0.22), (0.54, 0.44), (0.3, 0.6), (0, 0.7))
                .Ring(0, 0.72, 0.09, Iron)
                .Around(8, stud => stud.Ball((0, 0, 0.8), 0.055, Gold))));
}
