/*
 * Paints coins, keys, chests and other rewards, sharing private drawing methods between the
 * variants of a thing. Properties keep their sprite in a backing field, while Chest takes a grade
 * and keeps one sprite for each in the Chests array. A chest is built from the lid down: Chest
 * draws the lid, DrawChestBox covers its lower edge, and the finest grade gets its jewel and
 * twinkles on top.
 */
using static Skarvo.Content.Palette;
using static Skarvo.Content.Paths;

namespace Skarvo.Content;

public static partial class Icons
{
    public static Sprite Coin => field ??= Icon(s => s.At(0, 0, DrawCoin, 1.5f));

    /// <summary>
    /// Repeats the radii, star and scale of DrawCoin in grey, so that swapping it with Coin moves
    /// nothing; change the two together.
    /// </summary>
    public static Sprite CoinOff => field ??= Icon(s => s.At(0, 0, coin => coin
        .Dot(0, 0, 21, Paper).Dot(0, 0, 15, Grey.Light, 0).Fill(Paths.Star(5, 12, 6), White), 1.5f));

    /// <summary>
    /// The stacks are drawn from back to front, and the loose coin lies over them.
    /// </summary>
    public static Sprite CoinPile => field ??= Large(s => s
        .At(-17, 20, stack => DrawStack(stack, 3))
        .At(3, 17, stack => DrawStack(stack, 6))
        .At(19, 23, stack => DrawStack(stack, 2))
        .At(-3, 19, DrawCoin, 0.62f, -12)
        .Twinkle(26, -14, 7).Twinkle(-25, -15, 5));

    public static Sprite Gem => field ??= Large(s => s.At(0, -2, gem => gem
        .Shape("M-12 -16L12 -16L22 -4L0 20L-22 -4Z", Pink, 4.5f)
        .Fill("M-12 -16L12 -16L8 -4L-8 -4Z", Tone.Hex(0xFFE0FA, 0xFFB0F0, 0))
        .Fill("M-8 -4L8 -4L0 20Z", Tone.Hex(0xFF8AE6, 0xFF55CC, 0)), 1.45f));

    public static Sprite GoldBar => field ??= Icon(s => s
        .Shape("M-32 6L-25 -8L12 -21L25 -14L32 2L-11 22Z", Gold.Shaded)
        .Fill("M-13 2L25 -14L32 2L-11 22Z", Gold)
        .Fill("M-25 -8L12 -21L25 -14L-13 2Z", Tone.Hex(0xFFFBD0, 0xFFE95C, 0))
        .Shine("M-9 6L8 -1").Twinkle(22, -22, 8));

    public static Sprite Key => field ??= Icon(s => DrawKey(s, Gold));

    /// <summary>
    /// The same drawing as Key in a dark tone, so the two silhouettes match.
    /// </summary>
    public static Sprite KeyOff => field ??= Icon(s => DrawKey(s, Night));

    public static Sprite Ticket => field ??= Icon(s => s.At(0, 0, ticket => ticket
        .Shape("M-30 -18H30V-6A6 6 0 0 0 30 6V18H-30V6A6 6 0 0 0 -30 -6Z", Red)
        .Line("M14 -14V-10M14 -4V0M14 5V9M14 13V14", White, 2)
        .At(-6, 2, DrawBoss, 0.5f), turn: -16));

    public static Sprite Gift => field ??= Large(s => s
        .Mirrored(bow => bow.Shape("M0 -14C-6 -34 -28 -32 -20 -18Q-14 -12 0 -14Z", Gold, 5))
        .Shape(Box(0, 14, 48, 34, 5), Red.Shaded).Fill(Box(0, 14, 12, 34, 0), Gold.Shaded)
        .Shape(Box(0, -6, 58, 16, 5), Red).Fill(Box(0, -6, 14, 16, 0), Gold)
        .Shine("M-24 -10H-13"));

    /// <summary>
    /// A five-pointed star reaches 34 up but only about 27.5 down, so it is moved down by 3 to look
    /// centred.
    /// </summary>
    public static Sprite Star => field ??= Icon(s => s
        .At(0, 3, star => star.Shape(Paths.Star(5, 34, 18), Gold, 7)).Shine("M-8 -9L-1 -21", 3));

    public static Sprite Sparkle => field ??= Icon(s => s
        .Soft(Circle(0, 0, 14), White.WithAlpha(0.7f), 7)
        .Fill("M0 -36Q3 -3 36 0Q3 3 0 36Q-3 3 -36 0Q-3 -3 0 -36Z", White));

