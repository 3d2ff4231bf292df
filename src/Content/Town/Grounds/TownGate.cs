using static Skarvo.Content.TownPlan;
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>The way in: two towers, the barrier that rises between them, and the seal where gold is struck.</summary>
internal static class TownGate
{
    private const float TowerX = 7.5f;
    private const float SealZ = 3;

    public static EnterGate Build(Transform town)
    {
        TownModel.Solid("Towers", town, s => s
            .Mirrored(side => side
                .Turret((TowerX, 0, 0), 1.3, 4, Chalk, Scarlet).Pennant((TowerX, 7, 0), Brass, 1.4)
                .Rampart(((TowerX + HalfWidth) / 2 + 1, 0, 0), (HalfWidth - TowerX, 1.3, 1.2), Stone)),
            (0, 0, Front));
        foreach (int side in (int[])[-1, 1])
            TownModel.Block(town, (side * (TowerX + 5), 4, Front - 0.7), (12.6, 8, 4));

        var gate = town.AddChild("Gate", (0, 0, SealZ));
        TownModel.Scenery("Seal", gate.Transform, s => s
            .Disc((0, -0.005, 0), 3, Paint.Matte(0x6A55F0)).Ring(0, 3, 0.16, Brass)
            .At(0, star => star.Star(0, 5, 2.3, 1.1, 0.08, Brass), turn: (90, 0, 0)));
        return gate.Add<EnterGate>(entry =>
        {
            // It spans the town and is deep enough to hold a runner that a long frame has carried on.
            entry.foothold = TownPads.Unseen(gate.Transform, (0, 0, 2), 2 * HalfWidth, depth: 5);
            entry._enterWall = Barrier(town);
        });
    }

    private static SceneObject Barrier(Transform town)
    {
        var barrier = town.AddChild("Barrier", (0, 0, Front));
        TownModel.Block(barrier.Transform, (0, 4, -1.5), (2 * TowerX, 8, 4));
        TownModel.Solid("Bars", barrier.Transform, s => s
                .Box((0, 1.1, 0), (2 * TowerX - 2, 0.3, 0.2), 0.08, Timber)
                .Repeat(11, (_, i) => s.Lathe((1.1 * (i - 5), 0, 0), Plank, (0.3, 0), (0.3, 1.7), (0, 2.2))))
            .Animate(Motion.Once(0.4).Offset("", (0, 0, -2.3, 0), (0.4, 0, 0, 0, Ease.OutBack)));
        return barrier.Hidden();
    }
}
