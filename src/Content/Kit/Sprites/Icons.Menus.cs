/*
 * Paints the icons for settings, places and notices, each on its first read and then kept for
 * later ones. The pictures are layered from back to front, so the order of calls in a chain
 * decides which part hides the edge of another. Those made with Large are painted at the higher
 * density.
 */
using static Skarvo.Content.Palette;
using static Skarvo.Content.Paths;

namespace Skarvo.Content;

public static partial class Icons
{
    /// <summary>
    /// Legs and bells come before the red disc so that it hides their inner ends. The ticks are
    /// turned inside a frame at (0, 3) because that is the centre of the dial and the corner of the
    /// hands.
    /// </summary>
    public static Sprite Clock => field ??= Large(s => s
        .Mirrored(side => side.Tube("M14 22L20 30", Gold.Main, 4).Dot(19, -21, 9, Gold, 5))
        .Dot(0, 3, 26, Red, 5).Dot(0, 3, 19, Paper, 3)
        .At(0, 3, face => face.Around(4, tick => tick.Line("M0 -16V-14", Paper.Dark, 2)))
        .Line("M0 -8V3L8 8", Ink, 3.5f));

    public static Sprite Map => field ??= Icon(s => s
        .Shape("M-30 -20L-10 -26L10 -20L30 -26V21L10 27L-10 21L-30 27Z", Ivory)
        .Fill("M-10 -26L10 -20V27L-10 21Z", Ivory.Dark.WithAlpha(0.5f))
        .Line("M-22 15L-19 11M-14 6L-9 4M-3 5L2 6M8 4L11 1", Wood.Main, 3)
        .Line("M13 -14L23 -4M23 -14L13 -4", Red.Main, 4.5f));

    public static Sprite Sound => field ??= Icon(s => s
        .Shape("M-30 -10H-17L1 -25V25L-17 10H-30Z", Paper)
        .Tube("M12 -9Q18 0 12 9M22 -19Q35 0 22 19", Ice.Light, 4.5f));

    public static Sprite Vibration => field ??= Icon(s => s
        .Shape(Box(0, 0, 32, 58, 7), Paper).Fill(Box(0, -2, 23, 42, 3), Blue).Dot(0, 24, 2.2f, Ink, 0)
        .Mirrored(side => side.Tube("M26 -16L31 -8L26 0L31 8L26 16", Gold.Light, 3)));

    public static Sprite Fancy => field ??= Icon(s => s
        .At(-7, 5, star => star.Shape("M0 -27Q4 -4 25 0Q4 4 0 27Q-4 4 -25 0Q-4 -4 0 -27Z", Gold))
        .Twinkle(21, -20, 12).Twinkle(23, 22, 8));

    /// <summary>
    /// The oval's path data is joined to that of the other lines, so a single stroke call draws the
    /// whole grid.
    /// </summary>
    public static Sprite Globe => field ??= Icon(s => s
        .Dot(0, 0, 30, Blue)
        .Line(Oval(0, 0, 13, 29) + "M-29 0H29M-23 -17Q0 -10 23 -17M-23 17Q0 10 23 17", White, 3));

    public static Sprite NoSignal => field ??= Large(s => s
        .Tube("M-29 -12Q0 -36 29 -12M-18 1Q0 -14 18 1", Paper.Main, 7).Dot(0, 16, 7, Paper)
        .Dot(21, 20, 12, Red, 5).Line("M16.5 15.5L25.5 24.5M25.5 15.5L16.5 24.5", White, 3.5f));

    public static Sprite Hammer => field ??= Icon(s => s.At(0, 0, hammer => hammer
        .Shape(Box(0, 9, 9, 48, 4), Wood)
        .Shape(Box(0, -18, 42, 21, 5), Paper.Shaded).Shine("M-15 -23H0"), turn: 35));

    /// <summary>
    /// The roof is drawn after the walls and overlaps them, from their top at y -6 down to -1.
    /// </summary>
    public static Sprite House => field ??= Icon(s => s
        .Shape(Box(0, 12, 46, 36, 3), Ivory).Shape("M-7 30V16A7 7 0 0 1 7 16V30Z", Wood, 3)
        .Shape("M-32 -1L0 -30L32 -1Z", Red).Shine("M-17 -8L-2 -22"));

    /// <summary>
    /// The lens goes first because its tip at x 12 has to vanish under the body, which reaches x
    /// 15.
    /// </summary>
    public static Sprite Video => field ??= Icon(s => s
        .Shape("M12 0L32 -14V14Z", Paper).Shape(Box(-8, 0, 46, 40, 9), Paper).Fill("M-15 -10L3 0L-15 10Z", Ink));

    public static Sprite Camera => field ??= Icon(s => s
        .Shape("M-14 -16L-9 -25H9L14 -16Z", Paper).Shape(Box(0, 4, 62, 42, 9), Paper).Dot(0, 4, 12, Blue));

    public static Sprite Note => field ??= Icon(s => s
        .Tube("M-8 19V-20L23 -27V12", White, 6).Dot(-16, 20, 10, White).Dot(15, 13, 10, White));
}
