/*
 * Builds heads and faces by chaining calls on a Shape, where each call adds solids and returns a
 * Shape for the next. Visage and the eye methods take the whole figure and choose the bone
 * themselves through OnEyes, OnHead or On(Bone.Daze), while the other features take a shape that
 * is already the head. That is why Visage calls BrightEyes before it opens OnHead, and Cheeks
 * inside it. AngryEyes spreads one eye over three places: whites on the head, pupils and brows on
 * the eyes, crosses on Daze, so the whites stay when the crosses take over.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

/// <summary>Features for a head. All but the eyes and <see cref="Visage"/> are drawn within <c>OnHead</c>.</summary>
internal static class FaceParts
{
    /// <summary>
    /// A tint and not a colour of its own: Visage multiplies it into the skin's colour for the
    /// nose, which keeps the red, cuts green to about 0.82 and blue to 0.75, and so suits any skin.
    /// </summary>
    private static readonly Color Blush = Color.Hex(0xFFD0C0);

    /// <summary>A bare head with a hero's bright eyes, brows, cheeks and nose.</summary>
    /// <param name="frown">1 is a hero's resolve; below 0 the brows are raised.</param>
    public static Shape Visage(this Shape shape, Paint skin, Paint brows, double frown = 1) => shape
        .BrightEyes()
        .OnHead(head => head
            .Ball(0, Anatomy.HeadRadii, skin)
            .Mirrored(side => side.OnFace(21, 21, brow => brow
                .Capsule((-0.1, -0.025 * frown, 0), (0.11, 0.025 * frown, -0.01), 0.036, 0.04, brows)))
            .Cheeks()
            .OnFace(0, -15, nose => nose.Ball(0, (0.06, 0.045, 0.05), skin with { Color = skin.Color * Blush })));

    /// <summary>
    /// Three balls are layered by depth, and their fronts lie at z 0.04, 0.055 and 0.065, so the
    /// pupil shows before the white and the glint before the pupil. Change a z or a depth and a
    /// layer may sink out of sight. The optional head is handed on to OnEyes; Visage leaves it out.
    /// </summary>
    public static Shape BrightEyes(this Shape shape, Xyz? head = null) =>
        shape.OnEyes(eyes => eyes.OnFace(21, -2, eye => eye
            .Ball((0, 0, -0.04), (0.155, 0.185, 0.08), Paint.Glowing(White, 0.7))
            .Ball((-0.02, -0.005, 0.005), (0.108, 0.138, 0.05), Ink)
            .Ball((0.015, 0.05, 0.045), (0.04, 0.04, 0.02), Paint.Glowing(White)), head));

    /// <summary>Scowling eyes, and the crosses that replace them in a knock-out.</summary>
    public static Shape AngryEyes(this Shape shape) => shape
        .OnHead(head => head.Mirrored(side => side.OnFace(22, 3, eye => eye
            .Ball((0, 0, -0.04), (0.2, 0.2, 0.1), Paint.Glowing(White, 0.7)))))
        .OnEyes(eyes => eyes.OnFace(22, 3, eye => eye
            .Ball((-0.04, -0.02, 0.035), (0.095, 0.105, 0.04), Ink)
            .Capsule((-0.18, 0.1, 0.03), (0.18, 0.25, -0.04), 0.06, Ink)))
        .On(Bone.Daze, daze => daze.Mirrored(side => side.OnFace(22, 3, eye => eye
            .Mirrored(bar => bar
                .At((0, 0, 0.05), cross => cross.Box(0, (0.32, 0.07, 0.05), 0, Ink), turn: (0, 0, 45))))));

    /// <summary>A monster's slanted, burning eyes under heavy brows.</summary>
    public static Shape GlaringEyes(this Shape shape, Paint glow, Paint brow, Xyz head, double up = 8) => shape
        .OnEyes(eyes => eyes.OnFace(24, up, eye => eye
            .Ball((0, 0, -0.02), (0.15, 0.125, 0.07), glow)
            .Ball((-0.02, -0.01, 0.035), (0.045, 0.075, 0.025), Ink), head))
        .OnHead(face => face.Mirrored(side => side.OnFace(24, up, eye => eye
            .Capsule((-0.17, 0.06, 0.04), (0.19, 0.2, -0.03), 0.065, 0.075, brow), head)));

    /// <summary>
    /// The ball is sunk by 0.025 and is 0.045 deep, so only 0.02 stands out as a flat patch. Its
    /// colour is fixed and does not follow the skin.
    /// </summary>
    public static Shape Cheeks(this Shape head) => head.Mirrored(side => side
        .OnFace(38, -21, cheek => cheek.Ball((0, 0, -0.025), (0.11, 0.065, 0.045), Paint.Glowing(0xFFA090, 0.7))));

    /// <summary>
    /// The turn of 186 degrees about x stands the mouth on its head: inside it +y points down the
    /// face and -z points out of it. So the tongue at y 0.105 lies low, the teeth at y 0.022 lie
    /// near the top, and their negative z brings both forward.
    /// </summary>
    public static Shape Grin(this Shape head) => head.OnFace(0, -25, face => face.At(0, mouth => mouth
        .Dome(0, (0.17, 0.155, 0.04), Paint.Glowing(0x8A2238))
        .Ball((0, 0.105, -0.02), (0.085, 0.04, 0.025), Paint.Glowing(0xFF7A88))
        .Box((0, 0.022, -0.015), (0.24, 0.045, 0.06), 0.02, Paint.Glowing(White)), turn: (186, 0, 0)));

    /// <summary>
    /// Both halves start at x 0, so they meet under the nose. The middle point at y -0.4 is lower
    /// than the ends at -0.2 and -0.16, which makes each half sag and then curl up.
    /// </summary>
    public static Shape Moustache(this Shape head, Paint hair) => head.Mirrored(side =>
        side.Leaf((0, -0.2, 0.64), (0.24, -0.4, 0.64), (0.48, -0.16, 0.58), 0.09, hair));

    /// <summary>
    /// The length moves only the tip, to y -0.5 - length, so 0.4 puts it at -0.9. The middle point
    /// stays at -0.6, and the two balls that fill the jaw do not grow with it.
    /// </summary>
    public static Shape Beard(this Shape head, Paint hair, double length) => head
        .Leaf((0, -0.26, 0.42), (0, -0.6, 0.62), (0, -0.5 - length, 0.6), 0.19, hair, flat: 2)
        .Mirrored(side => side.Ball((0.42, -0.34, 0.3), (0.22, 0.24, 0.24), hair));

    /// <summary>
    /// The width is where the ears are rooted, not how large they are: all three points shift by it
    /// together. At 0.55 the root is at x 0.55 and the tip at x 1.1; a wider head needs a larger
    /// value or it swallows the root.
    /// </summary>
    public static Shape PointedEars(this Shape head, Paint paint, double width = 0.55) => head.Mirrored(side =>
        side.Horn((width, 0, 0), (width + 0.35, 0.05, 0), (width + 0.55, 0.42, 0), 0.22, paint, flat: 0.5));
}
