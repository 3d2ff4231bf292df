/*
 * Adds armour, capes, wings and ornaments to a character's Shape. Some methods pick their own
 * place through OnArms, OnCape, OnWings or OnChest, and the others draw at a point that the caller
 * gives. Cape and CapeEmblem both ask Drape where the cloth lies, so the emblem fits only if it is
 * given the same length as the cape. A size is mostly handed on as the scale of the whole piece,
 * so the numbers inside are proportions that have to be changed together; Jewel and Crown multiply
 * their measures instead.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

/// <summary>Gear and ornaments that several characters wear.</summary>
internal static class GearParts
{
    /// <summary>
    /// The rim is fitted to the plate: 0.1 below its centre the ball is about 0.245 wide, and the
    /// ring's radius is 0.24. Resize the ball alone and the rim sinks in or floats free.
    /// </summary>
    public static Shape Pauldrons(this Shape shape, Paint plate, Paint rim, double size = 1) =>
        shape.OnArms(arm => arm.At((0.03, 0, 0), pauldron => pauldron
            .Ball(0, (0.27, 0.24, 0.27), plate)
            .Ring((0, -0.1, 0), 0.24, 0.045, rim), scale: size));

    /// <summary>
    /// The spikes fan out backwards because the factor of i grows along each horn. For i = 0 and i
    /// = 1 the roots lie at z 0.06 and -0.18, only 0.24 apart, but the tips at 0 and -0.62.
    /// </summary>
    public static Shape ShoulderSpikes(this Shape shape, Paint paint, double size = 1) =>
        shape.OnArms(arm => arm.At(0, spikes => spikes.Repeat(2, (spike, i) => spike.Horn(
            (0.18, 0, 0.06 - i * 0.24), (0.52, -0.2, 0.06 - i * 0.4), (0.8, -0.1, -i * 0.62), 0.15, paint)),
            scale: size));

    /// <summary>
    /// The hem is a pipe along the cloth's lower edge, sampled from the same Drape at down = 1, so
    /// it follows the folds. Nineteen points divided by 18.0 run from exactly 0 to exactly 1 and
    /// reach both corners; an integer 18 would give 0 for all but the last. The pipe thickens with
    /// the cape: a length of 1.5 gives 0.06.
    /// </summary>
    public static Shape Cape(this Shape shape, Paint cloth, Paint hem, double length, double width = 0.3) =>
        shape.OnCape(cape => cape
            .Sheet(Drape(length, width), Paint.Matte(cloth))
            .Pipe([.. Enumerable.Range(0, 19).Select(i => Drape(length, width)(1, i / 18.0).Vector)],
                0.03 + length * 0.02, hem));

    /// <summary>Draws on the outside of a cape of that length, in its middle, with +z pointing away from it.</summary>
    public static Shape CapeEmblem(this Shape shape, double length, Action<Shape> draw) =>
        shape.OnCape(cape => cape.At(Drape(length, 0)(0.55, 0.5) - new Vector3(0, 0, 0.11f), draw, turn: (-8, 180, 0)));

    /// <summary>
    /// One broad leaf forms the arm of the wing and the feathers hang below it, in alternating
    /// paints. From i = 0 to i = 3 the tip moves from (1.85, 0.72) to (0.95, -0.54). The square of
    /// i shortens the first feathers little and the last ones much, which rounds the wing's edge.
    /// </summary>
    public static Shape FeatherWings(this Shape shape, Paint inner, Paint outer, double size = 1) =>
        shape.OnWings(wings => wings.At(0, wing => wing
            .Leaf(0, (0.75, 0.1, 0), (1.55, 1.15, 0), 0.2, inner, flat: 0.6)
            .Repeat(4, (feather, i) => feather.Leaf(
                (0.62 - i * 0.15, 0.25 - i * 0.09, 0),
                (1.2 - i * 0.22, 0.3 - i * 0.2, 0),
                (1.85 - i * i * 0.1, 0.72 - i * 0.42, 0), 0.18, i % 2 == 0 ? outer : inner, flat: 0.4)), scale: size));

    /// <summary>
    /// The membrane's outline and the ribs are separate lists of points that have to agree. The arm
    /// ends at (0.85, 0.95), a corner of the outline, and the three fingers spread from there.
    /// Their tips at (1.93, 0.2), (1.35, -0.35) and (0.65, -0.5) reach just past the outline's
    /// points, so move a finger and its corner together.
    /// </summary>
    public static Shape BatWings(this Shape shape, Paint ribs, Paint membrane, double size = 1) =>
        shape.OnWings(wings => wings.At(0, wing => wing
            .Extrude(0, 0.04, membrane,
                (0, 0), (0.85, 0.95), (1.45, 0.8), (1.9, 0.25), (1.55, 0.24), (1.4, 0.05), (1.35, -0.3), (1.05, -0.08),
                (0.82, -0.15), (0.65, -0.45), (0.4, -0.18))
            .Capsule(0, (0.85, 0.95, 0), 0.1, 0.08, ribs)
            .Horn((0.85, 0.95, 0), (1.55, 0.95, 0), (1.93, 0.2, 0), 0.08, ribs)
            .Horn((0.85, 0.95, 0), (1.25, 0.45, 0), (1.35, -0.35, 0), 0.06, ribs)
            .Horn((0.85, 0.95, 0), (0.85, 0.25, 0), (0.65, -0.5, 0), 0.06, ribs)
            .Cone((0.85, 0.98, 0), (0.8, 1.3, 0), 0.08, Ivory), scale: size));

    /// <summary>A ring of rays that stands behind the shoulders.</summary>
    public static Shape Sunburst(this Shape shape, Paint ring, Paint rays, int count) =>
        shape.OnChest(chest => chest.Upright((0, 1.15, -0.85), halo => halo
            .Ring(0, 1.05, 0.07, ring)
            .Around(count, ray => ray.Cone((0, 0, 1.08), (0, 0, 1.5), 0.12, rays))));

    /// <summary>A band with points, each tipped with a pearl.</summary>
    public static Shape Crown(this Shape shape, Xyz at, double radius, double height, int points = 6) =>
        shape.At(at, crown => crown
            .Cylinder(0, (0, height * 0.4, 0), radius, radius * 1.08, Gold)
            .Around(points, point => point
                .Cone((0, height * 0.3, radius * 0.8), (0, height, radius * 1.2), radius * 0.36, Gold)
                .Ball((0, height, radius * 1.2), radius * 0.15, Gold)
                .Ball((0, height * 0.22, radius * 1.03), radius * 0.13, Ruby)));

    /// <summary>A jewel in a gold setting, facing +z.</summary>
    public static Shape Jewel(this Shape shape, Xyz at, double size, Paint stone) => shape.At(at, jewel => jewel
        .Ball(0, (size, size * 1.15, size * 0.45), Gold)
        .Ball((0, 0, size * 0.28), (size * 0.62, size * 0.72, size * 0.35), stone));

    /// <summary>Tongues of fire that rise along y.</summary>
    public static Shape Flame(this Shape shape, Xyz at, double size, Paint outer, Paint core) =>
        shape.At(at, flame => flame
            .Leaf(0, (-0.15, 0.5, 0), (0.12, 1, 0), 0.26, outer, flat: 0.7)
            .Mirrored(side => side.Leaf((0.05, 0.02, 0), (0.36, 0.25, 0), (0.3, 0.66, 0), 0.13, outer))
            .Leaf((0, 0.05, 0), (-0.06, 0.3, 0), (0.03, 0.62, 0), 0.14, core, flat: 1.7), scale: size);

    /// <summary>A lightning bolt that points up from its root.</summary>
    public static Shape Bolt(this Shape shape, Xyz at, double size, Paint paint, double tilt = 0) =>
        shape.At(at, turn: (0, 0, -tilt), scale: size, draw: bolt => bolt.Extrude(0, 0.05, paint,
            (-0.05, 0), (0.06, 0), (-0.01, 0.38), (0.17, 0.33), (-0.02, 1), (0.02, 0.54), (-0.16, 0.6)));

    /// <summary>
    /// Drawn with a cranium of half-width 1, so the size is that half-width in the caller's units.
    /// It faces +z. The sockets are dark balls that stand slightly out of the bone, not holes, and
    /// sink from view if their z is lowered much.
    /// </summary>
    public static Shape Skull(this Shape shape, Xyz at, double size) => shape.At(at, skull => skull
        .Ball(0, (1, 0.9, 0.6), Ivory)
        .Box((0, -0.8, 0.1), (1, 0.7, 0.7), 0.2, Ivory)
        .Mirrored(side => side.Ball((0.42, -0.1, 0.47), (0.27, 0.3, 0.15), Ink)), scale: size);

    /// <summary>
    /// Gives the cape's surface as a function of two fractions from 0 to 1: down from the shoulders
    /// to the hem, and across from edge to edge. The half-width grows from 0.3 to 0.3 + width. With
    /// length 1.5 and width 0.3, the corner (1, 1) is at about (0.6, -1.5, -0.32). A negative down
    /// would make the square root NaN.
    /// </summary>
    private static Func<double, double, Xyz> Drape(double length, double width) => (down, across) =>
    {
        // Recentres across to run from -1 to 1, so that x * x treats both edges alike.
        double x = across * 2 - 1;
        // Backwards is -z. The square root carries the cloth off the back early, with half the
        // distance reached at a quarter of the way down, after which it hangs steeper. The x * x
        // term brings the edges forward around the body, and the cosine's folds are multiplied by
        // down so that the top edge has none.
        return (x * (0.3 + width * down), -down * length,
            -Math.Sqrt(down) * (length * 0.26 - 0.02) + x * x * 0.1 + 0.06 * down * Math.Cos(x * 9));
    };
}
