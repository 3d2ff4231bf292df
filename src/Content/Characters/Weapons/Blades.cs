/*
 * Draws bladed weapons upwards along +y, with the hand at the origin. Each weapon method starts
 * with Grip and then adds its blade and trimmings to the same Shape, in the one paint that differs
 * between the hands. Grip also serves as the handle or shaft of weapons in other classes, so
 * moving its pommel or its foot changes those too.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

/// <summary>Swords of every kind.</summary>
internal static class Blades
{
    /// <summary>
    /// The pale layer covers only the +x half of the blade, which makes it look ridged. It is 0.1
    /// thick against 0.07, because at equal thickness the two faces would coincide and flicker.
    /// </summary>
    public static void Sword(Shape shape, Paint blade) => shape.Grip(Navy, Gold).CrossGuard(Gold, Ruby)
        .Extrude(0, 0.07, blade, (-0.13, 0.3), (0.13, 0.3), (0.24, 1.5), (0, 1.94), (-0.24, 1.5))
        .Extrude(0, 0.1, Paler(blade), (0, 0.3), (0.1, 0.3), (0.2, 1.49), (0, 1.86));

    public static void Katana(Shape shape, Paint wrap) => shape.Grip(wrap, Gold)
        .Cylinder((0, 0.22, 0), (0, 0.3, 0), 0.21, Gold)
        .Extrude(0, 0.06, White, (-0.08, 0.3), (0.1, 0.3), (0.14, 1), (0.06, 1.7),
            (-0.22, 2.15), (-0.13, 1.65), (-0.06, 1))
        .Tube((-0.07, 0.3, 0), (0, 1.3, 0), (-0.2, 2.08, 0), t => 0.06 - 0.03 * t, wrap)
        .Leaf((0, -0.34, 0), (0.2, -0.4, 0), (0.25, -0.7, 0), 0.07, wrap);

    /// <summary>
    /// The thin tube is the knuckle guard: it runs from the hilt round the hand to (0, -0.33, 0),
    /// where Grip puts the pommel.
    /// </summary>
    public static void Cutlass(Shape shape, Paint guard) => shape.Grip(Leather, guard)
        .Ball((0, 0.25, 0), (0.27, 0.08, 0.2), guard)
        .Tube((0.2, 0.25, 0), (0.55, -0.1, 0), (0, -0.33, 0), _ => 0.05, guard)
        .Extrude(0, 0.07, Steel,
            (-0.1, 0.3), (0.1, 0.3), (0.27, 0.8), (0.33, 1.25), (0.18, 1.65), (-0.25, 1.95),
            (-0.1, 1.55), (-0.22, 1.4), (-0.06, 0.9))
        .Tube((0, 0.35, 0), (0.22, 1, 0), (0.04, 1.5, 0), t => 0.06 - 0.02 * t, Iron);

    public static void Crystal(Shape shape, Paint gem) => shape.Grip(Night, Steel)
        .At((0, 0.25, 0), blade => blade.Shard(1.8, 0.27, gem), scale: (1, 1, 0.6))
        .Mirrored(side => side.At((0.04, 0.24, 0), spur => spur.Shard(0.7, 0.13, Paler(gem)), turn: (0, 0, -42)))
        .Ball((0, 0.26, 0), 0.15, Steel);

    /// <summary>
    /// The points go once round the outline, up the right side to the tip at (-0.05, 2.1) and down
    /// the left. A point out of turn would make the edges cross.
    /// </summary>
    public static void FlameBlade(Shape shape, Paint fire) => shape.Grip(Night, DarkIron).CrossGuard(DarkIron, Spark)
        .Extrude(0, 0.08, fire,
            (-0.14, 0.3), (0.14, 0.3), (0.3, 0.6), (0.38, 0.98), (0.2, 0.85), (0.3, 1.2),
            (0.3, 1.55), (0.14, 1.4), (0.14, 1.75),
            (-0.05, 2.1), (-0.1, 1.75), (-0.24, 1.45), (-0.16, 1.15), (-0.36, 1.25), (-0.32, 0.7))
        .Leaf((0, 0.3, 0), (0.08, 0.9, 0), (-0.02, 1.6, 0), 0.13, Paler(Spark), flat: 0.7);

    public static void Thunderbolt(Shape shape, Paint bolt) => shape.Grip(Navy, Gold)
        .Bolt((0, 0.2, 0), 1.95, bolt)
        .Ball((0, 0.28, 0), 0.18, White)
        .Mirrored(side => side.Ball((0.2, 0.25, 0), 0.13, White));

    /// <summary>
    /// The length is the height of the top above the origin, not the whole handle: the foot is
    /// fixed at -0.3, so the default 0.22 gives 0.52 in all.
    /// </summary>
    public static Shape Grip(this Shape shape, Paint wrap, Paint pommel, double length = 0.22) =>
        shape.Cylinder((0, -0.3, 0), (0, length, 0), 0.065, wrap).Ball((0, -0.33, 0), 0.1, pommel);

    /// <summary>A six-sided crystal that grows along +y.</summary>
    public static Shape Shard(this Shape shape, double length, double radius, Paint gem) => shape
        .Facets(0, 6, (radius * 0.4, 0, gem), (radius, length * 0.72, Paler(gem)), (0, length, gem))
        // The outline of flat faces splits at their edges; that of a round core, hidden inside, fills the gaps.
        .Lathe(0, gem, (radius * 0.34, 0), (radius * 0.85, length * 0.72), (0, length * 0.995));

    /// <summary>
    /// The sine swells the bar from a radius of 0.06 at its ends to 0.11 in the middle, and the
    /// 0.09 balls cap the ends.
    /// </summary>
    private static Shape CrossGuard(this Shape shape, Paint metal, Paint stone) => shape
        .Tube((-0.3, 0.36, 0), (0, 0.16, 0), (0.3, 0.36, 0), t => 0.06 + 0.05 * Math.Sin(Math.PI * t), metal)
        .Mirrored(side => side.Ball((0.3, 0.36, 0), 0.09, metal))
        .Ball((0, 0.28, 0), (0.11, 0.11, 0.13), stone);

    /// <summary>
    /// Moves each channel 55 % of the way to white, so 0.2 becomes 0.64. The copy keeps the paint's
    /// other properties, such as a glow.
    /// </summary>
    private static Paint Paler(Paint paint) => paint with { Color = Color.Lerp(paint.Color, Color.White, 0.55f) };
}
