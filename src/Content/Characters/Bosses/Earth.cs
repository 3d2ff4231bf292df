/*
 * Shapes a golem out of tilted, rounded boxes, with glowing ore, moss and a mushroom on top. There
 * are no ready-made limbs: each stone is fixed to a bone and moves with it. Rock makes the stones,
 * and Body places them and adds the details.
 */
using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Earth : BossDesign
{
    private static readonly Paint Stone = 0xD9B48C, Granite = 0xA07A62, Moss = Paint.Matte(0x63DB3C);
    private static readonly Paint Ore = Paint.Glowing(0x5FF0B0, 0.7);

    public override uint Aura => 0x5FF0B0;

    /// <summary>
    /// Reach grows from Hulking's 0.42 to 0.6 to suit the long stone forearms, and the wider
    /// shoulders leave room for a chest stone 1.65 across.
    /// </summary>
    public override Physique Physique =>
        Hulking with { Shoulder = (1.05, 0.85, 0), Neck = (0, 0.85, 0.35), Reach = 0.6 };

    public override Pose Stance => Menace with { Arms = new(4, 24, 32, 0), Chest = (6, 0, 0) };

    /// <summary>
    /// The three stones of a fist stand at -0.25, 0 and 0.25 and are 0.26 wide, so neighbours just
    /// meet. The crystals and the vein share the Ore paint with the heart, and the eyes glow in it
    /// too.
    /// </summary>
    public override void Body(Shape shape) => shape
        .OnHips(Rock(0, (1, 0.55, 0.75), Granite, tilt: 4))
        .OnThighs(Rock((0, -0.2, 0), 0.5, Granite, tilt: 10))
        .OnShins(Rock((0, -0.25, 0.05), (0.66, 0.55, 0.8), Stone))
        .OnChest(chest => chest
            .With(Rock((0, 0.68, 0), (1.65, 1.1, 1.1), Stone))
            .Upright((0, 0.58, 0.55), heart => heart
                .Ring(0, 0.26, 0.06, Granite)
                .Facets(0, 6, (0.24, 0, Ore), (0.12, 0.12, White), (0, 0.12, White)))
            .Mirrored(side => side
                .At((0.3, 0.6, 0.55), vein => vein
                    .Pipe([Vector3.Zero, new(0.2f, 0.15f, 0), new(0.28f, -0.05f, 0), new(0.42f, 0, 0)], 0.03, Ore))
                .At((0.45, 1.1, -0.3), crystal => crystal.Shard(1.1, 0.22, Ore), turn: (-10, 0, -18))))
        .OnArms(arm => arm
            .With(Rock((0.1, 0.05, 0), 0.85, Granite, tilt: -24))
            .With(Rock((0, -0.45, 0), 0.45, Stone, tilt: 10))
            .Ball((0.2, 0.42, 0), (0.42, 0.16, 0.42), Moss)
            .At((0.3, 0.4, 0), crystal => crystal.Shard(0.65, 0.15, Ore), turn: (0, 0, -40)))
        .OnForearms(arm => arm
            .With(Rock((0, -0.42, 0), (0.78, 0.9, 0.78), Stone, tilt: 5))
            .Repeat(3, (fist, i) => fist.With(Rock(((i - 1) * 0.25, -0.9, 0.12), (0.26, 0.3, 0.45), Granite))))
        .OnEyes(Rock((0.2, 0, 0.38), (0.22, 0.13, 0.06), Paint.Glowing(Ore), tilt: 12))
        .OnHead(head => head
            .With(Rock(0, (0.85, 0.72, 0.75), Stone))
            .With(Rock((0, -0.3, 0.1), (0.95, 0.28, 0.75), Granite))
            .With(Rock((0, 0.17, 0.3), (0.92, 0.17, 0.35), Granite))
            .Ball((0, 0.38, -0.03), (0.46, 0.15, 0.42), Moss)
            .Cylinder((0.15, 0.4, 0), (0.2, 0.68, 0), 0.06, White)
            .Ball((0.2, 0.7, 0), (0.2, 0.11, 0.2), Scarlet));

    /// <summary>
    /// Returns a drawing step instead of drawing, so that a stone can be passed straight to OnHips
    /// or chained through With. The corner rounding follows the height: a stone 1.1 high gets
    /// 0.242. One tilt turns the stone about all three axes, so 10 gives about 3.3, 5 and 10
    /// degrees, and a tilt of 0 leaves it square.
    /// </summary>
    private static Action<Shape> Rock(Xyz at, Xyz size, Paint paint, double tilt = 0) => shape =>
        shape.At(at, rock => rock.Box(0, size, size.Y * 0.22, paint), turn: (tilt / 3, tilt / 2, tilt));
}
