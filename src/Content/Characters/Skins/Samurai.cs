/*
 * Draws a samurai whose helmet has a flared neck guard. The grades add layered shoulder plates, a
 * pair of back banners, antlers with a white crest, and a sunburst. Guard is the one formula
 * behind the neck guard: Helmet gives it to Sheet for the surface and samples it again for the
 * gold rims, so cloth and trim cannot drift apart.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Samurai : SkinDesign
{
    /// <summary>
    /// The antlers' roots climb outwards with i while their tips draw in and up: (1.25, 0.75),
    /// (1.05, 1.17) and (0.85, 1.59).
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.OnArms(arm => arm.Repeat(3, (guard, i) => guard
            .At((0.26 + i * 0.06, 0.1 - i * 0.2, 0), ShoulderPlate, turn: (0, 0, 18), scale: 1.45))),
        shape => shape.OnChest(chest => chest.Mirrored(side => side.At((0.15, 0.1, -0.5), Banner, (-8, 0, -27)))),
        shape => shape.OnHead(head => head
            .Mirrored(side => side.Repeat(3, (antler, i) => antler.Horn(
                (0.45 + i * 0.16, 0.5 + i * 0.12, 0.05), (0.95 + i * 0.1, 0.55 + i * 0.2, 0),
                (1.25 - i * 0.2, 0.75 + i * 0.42, 0), 0.1, Gold)))
            .Leaf((0, 0.7, -0.1), (0, 1.2, -0.7), (0, 0.2, -1.1), 0.22, White, flat: 1.4)),
        shape => shape.Sunburst(Gold, Fire, count: 14),
    ];

    public override void Body(Shape shape) => shape
        .Torso(Livery, Night).Arms(Night, Peach).Legs(Night, White).Soles(Timber).Cuffs(Gold, thickness: 0.045)
        .Belt(White, Gold).Pauldrons(Livery, Gold, size: 0.9)
        .OnChest(chest => chest
            .Repeat(2, (lames, i) => lames.Ring((0, 0.32 + i * 0.2, 0), 0.485, 0.025, Gold, depth: 0.83)))
        .OnHips(hips => hips.Around(4, tasset => tasset.At((0, -0.14, 0.42), turn: (-22, 0, 0), draw: plate => plate
            .Box(0, (0.44, 0.36, 0.07), 0.03, Livery)
            .Box((0, -0.17, 0), (0.46, 0.06, 0.09), 0, Gold))))
        .Visage(Peach, Ink)
        .OnHead(head => head.Grin().At((0, 0.2, -0.02), Helmet, turn: (-14, 0, 0)));

    /// <summary>
    /// The rims follow the guard at down 0.5 and 1. Fifteen points need 14 steps to reach both
    /// ends, and the divisor must stay 14.0, since whole-number division would give 0 for all but
    /// the last point.
    /// </summary>
    private static void Helmet(Shape helmet) => helmet
        .Dome(0, (0.72, 0.58, 0.7), Ruby)
        .Ball((0, 0.02, 0.3), (0.6, 0.06, 0.56), Night)
        .Ball((0, 0.6, 0), 0.11, Gold)
        .Sheet((down, round) => Guard(down, round), Scarlet)
        .Repeat(2, (rims, i) => rims
            .Pipe([.. Enumerable.Range(0, 15).Select(at => Guard(0.5 + i * 0.5, at / 14.0))], 0.04, Gold))
        .Mirrored(side => side.Horn((0, 0.2, 0.72), (0.62, 0.25, 0.72), (0.56, 1.05, 0.6), 0.12, Gold, flat: 0.4))
        .Jewel((0, 0.22, 0.75), 0.15, Ruby);

    /// <summary>
    /// Maps down and round, each from 0 to 1, to a point on the guard. The angle runs from 65 to
    /// 295 degrees, which leaves 130 degrees open around the face. At down 1 and round 0.5 the
    /// point (0, -0.5, 1.02) is turned 180 degrees to the back, at z -1.02.
    /// </summary>
    private static Vector3 Guard(double down, double round) =>
        Quaternion.Euler(0, (float)(65 + 230 * round), 0).Rotate((Xyz)(0, -0.5 * down, 0.7 + 0.32 * down));

    /// <summary>
    /// The gold strip lies on the plate's lower edge and is slightly longer, 0.58 against 0.56, so
    /// it wraps the ends.
    /// </summary>
    private static void ShoulderPlate(Shape plate) => plate
        .Box(0, (0.09, 0.24, 0.56), 0.04, DarkIron)
        .Box((0.02, -0.11, 0), (0.09, 0.05, 0.58), 0, Gold);

    /// <summary>
    /// The pole's foot is the origin, so Gear's tilt swings the banner about it. The red disc is
    /// thicker than the cloth and shows on both faces.
    /// </summary>
    private static void Banner(Shape banner) => banner
        .Capsule(0, (0, 2.25, 0), 0.04, Night)
        .Box((0.27, 1.68, 0), (0.5, 1, 0.04), 0.02, White)
        .Ball((0.27, 1.78, 0), (0.17, 0.17, 0.05), Scarlet)
        .Capsule((0, 2.18, 0), (0.54, 2.18, 0), 0.035, Gold);
}
