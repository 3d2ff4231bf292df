/*
 * Draws everyday things as weapons, upright along +y and held at the origin. Most begin with the
 * Grip from Blades, but the fish is held just above its tail and the guitar by its neck, with the
 * body upwards. Details meant for both faces are either thicker than what they lie on or drawn a
 * second time on the back.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

/// <summary>Things that were never meant for fighting.</summary>
internal static class Oddities
{
    public static void Pan(Shape shape, Paint metal) => shape.Grip(Timber, metal, length: 0.65)
        .Upright((0, 1.15, 0), pan => pan.Cylinder((0, -0.05, 0), (0, 0.03, 0), 0.54, metal).Ring(0, 0.55, 0.09, metal))
        .Ball((0, 1.15, 0), (0.33, 0.28, 0.09), White)
        .Ball((0.05, 1.18, 0), (0.14, 0.14, 0.15), Gold);

    /// <summary>
    /// Dividing by 35, not 36, makes the last of the 36 points reach a share of exactly 1. Swirl
    /// gives the front face only, so Around(2) repeats it behind.
    /// </summary>
    public static void Lollipop(Shape shape, Paint candy) => shape.Grip(White, candy, length: 0.85)
        .Ball((0, 1.3, 0), (0.56, 0.56, 0.13), candy)
        .Around(2, face => face.Pipe([.. Enumerable.Range(0, 36).Select(turn => Swirl(turn / 35f))], 0.05, White))
        .Mirrored(side => side.Cone((0.28, 0.66, 0), (0, 0.68, 0), 0.13, Gold));

    /// <summary>
    /// Each eye layer is a single ball through the head, showing on both sides. The pupil is deeper
    /// than the white, 0.235 against 0.21, or it would be buried.
    /// </summary>
    public static void Fish(Shape shape, Paint scales) => shape
        .Extrude(0, 0.08, scales, (0, 0.1), (-0.34, -0.5), (0, -0.33), (0.34, -0.5))
        .At(0, body => body.Lathe(0, scales, (0.07, 0), (0.18, 0.4), (0.36, 0.9),
            (0.39, 1.25), (0.28, 1.58), (0, 1.78)), scale: (1, 1, 0.55))
        .Ball((-0.16, 1.02, 0), (0.27, 0.5, 0.2), White)
        .Extrude(0, 0.05, Gold, (0.25, 0.6), (0.58, 0.7), (0.36, 1.25))
        .Ball((0.1, 1.42, 0), (0.12, 0.12, 0.21), White)
        .Ball((0.1, 1.43, 0), (0.065, 0.065, 0.235), Ink)
        .Ring((0, 1.74, 0), 0.08, 0.05, Scarlet);

    public static void Wand(Shape shape, Paint star) => shape.Grip(White, Gold, length: 1.2)
        .Star((0, 1.45, 0), 5, 0.5, 0.25, 0.16, star)
        .Ball((0, 1.45, 0), 0.14, Ruby)
        .Mirrored(side => side.Leaf((0, 0.98, 0), (0.3, 0.95, 0), (0.38, 0.55, 0), 0.08, Aqua));

    public static void Guitar(Shape shape, Paint lacquer) => shape
        .Box((0, 0.35, 0), (0.15, 1.2, 0.16), 0.04, Timber)
        .Box((0, -0.36, 0), (0.26, 0.3, 0.12), 0.05, lacquer)
        .Extrude((0, 0.8, 0), 0.16, lacquer, (0, 0), (0.2, 0.05), (0.6, 1.1), (0.42, 1.15),
            (0, 0.78), (-0.42, 1.15), (-0.6, 1.1), (-0.2, 0.05))
        .Extrude((0, 0.8, 0), 0.2, White, (0, 0.15), (0.12, 0.17), (0.28, 0.72),
            (0, 0.58), (-0.28, 0.72), (-0.12, 0.17))
        .Box((0, 1.2, 0), (0.24, 0.08, 0.25), 0.02, Gold);

    /// <summary>
    /// The teeth start at heights 0.85 to 1.77 in steps of 0.23, along a bar that ends at 1.93. A
    /// sixth, at 2.0, would hang beyond it.
    /// </summary>
    public static void Chainsaw(Shape shape, Paint casing) => shape.Grip(Ink, casing)
        .Box((0, 0.45, 0), (0.58, 0.55, 0.4), 0.12, casing)
        .Cylinder((0, 0.45, -0.23), (0, 0.45, 0.23), 0.16, DarkIron)
        .Box((0, 1.28, 0), (0.36, 1.3, 0.12), 0.06, Steel)
        .Box((0, 1.22, 0), (0.12, 0.95, 0.15), 0.04, casing)
        .Cone((0, 1.88, 0), (0, 2.08, 0), 0.1, DarkIron)
        .Mirrored(side => side.Repeat(5, (chain, i) => chain
            .Cone((0.15, 0.85 + i * 0.23, 0), (0.35, 0.95 + i * 0.23, 0), 0.09, DarkIron)));

    private static Vector3 Swirl(float share)
    {
        (float sin, float cos) = MathF.SinCos(share * 2.4f * MathF.Tau);
        // Winds 2.4 turns round the candy's centre at height 1.3, out to a radius of 0.5. Depth
        // drops from 0.12 in the middle to 0.05 at the rim, to follow the bulge of the candy.
        return new Vector3(0.5f * share * cos, 1.3f + 0.5f * share * sin, 0.12f - 0.07f * share * share);
    }
}
