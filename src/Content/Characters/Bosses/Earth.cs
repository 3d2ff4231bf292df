using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

internal sealed class Earth : BossDesign
{
    private static readonly Paint Stone = Paint.Matte(0x9A94B8), Granite = Paint.Matte(0x6E6899), Moss = Paint.Matte(0x63DB3C);
    private static readonly Paint Ore = Paint.Glowing(0x5FF0B0, 0.7);

    public override uint Aura => 0x5FF0B0;

    public override Physique Physique => Hulking with { Shoulder = (1.05, 0.85, 0), Neck = (0, 0.85, 0.35), Reach = 0.6 };

    public override Pose Stance => Menace with { Arms = new(4, 24, 32, 0), Chest = (6, 0, 0) };

    public override void Body(Shape shape) => shape
        .OnHips(hips => Rock(hips, 0, (1, 0.55, 0.75), 4, Granite))
        .OnThighs(leg => Rock(leg, (0, -0.2, 0), 0.5, 10, Granite))
        .OnShins(leg => Rock(leg, (0, -0.25, 0.05), (0.66, 0.55, 0.8), 0, Stone))
        .OnChest(chest => Rock(chest, (0, 0.68, 0), (1.65, 1.1, 1.1), 0, Stone)
            .Upright((0, 0.58, 0.55), heart => heart.Ring(0, 0.26, 0.06, Granite).Facets(0, 6, (0.24, 0, Ore), (0.12, 0.12, White), (0, 0.12, White)))
            .Mirrored(side => side
                .Pipe([new(0.3f, 0.6f, 0.55f), new(0.5f, 0.75f, 0.55f), new(0.58f, 0.55f, 0.55f), new(0.72f, 0.62f, 0.53f)], 0.03, Ore)
                .At((0.45, 1.1, -0.3), crystal => crystal.Shard(1.1, 0.22, Ore), turn: (-10, 0, -18))))
        .OnArms(arm => Rock(Rock(arm, (0.1, 0.05, 0), 0.85, -24, Granite), (0, -0.45, 0), 0.45, 10, Stone)
            .Ball((0.2, 0.42, 0), (0.42, 0.16, 0.42), Moss)
            .At((0.3, 0.4, 0), crystal => crystal.Shard(0.65, 0.15, Ore), turn: (0, 0, -40)))
        .OnForearms(arm => Rock(arm, (0, -0.42, 0), (0.78, 0.9, 0.78), 5, Stone)
            .Repeat(3, (fist, i) => Rock(fist, ((i - 1) * 0.25, -0.9, 0.12), (0.26, 0.3, 0.45), 0, Granite)))
        .OnEyes(eye => eye.At((0.2, 0, 0.38), slit => slit.Box(0, (0.22, 0.13, 0.06), 0.03, Paint.Glowing(Ore)), turn: (0, 0, 12)))
        .OnHead(head => Rock(Rock(Rock(head, 0, (0.85, 0.72, 0.75), 0, Stone), (0, -0.3, 0.1), (0.95, 0.28, 0.75), 0, Granite), (0, 0.17, 0.3), (0.92, 0.17, 0.35), 0, Granite)
            .Ball((0, 0.38, -0.03), (0.46, 0.15, 0.42), Moss)
            .Cylinder((0.15, 0.4, 0), (0.2, 0.68, 0), 0.06, White)
            .Ball((0.2, 0.7, 0), (0.2, 0.11, 0.2), Scarlet));

    private static Shape Rock(Shape shape, Xyz at, Xyz size, double tilt, Paint paint) =>
        shape.At(at, rock => rock.Box(0, size, size.Y * 0.22, paint), turn: (tilt / 3, tilt / 2, tilt));
}