    public static Sprite Crown => field ??= Icon(s => s
        .Shape("M-24 22L-30 -12L-14 0L0 -22L14 0L30 -12L24 22Z", Gold)
        .Fill("M-25.5 13H25.5L24 22H-24Z", Gold.Shaded)
        .Dot(0, -24, 4, Gold, 5).Mirrored(tip => tip.Dot(29, -14, 3.5f, Gold, 5))
        .Dot(0, 5, 5, Red, 3));

    /// <summary>
    /// One slot for each grade, empty until that chest is first asked for. A grade outside 0 to 2
    /// throws here, before anything is painted.
    /// </summary>
    private static readonly Sprite?[] Chests = new Sprite?[3];

    /// <param name="grade">0 is plain wood, 1 is better and 2 is the finest.</param>
    public static Sprite Chest(int grade) => Chests[grade] ??= Large(s =>
    {
        // The last arm can only mean grade 2, as the array lookup has already refused other
        // values.
        var (body, trim) = grade switch { 0 => (Wood, Gold), 1 => (Blue, Paper), _ => (Purple, Gold) };
        // Both shape and clip: the bands run from y -28 to 4 and are trimmed to the lid, which
        // spans -25 to 2.
        const string Lid = "M-29 2V-8Q-29 -25 -12 -25H12Q29 -25 29 -8V2Z";
        s.Shape(Lid, body)
            .Within(Lid, lid => lid
                .Line("M-29 -12H29", body.Dark.WithAlpha(0.45f), 1.2f)
                .Mirrored(band => band.Shape(Box(18, -12, 8, 32, 0), trim, 2.5f)))
            .Shine("M-9 -20H4", 2);
        DrawChestBox(s, body, trim);
        // The jewel sits over the round part of the keyhole, so it has to follow DrawChestBox.
        if (grade == 2)
            s.Dot(0, 4, 4.5f, Red, 2.5f).Twinkle(28, -26, 6.5f).Twinkle(-30, -23, 4.5f);
    });

    /// <summary>
    /// The bands stand at x 18 and are 8 wide, like those on the lid, so that they run on across
    /// the rim.
    /// </summary>
    private static void DrawChestBox(Sketch s, Tone body, Tone trim) => s
        .Shape(Box(0, 15, 54, 27, 4), body.Shaded)
        .Line("M-27 17H27", body.Dark, 1.2f)
        .Mirrored(band => band.Shape(Box(18, 15, 8, 27, 0), trim.Shaded, 2.5f))
        .Shape(Box(0, 2, 61, 6, 3), trim, 4)
        .Shape(Box(0, 5, 15, 18, 5), trim, 4)
        .Dot(0, 3, 2.6f, Ink, 0).Line("M0 4V9", Ink, 2.4f);

    /// <summary>
    /// The inner disc runs from dark at the top to light at the bottom, the reverse of the rim,
    /// which makes it look sunken.
    /// </summary>
    private static void DrawCoin(Sketch s) => s
        .Dot(0, 0, 21, Gold)
        .Dot(0, 0, 15, Tone.Hex(0xF59A0C, 0xFFC62E, 0), 0)
        .Fill(Paths.Star(5, 12, 6), Tone.Hex(0xFFFBD0, 0xFFE95C, 0))
        .Shine("M-16 -8Q-13 -15 -6 -17");

    private static void DrawStack(Sketch s, int coins)
    {
        // Works from the bottom up, so each coin covers the back of the one below: three coins sit
        // at 0, -6.5 and -13. A count of zero draws nothing.
        for (var i = 0; i < coins; i++)
        {
            s.At(0, -6.5f * i, coin => coin
                .Shape("M-14 0A14 6 0 0 1 14 0V4A14 6 0 0 1 -14 4Z", Gold.Shaded, 3.5f)
                .Fill(Oval(0, 0, 14, 6), Gold)
                .Fill(Oval(0, 0, 9, 3.4f), Cream));
        }
    }

    private static void DrawKey(Sketch s, Tone metal) => s.At(0, 0, key => key
        .Shape("M-4.5 -8H4.5V12H15V19H4.5V24H13V32H-4.5Z", metal)
        .Dot(0, -18, 15, metal).Dot(0, -18, 5.5f, Ink, 0)
        .Line("M-10 -22Q-8 -28 -2 -29", White.WithAlpha(0.6f), 2.5f), turn: 40);
}
