/*
 * Draws a rope bridge out past the island's edge at x = -16 and lays a locked pad before it, which
 * Build hands to the Bridge component as its foothold. The flip applies to the drawing alone, so
 * the pad's local x of 3.9 still falls on the island, at -12.1.
 */
using static Skarvo.Content.TownProps;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>A rope bridge that leaves the island and stops in mid-air, unfinished.</summary>
internal static class TownBridge
{
    private const int Planks = 13;

    public static Bridge Build(Transform town)
    {
        var bridge = TownModel.Solid("Bridge", town, s => s.Flipped(Draw), (-TownPlan.HalfWidth, 0, TownPlan.BridgeZ));
        var pad = TownPads.Marked(bridge.Transform, (3.9, 0, 0), Palette.Grey, Icons.Lock);
        TownPads.Sign(pad, Pill(170, 40).With(Writing("", 22).Fill(12, 0, 12, 0)));
        return bridge.Add<Bridge>(way => way._foothold = pad);
    }

    /// <summary>
    /// Planks follow a sine arch of 20 steps, so the 13 drawn pass its crest at i = 10 and end at x
    /// = 14.1, the last two narrower.
    /// </summary>
    private static void Draw(Shape s) => s
        .Repeat(Planks, (_, i) => s.Box(
            (1.5 + 1.05 * i, 0.2 + 0.9 * Math.Sin(Math.PI * i / 20), 0), (0.9, 0.25, i < Planks - 2 ? 4 : 2.4), 0.08,
            i % 2 == 0 ? Plank : Timber))
        .Repeat(2, (_, side) => s.At((0, 0, 4.2 * side - 2.1), rail => rail
            .Capsule((1, 0, 0), (1, 3, 0), 0.26, Timber).Capsule((11, 0.8, 0), (11, 3.6, 0), 0.26, Timber)
            .Bunting((1, 2.9, 0), (11, 3.5, 0), sag: 0.5)))
        .Repeat(5, (_, i) => s.Box((0.1, 1.5, 0.8 * i - 1.6), (0.45, 0.7, 0.8), 0.08, i % 2 == 0 ? Scarlet : Chalk));
}
