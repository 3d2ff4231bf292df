/*
 * Draws weapons whose shaft is the Grip from Blades, lengthened, with a head built round its upper
 * end. The heads have heights of their own, not taken from the shaft, so a new length means moving
 * them as well. Parts overlap a little where they join, which keeps gaps from showing.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

/// <summary>Weapons with a head on a shaft. The bosses carry some of them too.</summary>
internal static class Hafted
{
    /// <summary>
    /// Only the right half of the head is outlined, from x = 0 outwards; its mirror image closes it
    /// along the shaft.
    /// </summary>
    public static void Axe(Shape shape, Paint metal) => shape.Grip(Timber, Gold, length: 1.55)
        .Mirrored(side => side
            .Extrude((0, 1.2, 0), 0.12, metal, (0, -0.12), (0.25, -0.16), (0.42, -0.42),
                (0.54, 0), (0.42, 0.42), (0.25, 0.16), (0, 0.12))
            .Leaf((0.42, 0.72, 0), (0.78, 1.2, 0), (0.42, 1.68, 0), 0.085, White, flat: 0.7))
        .Ball((0, 1.2, 0), 0.15, Gold)
        .Cone((0, 1.52, 0), (0, 1.85, 0), 0.1, Gold);

    /// <summary>
    /// One star serves both faces: at 0.62 thick it runs through the 0.58 deep head and stands out
    /// by 0.02 on each side.
    /// </summary>
    public static void Hammer(Shape shape, Paint head) => shape.Grip(Leather, Gold, length: 1.1)
        .Box((0, 1.3, 0), (0.86, 0.58, 0.58), 0.12, head)
        .Mirrored(side => side.Box((0.44, 1.3, 0), (0.16, 0.68, 0.68), 0.07, Gold))
        .Star((0, 1.3, 0), 5, 0.19, 0.09, 0.62, White);

    public static void Mace(Shape shape, Paint ball) => shape.Grip(0x8A5230, Gold, length: 1.1)
        .Ball((0, 1.3, 0), 0.38, ball)
        .Ring((0, 0.9, 0), 0.08, 0.06, Gold)
        .Upright((0, 1.3, 0), head => head
            .Around(7, spike => spike.Cone((0, 0, -0.32), (0, 0, -0.64), 0.13, Gold))
            .Cone((0, 0.32, 0), (0, 0.62, 0), 0.13, Gold)
            .Cone((0, -0.32, 0), (0, -0.62, 0), 0.13, Gold));

    /// <summary>
    /// The pennant flies to +x only, so it points the other way on the left-hand weapon, which is
    /// drawn with x mirrored.
    /// </summary>
    public static void Spear(Shape shape, Paint pennant) => shape.Grip(Timber, Gold, length: 1.4)
        .Extrude((0, 1.35, 0), 0.09, Steel, (0, 0), (0.22, 0.25), (0, 0.85), (-0.22, 0.25))
        .Ball((0, 1.36, 0), 0.13, Gold)
        .Extrude((0, 0.85, 0), 0.04, pennant, (0, 0), (0.62, 0.02), (0.42, 0.2), (0.62, 0.38), (0, 0.4));

    public static void Scythe(Shape shape, Paint blade) => shape.Grip(Night, Iron, length: 1.8)
        .Horn((0, 1.68, 0), (0.85, 1.95, 0), (1.05, 0.95, 0), 0.2, blade, flat: 0.3)
        .Cone((0, 1.7, 0), (-0.42, 1.78, 0), 0.1, Iron)
        .Around(2, face => face.Skull((0, 1.74, 0.03), 0.18));

    /// <summary>
    /// The ruby covers the joint at 1.14, where the middle prong starts at 1.1 inside a shaft that
    /// ends at 1.2.
    /// </summary>
    public static void Trident(Shape shape, Paint metal) => shape.Grip(Navy, metal, length: 1.2)
        .Tube((-0.38, 1.7, 0), (0, 0.6, 0), (0.38, 1.7, 0), _ => 0.07, metal)
        .Cylinder((0, 1.1, 0), (0, 1.8, 0), 0.065, metal)
        .Cone((0, 1.75, 0), (0, 2.2, 0), 0.15, metal)
        .Mirrored(side => side.Cone((0.36, 1.62, 0), (0.46, 2, 0), 0.13, metal))
        .Ball((0, 1.14, 0), 0.14, Ruby);
}
