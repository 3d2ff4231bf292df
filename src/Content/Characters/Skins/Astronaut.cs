/*
 * Draws an astronaut: Body makes the suit, backpack and helmet, and Gear the four additions.
 * SkinModels.Build runs Body for three meshes of differing quality and each Gear entry for one
 * mesh. Grade n lists the first n entries, so their order matters. Gear is placed by hand against
 * Body's measures, such as the rockets beside the pack.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Astronaut : SkinDesign
{
    /// <summary>
    /// The antenna's tip doubles as the dish's position, so move both together. The wing panels
    /// step out with i at x 0.8, 1.22 and 1.64; the blue box is smaller than its gold frame but
    /// thicker, 0.12 against 0.05, so it shows on both faces.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.Pauldrons(DarkIron, Aqua, size: 1.4).OnHead(head => head
            .Capsule((0.88, 0, 0), (1.02, 0.85, -0.1), 0.03, Iron)
            .At((1.02, 0.85, -0.1), turn: (25, 0, -25), draw: dish => dish
                .Lathe(0, Steel, (0, -0.04), (0.2, 0), (0.32, 0.14), (0, 0.05))
                .Ball((0, 0.2, 0), 0.06, Ruby))),
        shape => shape.OnChest(chest => chest.Mirrored(side => side.At((0.56, 0.2, -0.6), Rocket, (12, 0, -14)))),
        shape => shape.OnHead(head => head.At((0, 0.3, 0), turn: (-16, 0, 16), draw: orbit => orbit
            .Lathe(0, Gold, (1, 0), (1.26, -0.03), (1.26, 0.03), (1, 0.01))
            .Ball((1.15, 0.1, 0.2), 0.2, Aqua)
            .Ball((-0.8, 0.1, -0.8), 0.16, Fire))),
        shape => shape.OnWings(wing => wing.At((0.1, 0, -0.3), turn: (0, 0, 16), draw: array => array
            .Capsule(0, (1.8, 0, 0), 0.05, Gold)
            .Repeat(3, (panels, i) => panels
                .Box((0.8 + i * 0.42, 0, 0), (0.38, 0.85 - i * 0.1, 0.05), 0.02, Gold)
                .Box((0.8 + i * 0.42, 0, 0), (0.3, 0.77 - i * 0.1, 0.12), 0, Paint.Shiny(0x2B5BFF))))),
    ];

    /// <summary>
    /// The visor reaches z 0.5 + 0.38 = 0.88, past the shell's 0.8, and OnFace gets a head depth of
    /// 0.9 so that the eyes lie just outside it.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Livery, Livery).Arms(Livery, White, bulk: 1.15).Legs(Livery, White, bulk: 1.12).Soles(DarkIron)
        .Cuffs(Amber, thickness: 0.075).Belt(White, Iron).Collar(Iron, thickness: 0.15)
        .OnChest(chest => chest
            .Box((0, 0.44, 0.38), (0.44, 0.28, 0.14), 0.05, Steel)
            .Ball((-0.1, 0.44, 0.45), 0.06, Ruby)
            .Ball((0.1, 0.44, 0.45), 0.06, Aqua)
            .Box((0, 0.34, -0.5), (0.76, 0.72, 0.36), 0.12, Steel)
            .Box((0, 0.3, -0.68), (0.46, 0.3, 0.06), 0.03, Livery))
        .OnEyes(eyes => eyes
            .OnFace(17, -2, eye => eye.Ball(0, (0.1, 0.16, 0.04), Paint.Glowing(Aqua)), head: (0.8, 0.8, 0.9)))
        .OnHead(head => head
            .Ball((0, 0.06, 0), (0.84, 0.78, 0.8), Steel)
            .Ball((0, 0, 0.5), (0.6, 0.48, 0.38), Paint.Shiny(0x2A2470))
            .Upright((0, 0, 0.58), rim => rim.Ring(0, 0.6, 0.07, Livery, depth: 0.8))
            .At((0, 0.06, 0), stripe => stripe.Ring(0, 0.73, 0.11, Livery, arc: 150), turn: (-130, 0, 90))
            .Mirrored(side => side.Cylinder((0.76, 0, 0), (0.93, 0, 0), 0.26, 0.2, Livery)));

    /// <summary>
    /// The nose cone's radius is 0.2 against the tube's 0.19, which covers the joint. The flame
    /// starts inside the tube and is turned 180 degrees to point down.
    /// </summary>
    private static void Rocket(Shape rocket) => rocket
        .Cylinder((0, -0.25, 0), (0, 0.35, 0), 0.19, Steel)
        .Cone((0, 0.35, 0), (0, 0.72, 0), 0.2, Ruby)
        .Around(3, fin => fin.Extrude(0, 0.04, Ruby, (0.15, 0), (0.36, -0.35), (0.15, -0.25)))
        .At((0, -0.22, 0), jet => jet.Flame(0, 0.7, Fire, Spark), turn: (180, 0, 0));
}
