using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>Everything from a stage's finish line to the town. Distances count from the final-attack line.</summary>
internal static class EndZone
{
    /// <summary>From the finish line: time for the runner to reach the middle and the camera to swing round.</summary>
    private const float RunIn = 34;

    /// <summary>How far a road reaches onto a round stage, so that its corners meet the rim.</summary>
    public const float Overlap = 1;

    private const int BarCount = 10;
    private const float BarLength = 9.6f;
    private const float FirstBar = 5;
    private const float TownApproach = 220;
    private const float ArenaRadius = 15;

    /// <summary>Gives the z at which the road ends.</summary>
    public static float Build(Site site)
    {
        Transform root = site.Root;
        float finish = site.Course.EndZ;
        float line = finish + RunIn;
        float arena = Arena(site, line + EndZoneTiming.BossZ, ArenaRadius);
        CourseGround.Floor(site, finish, arena - ArenaRadius + Overlap);
        CourseGround.Floor(site, arena + ArenaRadius - Overlap, line + TownApproach);
        Gates.FinishLine(root).Placed(0, 0, finish);
        Gates.AttackLine(root).Placed(0, 0, line);
        Gates.RealEnd(root).Placed(0, 0, line + EndZoneTiming.LastLineZ);
        new SceneObject("Bars", root).Placed(0, 0, line + FirstBar).Add<EndGame_PointBarGenerator>(bars =>
            (bars.count, bars.barIntervalZ, bars.gradient) = (BarCount, BarLength, Rainbow));

        // The battle scales these by how much stronger than the first boss this stage's boss is.
        int bossLevel = Math.Max(BarCount, RemoteConfig.BOSS_LEVEL_MIN.GetRemoteConfigValue().IntValue());
        for (int bar = 1; bar <= BarCount; bar++)
        {
            int level = (int)((long)bossLevel * bar / BarCount);
            (bar < BarCount ? Foes.Guard(root, level) : Foes.Champion(root, level)).Object
                .Placed(0, 0, line + FirstBar + BarLength * (bar - 0.25f));
        }

        return line + TownApproach;
    }

    /// <summary>The boss and its round stage. Gives the z of the stage's middle.</summary>
    public static float Arena(Site site, float bossZ, float radius)
    {
        site.Wave!._bossEnemy = Foes.Boss(site.Root);
        site.Wave._bossEnemy.Object.Placed(0, 0, bossZ);
        float middle = bossZ - radius / 4;
        Road.Arena(site.Root, site.Theme, radius).Placed(0, 0, middle);
        CourseGround.Solid("Floor", site.Root, new Vector3(0, -1, middle), new Vector3(radius * 1.5f, 2, radius * 2));
        return middle;
    }

    public static EndGame_PointBar PointBar()
    {
        SceneObject host = Hosts.Trigger("PointBar", null, new Vector3(12, 20, 1));
        BarModel model = GateModels.PointBar(host.Transform, BarLength);
        // The generator sinks each bar a little, and its trigger stands at its near edge.
        model.Object.Placed(0, 0.11f, BarLength / 2);
        return host.Add<EndGame_PointBar>(bar =>
        {
            (bar.cube, bar.boingL, bar.boingR) = (model.Cube.Object, model.Left, model.Right);
            (bar.multText_L, bar.multText_R) = (Multiplier(model.Left), Multiplier(model.Right));
            (bar.confetti_L, bar.confetti_R) = Gates.Confetti(host.Transform, ahead: BarLength);
        });
    }

    private static Gradient Rainbow => new(
        (0, Palette.Ice.Main), (0.25f, Palette.Green.Main), (0.5f, Palette.Gold.Light), (0.7f, Palette.Orange.Main),
        (0.9f, Palette.Pink.Main));

    private static Label Multiplier(Animator post)
    {
        WorldLayer("Multiplier", 110, 50, 0.026f, Writing("x1", 44).Size(110, 50).Bind(out Label text))
            .Set<Canvas>(canvas => (canvas.MinDistance, canvas.MaxDistance) = (22, 48))
            .Under(post.Transform).Object.Placed(-post.Transform.LocalPosition.X / 6, 3, 0);
        return text;
    }
}
