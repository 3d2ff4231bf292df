/*
 * Paints the signs for buttons, hints and settings, many of them as thick white strokes that Tube
 * edges in ink. Sprites are painted on first read and kept. They go through Icon, except that
 * Swipe calls Sketch.Paint itself to get a wide canvas instead of the square one.
 */
using static Skarvo.Content.Palette;
using static Skarvo.Content.Paths;

namespace Skarvo.Content;

public static partial class Icons
{
    public static Sprite Check => field ??= Icon(s => s.Tube("M-22 2L-7 18L23 -17", White, 13));

    public static Sprite Cross => field ??= Icon(s => s.Tube("M-18 -18L18 18M18 -18L-18 18", White, 14));

    public static Sprite Exclamation => field ??= Icon(s => s.Tube("M0 -23V4", White, 13).Dot(0, 25, 7, White));

    /// <summary>
    /// Half a turn takes the chevron's tip from x 13 to -13, so one drawing serves both directions.
    /// </summary>
    public static Sprite Back => field ??= Icon(s => s.At(0, 0, DrawChevron, turn: 180));

    public static Sprite Next => field ??= Icon(DrawChevron);

    /// <summary>A marker whose tip points down.</summary>
    public static Sprite Pointer => field ??= Icon(s => s
        .Shape("M-20 -26H20Q28 -26 25 -18L5 26Q0 34 -5 26L-25 -18Q-28 -26 -20 -26Z", Paper, 9)
        .Fill("M0 -26H20Q28 -26 25 -18L5 26Q3 30 0 30Z", Paper.Dark.WithAlpha(0.45f)));

    /// <summary>The wide double arrow of the steering hint.</summary>
    public static Sprite Swipe => field ??= Sketch.Paint(220, 44, s => s
        .Tube("M-98 0H98M-86 -11L-100 0L-86 11M86 -11L100 0L86 11", White, 6.5f));

    /// <summary>A pointing glove, its fingertip at the top left.</summary>
    public static Sprite Hand => field ??= Icon(s => s.At(-17, -27, hand => hand
        .Shape("M-7 4A7 7 0 0 1 7 4V19A6 6 0 0 1 18 21A6 6 0 0 1 28 24A5.5 5.5 0 0 1 38 28V41Q38 54 30 59H4"
            + "Q-6 52 -19 35C-23 28 -15 23 -7 33Z", Paper)
        .Line("M7 19V29M18 22V30M28 25V32", Ink, 2)
        .Shape("M2 58H32V67H2Z", Blue), 0.86f, -18));

    /// <summary>
    /// Outlines and fills of the teeth go in separate passes with the hub between them, so no ink
    /// line cuts across a tooth or the hub. Each bar is centred on the origin and shows as two
    /// opposite teeth.
    /// </summary>
    public static Sprite Gear => field ??= Icon(s => s.At(0, 0, gear => gear
        .Around(8, tooth => tooth.Line(Box(0, 0, 9, 38, 2.5f), Ink, Sketch.Outline))
        .Dot(0, 0, 14, White)
        .Around(8, tooth => tooth.Fill(Box(0, 0, 9, 38, 2.5f), White))
        .Dot(0, 0, 6.5f, Ink, 0), 1.5f));

    /// <summary>
    /// The body follows the shackle to hide its open ends: they stop at y 0, and the body's top
    /// edge is at -6.
    /// </summary>
    public static Sprite Lock => field ??= Icon(s => s
        .Tube("M-14 0V-13A14 14 0 0 1 14 -13V0", Paper.Main, 7)
        .Shape(Box(0, 13, 50, 38, 9), Gold)
        .Dot(0, 9, 5.5f, Ink, 0).Line("M0 10V21", Ink, 5).Shine("M-19 8V3Q-19 0 -15 0"));

    /// <summary>The mark of everything that is paid for by watching an advert.</summary>
    public static Sprite Advert => field ??= Icon(s =>
    {
        // Used for the outline and again as the clip, which rounds the corners of the
        // square-cornered strip along the top.
        var board = Box(0, 0, 62, 52, 10);
        s.Shape(board, Paper)
            .Within(board, top => top
                .Fill(Box(0, -20, 62, 14, 0), Night)
                .Fill("M-22 -27h10l-6 14h-10zM-2 -27h10l-6 14h-10zM18 -27h10l-6 14h-10z", White))
            .Shape("M-7 -4L12 7L-7 18Z", Red, 4);
    });

    /// <summary>
    /// One pip at (13, 13) turned four times fills the corners, and the red one makes five.
    /// </summary>
    public static Sprite Dice => field ??= Icon(s => s.At(0, 0, die => die
        .Shape(Box(0, 0, 52, 52, 12), Paper)
        .Around(4, pip => pip.Dot(13, 13, 4.8f, Ink, 0))
        .Dot(0, 0, 5.2f, Red.Main, 0), turn: 14));

    /// <summary>A ring of dots that grow clockwise, to be turned while something is awaited.</summary>
    public static Sprite Spinner => field ??= Icon(s =>
    {
        for (var i = 0; i < 8; i++)
        {
            // Grows from 2.5 for the dot at the top to 7.05 for the eighth, 315 degrees on.
            var radius = 2.5f + 0.65f * i;
            s.At(0, 0, dot => dot.Dot(0, -26, radius, White, 4), turn: 45 * i);
        }
    });

    private static void DrawChevron(Sketch s) => s.Tube("M-9 -22L13 0L-9 22", White, 14);
}
