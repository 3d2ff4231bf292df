/*
 * Adds ready-made trunks, limbs and trimmings to a character's Shape. Each method draws through
 * Anatomy in the space of a bone, where limbs hang down from their joint along -y and the left one
 * is the right one flipped, and returns the shape so that calls can be chained. The sizes are
 * fixed numbers or arguments, not measured from what is already drawn, so parts that must fit
 * together need matching bulk and reach.
 */
namespace Skarvo.Content;

/// <summary>The trunk and limbs that most characters are built on.</summary>
internal static class BodyParts
{
    /// <summary>
    /// Reach must equal the physique's Reach, since the upper arm ends where the forearm bone
    /// begins. The two sleeves have the same radius at the elbow, so it bends without a step. The
    /// lower sleeve stops 0.12 short, at -0.25 by default, inside the hand's ball, which reaches up
    /// to -0.165.
    /// </summary>
    public static Shape Arms(this Shape shape, Paint sleeve, Paint hand, double bulk = 1, double reach = 0.37) => shape
        .OnArms(arm => arm.Capsule(0, (0, -reach, 0), 0.16 * bulk, 0.14 * bulk, sleeve))
        .OnForearms(arm => arm
            .Capsule(0, (0, 0.12 - reach, 0), 0.14 * bulk, 0.16 * bulk, sleeve)
            .Ball((0, -reach, 0), 0.205 * bulk, hand));

    /// <summary>
    /// Bulk leaves the height of the foot's ball alone, so that it still meets the ground: 0.92 for
    /// the hips, less 0.05, 0.36, 0.35 and 0.17, comes to -0.01.
    /// </summary>
    public static Shape Legs(this Shape shape, Paint trousers, Paint boot, double bulk = 1) => shape
        .OnThighs(leg => leg.Capsule(0, (0, -0.36, 0), 0.21 * bulk, 0.17 * bulk, trousers))
        .OnShins(leg => leg
            .Capsule(0, (0, -0.25, 0), 0.15 * bulk, 0.19 * bulk, boot)
            .Ball((0, -0.35, 0.09), (0.22 * bulk, 0.17, 0.31 * bulk), boot));

    /// <summary>Soles are what the player sees of a runner's feet.</summary>
    public static Shape Soles(this Shape shape, Paint paint) =>
        shape.OnShins(leg => leg.Ball((0, -0.44, 0.09), (0.225, 0.09, 0.32), Paint.Matte(paint)));

    /// <summary>
    /// The hips and chest bones start at the same point, and the two balls overlap from -0.12 to
    /// 0.27, which keeps the waist closed when the chest turns.
    /// </summary>
    public static Shape Torso(this Shape shape, Paint shirt, Paint trousers) => shape
        .OnHips(hips => hips.Ball(0, (0.43, 0.27, 0.35), trousers))
        .OnChest(chest => chest.Ball((0, 0.4, 0), (0.5, 0.52, 0.41), shirt));

    /// <summary>The broad, belted trunk of a boss.</summary>
    public static Shape Barrel(this Shape shape, Paint hide, Paint belly, Paint belt) => shape.OnChest(chest => chest
        .Ball((0, 0.42, 0), (0.82, 0.68, 0.58), hide)
        .Ball((0, 0.3, 0.26), (0.52, 0.42, 0.36), belly)
        .Ring((0, -0.02, 0), 0.6, 0.13, belt, depth: 0.8)
        .Ball((0, -0.02, 0.58), (0.2, 0.17, 0.08), CastPaints.Gold));

    /// <summary>
    /// Sized to lie on Torso's chest: its front is at 0.16 + 0.3 = 0.46, just proud of the shirt's
    /// 0.41.
    /// </summary>
    public static Shape Belly(this Shape shape, Paint paint) =>
        shape.OnChest(chest => chest.Ball((0, 0.35, 0.16), (0.37, 0.38, 0.3), paint));

    /// <summary>
    /// Fits Torso, whose chest is about 0.41 in half width at this height, so the ring of 0.39 lies
    /// partly sunk in the shirt.
    /// </summary>
    public static Shape Belt(this Shape shape, Paint strap, Paint buckle) => shape.OnChest(chest => chest
        .Ring((0, 0.1, 0), 0.39, 0.085, strap, depth: 0.84)
        .Box((0, 0.1, 0.39), (0.26, 0.21, 0.1), 0.045, buckle));

    /// <summary>
    /// The ring widens with its thickness, so a thicker collar spreads outwards rather than closing
    /// on the neck: 0.12 gives a radius of 0.32, and 0.2 gives 0.4.
    /// </summary>
    public static Shape Collar(this Shape shape, Paint paint, double thickness = 0.12) =>
        shape.OnChest(chest => chest.Ring((0, 0.78, 0), 0.2 + thickness, thickness, paint));

    /// <summary>
    /// The radii suit limbs of bulk 1; bulkier ones need a greater thickness for the cuffs to show.
    /// </summary>
    public static Shape Cuffs(this Shape shape, Paint paint, double thickness = 0.06) => shape
        .OnForearms(arm => arm.Ring((0, -0.19, 0), 0.16, thickness, paint))
        .OnShins(leg => leg.Ring((0, -0.04, 0), 0.18, thickness, paint));

    /// <summary>A skirt or the hem of a robe, flaring from the waist.</summary>
    public static Shape Skirt(this Shape shape, Paint cloth, Paint hem, double length) => shape.OnHips(hips => hips
        .At(0, skirt => skirt
            .Lathe(0, cloth, (0, -length), (0.48 + length * 0.3, -length), (0.5, -0.08), (0.4, 0.14))
            .Ring((0, -length, 0), 0.48 + length * 0.3, 0.05, hem), scale: (1, 1, 0.88)));

    /// <summary>Three claws on each hand and foot.</summary>
    public static Shape Claws(this Shape shape, Paint paint, double bulk = 1, double reach = 0.37) => shape
        .OnForearms(arm => arm.At((0, -reach, 0), scale: bulk, draw: hand => hand.Repeat(3, (claw, i) => claw.Horn(
            (0.06, -0.1, (i - 1) * 0.11), (0.1, -0.28, (i - 1) * 0.15), (-0.04, -0.38, (i - 1) * 0.16), 0.06, paint))))
        .OnShins(leg => leg.At((0, -0.4, 0), scale: bulk, draw: foot => foot.Repeat(3, (claw, i) => claw
            .Cone(((i - 1) * 0.11, 0, 0.28), ((i - 1) * 0.15, -0.06, 0.5), 0.07, paint))));
}
