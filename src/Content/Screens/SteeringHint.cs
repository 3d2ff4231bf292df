/*
 * Builds a looping hint in which a hand and a glowing dot slide over a swipe arrow.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>A hand that drags to and fro along an arrow.</summary>
internal static class SteeringHint
{
    private const float Reach = 72;

    /// <summary>
    /// The first and last keys are equal, so the loop restarts without a jump; "Finger" must match
    /// the name given in Build.
    /// </summary>
    private static Clip Dragging => field ??= Motion.Loop(1.7)
        .Offset("Finger", (0, -Reach, 0, 0), (0.85, Reach, 0, 0), (1.7, -Reach, 0, 0))
        .Rotation("Finger", (0, 0, 0, 6), (0.85, 0, 0, -6), (1.7, 0, 0, 6));

    public static Element Build() => Box(220, 44,
            Picture(Icons.Swipe, 220, 44),
            Box(0, 0,
                Glow(52, Palette.Gold.Light),
                Picture(Sprites.Medal(Palette.Gold, 26), 26),
                Picture(Icons.Hand, 66).At(15, -24)).Named("Finger"))
        .Animated(Dragging);
}
