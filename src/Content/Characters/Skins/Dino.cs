/*
 * Draws a person's face inside a toothed dinosaur hood, with a tail and a row of spines. Body
 * gives the whole costume, and the Gear entries add to it in grade order: shoulder spikes, a tail
 * club, a frill with horns, and bat wings. The club and the tail are separate meshes that meet
 * only because their coordinates agree.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Dino : SkinDesign
{
    private static readonly Paint Scales = 0x3FCF4E;
    private static readonly Paint Spine = 0xFFD12E;

    /// <summary>
    /// The club sits at (0, 0.28, -1.42), almost on the tail's end in Body at (0, 0.3, -1.45), so
    /// move them together. The frill's spikes fan from (0 - 3) * 28 = -84 to 84 degrees and start
    /// at 0.92, inside the frill's edge at 0.12 + 0.9 = 1.02.
    /// </summary>
    public override Action<Shape>[] Gear =>
    [
        shape => shape.Pauldrons(Ivory, Leather, size: 1.35).ShoulderSpikes(Ivory),
        shape => shape.OnHips(hips => hips.At((0, 0.28, -1.42), turn: (50, 0, 0), draw: club => club
            .Ball(0, 0.3, DarkIron)
            .Around(6, spike => spike.Cone((0, 0, 0.24), (0, 0, 0.55), 0.11, Gold)))),
        shape => shape.OnHead(head => head
            .At((0, 0.2, -0.3), turn: (-112, 0, 0), draw: frill => frill
                .Ball((0, 0, 0.12), (1.08, 0.07, 0.9), 0xFF8A4A)
                .Repeat(7, (rim, i) => rim
                    .At(0, spike => spike.Cone((0, 0, 0.92), (0, 0, 1.38), 0.15, Ivory), turn: (0, (i - 3) * 28, 0))))
            .Mirrored(side => side.Horn((0.48, 0.45, 0.3), (0.7, 0.7, 0.7), (0.7, 1.15, 0.8), 0.13, Ivory))),
        shape => shape.BatWings(Scarlet, Fire, size: 1.05),
    ];

    /// <summary>
    /// The tail's spines shrink towards its end, with radii 0.13, 0.11 and 0.09. The teeth turn
    /// from -60 to 60 degrees, the middle one, i = 2, facing straight ahead, and the crest runs
    /// over the head at 92, 121, 150 and 179 degrees.
    /// </summary>
    public override void Body(Shape shape) => shape
        .Torso(Livery, Livery).Belly(0xFFF1B0).Arms(Livery, Scales).Legs(Livery, Scales, bulk: 1.1)
        .Soles(0xFFF1B0).Claws(White)
        .OnChest(chest => chest
            .Repeat(2, (back, i) => back.Cone((0, 0.55 - i * 0.3, -0.34), (0, 0.66 - i * 0.3, -0.72), 0.15, Spine)))
        .OnHips(hips => hips
            .Horn((0, 0.05, -0.1), (0, -0.35, -0.95), (0, 0.3, -1.45), 0.34, Scales)
            .Repeat(3, (tail, i) => tail.Cone((0, 0.14 - i * 0.02, -0.5 - i * 0.27),
                (0, 0.48 - i * 0.05, -0.55 - i * 0.24), 0.13 - i * 0.02, Spine)))
        .Visage(Peach, brows: 0x5A2E22)
        .OnHead(head => head.Grin()
            .Ball((0, 0.05, -0.17), (0.8, 0.72, 0.7), Scales)
            .Box((0, 0.52, 0.42), (1, 0.36, 0.95), 0.17, Scales)
            .Repeat(5, (jaw, i) => jaw.At((0, 0.37, 0.4), tooth => tooth
                .Cone((0, 0, 0.42), (0, -0.17, 0.43), 0.075, White), turn: (0, (i - 2) * 30, 0)))
            .Mirrored(side => side
                .Ball((0.33, 0.74, 0.22), 0.18, White)
                .Ball((0.36, 0.77, 0.35), 0.08, Ink)
                .Ball((0.18, 0.66, 0.8), 0.05, Ink))
            .Repeat(4, (crest, i) => crest
                .OnFace(0, 92 + i * 29, spike => spike.Cone(0, (0, 0, 0.48), 0.2, Spine), head: (0.8, 0.72, 0.82))));
}
