/*
 * Draws the two enemies as solids fixed to the bones of the shared skeleton. Goblin and Brute both
 * start from Minion, which makes the body, face and belt, then add their own headgear and a
 * weapon. EnemyModels runs each of them once per level of detail, on a Shape of another quality,
 * so they must draw the same figure each time.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal static class EnemyShapes
{
    /// <summary>
    /// Paints the belt as well as the boots. It is a fixed colour, unlike Livery, which takes the
    /// wearer's.
    /// </summary>
    private static readonly Paint Boots = 0x4A3670;

    /// <summary>
    /// The club runs up the grip's y axis, because a pose's Blade angles are measured from upright;
    /// drawn another way, it would point wrongly in every clip.
    /// </summary>
    public static void Goblin(Shape shape) => shape.Minion(bulk: 1)
        .OnHead(head => head
            .PointedEars(Livery)
            .Horn((0, 0.5, 0.1), (0, 0.85, 0.1), (0.2, 0.95, -0.1), 0.17, DarkLivery))
        .On(Bone.RightGrip, club => club.Capsule((0, -0.2, 0), (0, 0.9, 0), 0.06, 0.19, 0xC9803F));

    /// <summary>
    /// Bulk widens the arms in full but the trunk by its square root: 1.22 takes the chest from 0.5
    /// to about 0.55. The hammer's head is centred 0.15 above the end of its shaft, which hides
    /// that end inside it.
    /// </summary>
    public static void Brute(Shape shape) => shape.Minion(bulk: 1.22)
        .OnArms(arm => arm.Ball((0.02, 0, 0), 0.3, DarkIron))
        .OnHead(head => head
            .Mirrored(side => side.Horn((0.5, 0.35, 0), (1.1, 0.45, 0), (0.9, 1.1, 0), 0.2, Ivory))
            .At((0, 0.2, 0), helmet => helmet
                .Dome(0, (0.71, 0.52, 0.67), DarkIron)
                .Ring(0, 0.69, 0.06, Iron, depth: 0.95), turn: (-19, 0, 0)))
        .On(Bone.RightGrip, hammer => hammer
            .Cylinder((0, -0.35, 0), (0, 1, 0), 0.065, 0x8A5230)
            .Box((0, 1.15, 0), (0.85, 0.5, 0.5), 0.12, Iron));

    /// <summary>Made of as few solids as will do, since a level shows them by the hundred.</summary>
    private static Shape Minion(this Shape shape, double bulk) => shape
        .OnArms(arm => arm.Capsule(0, (0, -0.37, 0), 0.16 * bulk, 0.14 * bulk, Livery))
        .OnForearms(arm => arm.Capsule(0, (0, -0.35, 0), 0.13 * bulk, 0.21 * bulk, Livery))
        .OnThighs(leg => leg.Capsule(0, (0, -0.4, 0), 0.21, 0.18, DarkLivery))
        .OnShins(leg => leg.Ball((0, -0.28, 0.07), (0.23, 0.25, 0.31), Boots))
        .OnChest(chest => chest
            .Ball((0, 0.33, 0), (0.5 * Math.Sqrt(bulk), 0.56, 0.43), Livery)
            .Ring((0, 0.06, 0), 0.42 * Math.Sqrt(bulk), 0.09, Boots, depth: 0.87 / Math.Sqrt(bulk))
            .Ball((0, 0.06, 0.44), (0.13, 0.12, 0.06), Gold))
        .AngryEyes()
        .OnHead(head => head
            .Ball(0, (0.72, 0.61, 0.64), Livery)
            .Ball((0, -0.28, 0.51), (0.27, 0.095, 0.09), Ink)
            .Mirrored(side => side.Facets((0.15, -0.33, 0.58), 4, (0.06, 0, White), (0, 0.16, White))));
}
