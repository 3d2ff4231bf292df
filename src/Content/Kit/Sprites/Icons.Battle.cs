/*
 * Holds battle pictures as chains of path data, painted through Icon or Large when a property is
 * first read and then kept in its backing field. The private drawing methods at the end work about
 * the origin, so a property can place, resize and turn them with At, and a change to one shows in
 * each icon that uses it. The y axis points down, and later calls in a chain cover earlier ones.
 */
using static Skarvo.Content.Palette;
using static Skarvo.Content.Paths;

namespace Skarvo.Content;

public static partial class Icons
{
    public static Sprite Helmet => field ??= Large(s => s.At(0, 4, DrawHero));

    public static Sprite Sword => field ??= Icon(s => s.At(0, 0, DrawSword, 1.15f, 42));

    /// <summary>
    /// One sword is turned 42 degrees to the left and its mirror image to the right, so the two
    /// cross.
    /// </summary>
    public static Sprite Swords => field ??= Large(s => s.Mirrored(side => side.At(0, 0, DrawSword, turn: -42)));

    /// <summary>
    /// The gold collar comes last to hide the joint: the blades start 3 units from the axis between
    /// y -20 and -6, while the collar covers 5.5 units either side from -22 to -4.
    /// </summary>
    public static Sprite Axe => field ??= Icon(s => s.At(0, 0, axe => axe
        .Shape(Box(0, 2, 7, 62, 3), Wood)
        .Mirrored(blade => blade
            .Shape("M3 -20Q13 -20 19 -29Q33 -12 19 5Q13 -6 3 -6Z", Ice)
            .Fill("M19 -29Q33 -12 19 5Q26 -12 19 -29Z", White))
        .Shape(Box(0, -13, 11, 18, 3), Gold, 4), turn: 28));

    public static Sprite Boss => field ??= Large(s => s.At(0, 3, DrawBoss, 1.08f));

    public static Sprite Skull => field ??= Icon(s => s
        .Shape("M-15 17C-38 8 -32 -29 0 -29C32 -29 38 8 15 17V25Q15 29 11 29H-11Q-15 29 -15 25Z", Paper)
        .Mirrored(side => side.Fill(Oval(11, -1, 7.5f, 8.5f), Ink).Line("M5 22V29", Ink, 2.5f))
        .Fill("M0 8L4 15H-4Z", Ink));

    public static Sprite Heart => field ??= Large(s => s.At(0, 0, DrawHeart));

    /// <summary>
    /// The last fill covers only the left half, from x 0 to -20, so the blue reads as two facets.
    /// </summary>
    public static Sprite Shield => field ??= Icon(s => s
        .Shape("M0 -32Q12 -23 27 -23C29 8 18 24 0 33C-18 24 -29 8 -27 -23Q-12 -23 0 -32Z", Gold)
        .Shape("M0 -23Q9 -17 20 -16C20 6 13 17 0 25C-13 17 -20 6 -20 -16Q-9 -17 0 -23Z", Blue, 3)
        .Fill("M0 -23V25C-13 17 -20 6 -20 -16Q-9 -17 0 -23Z", White.WithAlpha(0.25f)));

    public static Sprite Up => field ??= Icon(s => s
        .Shape("M0 -29L25 -2H11V25H-11V-2H-25Z", Green)
        .Shine("M-14 -7L0 -22", 3).Twinkle(26, 15, 9).Twinkle(-26, -21, 7));

    public static Sprite Offline => field ??= Icon(s => s
        .At(-18, 10, DrawCoin, 0.72f).At(-5, -7, DrawCoin, 0.95f)
        .Dot(19, 12, 15, Paper).Line("M19 3V12L26 16", Ink, 3.5f));

    /// <summary>
    /// Both stars share nine points and one raggedness, so their tips line up: the first is cut to
    /// 0.9 of its length, 29.7 outside and 18 inside.
    /// </summary>
    public static Sprite Critical => field ??= Icon(s => s
        .Shape(Paths.Star(9, 33, 20, 0.2f), Tone.Hex(0xFFE95C, 0xFF7A1F, 0))
        .Fill(Paths.Star(9, 20, 12, 0.2f), Tone.Hex(0xFFFFFF, 0xFFF0A0, 0))
        .At(0, 0, DrawSword, 0.88f, 40));

    public static Sprite Boost => field ??= Icon(s => s
        .Shape("M-4 -33H18L7 -9H23L-13 33L-5 5H-21Z", Gold).Shine("M-1 -27L-12 -2", 3));

