/*
 * Draws a boxy robot. Body calls Arms but neither Torso nor Legs, and instead fixes boxes and
 * capsules to the hips, thighs, shins and chest itself. The grades add shoulder blocks, a jet
 * pack, missile racks and vaned wings, with Vane drawn once and fanned out by Gear.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Robot : SkinDesign
{
    /// <summary>
    /// Only the head's box uses this, so the head keeps its colour while the chest, forearms and
    /// shins take the livery.
    /// </summary>
    private static readonly Paint Casing = Paint.Shiny(0x1FD3D0);

    /// <summary>
    /// A turn of 180 degrees would point the jets straight down; 205 slants them. The missiles lie
    /// at y 0.33 and 0.52, and their ends pass the rack's front at -0.1 + 0.375 = 0.275, so the
    /// noses show. The vanes turn by 28, -2 and -32 degrees.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.OnArms(arm => arm
            .Box((0.1, 0.02, 0), (0.52, 0.42, 0.56), 0.1, Amber)
            .Box((0.1, -0.1, 0), (0.55, 0.08, 0.59), 0.03, DarkIron)).ShoulderSpikes(Steel),
        shape => shape.OnChest(chest => chest.Mirrored(side => side
            .Capsule((0.26, 0.55, -0.56), (0.26, 0.12, -0.6), 0.22, Steel)
            .Ring((0.26, 0.3, -0.585), 0.21, 0.045, Ruby)
            .At((0.26, -0.02, -0.6), jet => jet.Flame(0, 0.75, Fire, Spark), turn: (205, 0, 0)))),
        shape => shape.OnHead(head => head.Mirrored(side => side
            .Box((0.98, 0.42, -0.1), (0.42, 0.42, 0.75), 0.08, DarkIron)
            .Repeat(2, (rack, i) => rack
                .Capsule((0.98, 0.33 + i * 0.19, -0.45), (0.98, 0.33 + i * 0.19, 0.42), 0.09, Ruby)))),
        shape => shape.OnWings(wing => wing
            .Repeat(3, (fan, i) => fan.At((0.15, 0, -0.2), Vane, turn: (0, 0, 28 - i * 30)))),
    ];

    /// <summary>
    /// The eyes and mouth are centred at z 0.62, exactly the front of the dark screen, 0.53 + 0.09.
    /// Deepen the screen and they vanish into it unless they move too.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Arms(Iron, DarkIron)
        .OnForearms(arm => arm.Box((0, -0.12, 0), (0.38, 0.3, 0.38), 0.08, ShinyLivery))
        .OnThighs(leg => leg.Capsule(0, (0, -0.36, 0), 0.15, DarkIron))
        .OnShins(leg => leg
            .Box((0, -0.22, 0.04), (0.42, 0.46, 0.52), 0.11, ShinyLivery)
            .Box((0, -0.45, 0.07), (0.44, 0.12, 0.6), 0.05, Amber))
        .OnHips(hips => hips.Box(0, (0.7, 0.3, 0.55), 0.12, DarkIron))
        .OnChest(chest => chest
            .Box((0, 0.44, 0), (0.96, 0.68, 0.76), 0.18, ShinyLivery)
            .Upright((0, 0.44, 0.38), core => core.Ring(0, 0.17, 0.045, Steel).Ball(0, (0.15, 0.06, 0.15), Spark))
            .Cylinder((0, 0.7, 0), (0, 0.95, 0), 0.22, DarkIron))
        .OnEyes(eye => eye.Box((0.25, 0.04, 0.62), (0.17, 0.28, 0.06), 0.03, Paint.Glowing(Aqua)))
        .OnHead(head => head
            .Box(0, (1.4, 1.08, 1.15), 0.22, Casing)
            .Box((0, -0.02, 0.53), (1.08, 0.7, 0.18), 0.09, Paint.Shiny(Ink))
            .Tube((-0.16, -0.2, 0.62), (0, -0.32, 0.62), (0.16, -0.2, 0.62), _ => 0.03, Paint.Glowing(Aqua))
            .Repeat(3, (vents, i) => vents.Box((0, 0.2 - i * 0.2, -0.57), (0.7, 0.08, 0.06), 0.03, DarkIron))
            .Mirrored(side => side.Cylinder((0.68, 0, 0), (0.86, 0, 0), 0.27, 0.2, Steel))
            .Capsule((0, 0.5, 0), (0, 0.98, 0), 0.07, 0.035, Iron)
            .Ball((0, 1.05, 0), 0.14, Paint.Glowing(Ruby, 0.7)));

    /// <summary>
    /// The dark arm starts at about x 0, so the fan turns about its root, and it reaches 0.725,
    /// past the blade's inner end at 0.5, which holds the two together.
    /// </summary>
    private static void Vane(Shape vane) => vane
        .Extrude(0, 0.07, Aqua, (0.5, -0.1), (1.3, -0.17), (1.7, 0.1), (0.7, 0.14))
        .Box((0.35, 0, 0), (0.75, 0.2, 0.15), 0.05, DarkIron);
}