    /// <summary>
    /// The halo is one oval stroked twice, 7 wide in ink and 3.2 in gold, which leaves 1.9 of ink
    /// on each side.
    /// </summary>
    public static Sprite Revive => field ??= Large(s => s
        .Mirrored(wing => wing
            .Shape("M12 0Q18 -16 35 -18Q37 -9 32 -5Q35 1 28 5Q29 12 14 13Z", Paper, 4)
            .Line("M32 -5L23 -3M28 5L21 4", Paper.Dark, 1.5f))
        .Line(Oval(0, -24, 13, 4), Ink, 7).Line(Oval(0, -24, 13, 4), Gold.Light, 3.2f)
        .At(0, 8, DrawHeart, 0.72f));

    public static Sprite Skip => field ??= Large(s => s
        .Shape("M-31 -22L-2 0L-31 22Z", Gold).Shape("M-7 -22L22 0L-7 22Z", Gold)
        .Shape(Box(26, 0, 9, 46, 3), Gold).Shine("M-27 -13V-2M-3 -13V-6"));

    public static Sprite Flag => field ??= Icon(s =>
    {
        // Serves as both outline and clip, so the dark squares can overshoot the cloth and still
        // end at its wavy edge.
        const string Cloth = "M-20 -26Q-8 -33 4 -26T29 -26V6Q16 13 4 6T-20 6Z";
        s.Shape(Cloth, White).Within(Cloth, cloth => cloth.Fill(
                "M-20 -34h12v19h-12zM4 -34h12v19h-12zM-8 -15h12v11h-12zM16 -15h14v11h-14z"
                + "M-20 -4h12v18h-12zM4 -4h12v18h-12z", Night))
            .Tube("M-22 -28V31", Gold.Main, 5);
    });

    private static void DrawHeart(Sketch s) => s
        .Shape("M0 29C-44 2 -32 -26 -14 -26Q-4 -26 0 -15Q4 -26 14 -26C32 -26 44 2 0 29Z", Red)
        .Shine("M-24 -9Q-23 -18 -15 -19", 4);

    private static void DrawSword(Sketch s) => s
        .Shape("M-3 14H3V29H-3Z", Wood.Shaded)
        .Shape("M-6 12L-8 -22L0 -34L8 -22L6 12Z", Tone.Hex(0xFFFFFF, 0xBDF3FF, 0))
        .Fill("M0 12V-34L8 -22L6 12Z", Tone.Hex(0x7FE6FF, 0x3FB8FF, 0))
        .Shape(Box(0, 13.5f, 31, 7, 3.5f), Gold)
        .Dot(0, 30, 4, Gold);

    /// <summary>
    /// Plume and wings go first so that the face disc hides their roots. The blue cap has the
    /// disc's radius of 23 but is centred 2 higher, so it covers the crown of the head.
    /// </summary>
    private static void DrawHero(Sketch s) => s
        .Shape("M-4 -20Q-8 -38 14 -33Q6 -28 6 -20Z", Red)
        .Mirrored(wing => wing.Shape("M20 4Q35 -4 32 -21Q22 -16 18 -8Z", Paper))
        .Dot(0, 2, 23, Skin)
        .Fill("M-23 0A23 23 0 0 1 23 0Q0 -9 -23 0Z", Blue)
        .Line("M-22 0Q0 -9 22 0", Color.Hex(0xFFC62E), 5.5f)
        .Mirrored(side => side
            .Fill(Oval(8, 8, 3.2f, 4.5f), Ink).Dot(8, 6.3f, 1.1f, White, 0)
            .Fill(Oval(15, 14, 3.2f, 2), Red.Light))
        .Line("M-5 17Q0 21 5 17", Ink, 2.2f)
        .Shine("M-14 -12Q-10 -17 -4 -18");

    private static void DrawBoss(Sketch s) => s
        .Mirrored(horn => horn.Shape("M16 -3Q38 -10 24 -31Q24 -17 9 -15Z", Ivory))
        .Shape("M0 -19C15 -19 22 -9 22 4C22 20 14 25 0 25C-14 25 -22 20 -22 4C-22 -9 -15 -19 0 -19Z", Purple)
        .Fill("M-12 12H12Q10 20 0 20Q-10 20 -12 12Z", Ink)
        .Mirrored(side => side
            .Shape("M4 1L15 -5Q15 7 4 4Z", Tone.Hex(0xFFF670, 0xFFD020, 0), 3.5f)
            .Fill("M5 19L9 8L12 18Z", White));
}
