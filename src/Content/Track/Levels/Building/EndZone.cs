using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>Everything from a stage's finish line to the town. Distances count from the final-attack line.</summary>
internal static class EndZone
{
    /// <summary>From the finish line: time for the runner to reach the middle and the camera to swing round.</summary>
    private const float RunIn = 34;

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
        CourseGround.Floor(site, finish, line + TownApproach);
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

        Arena(site, line + EndZoneTiming.BossZ, ArenaRadius);
        return line + TownApproach;
    }

    public static void Arena(Site site, float bossZ, float radius)
    {
        site.Wave!._bossEnemy = Foes.Boss(site.Root);
        site.Wave._bossEnemy.Object.Placed(0, 0, bossZ);
        Road.Arena(site.Root, site.Theme, radius).Placed(0, 0, bossZ - radius / 4);
        CourseGround.Solid("ArenaFloor", site.Root, new Vector3(0, -1, bossZ - radius / 4), new Vector3(radius * 1.6f, 2, radius * 1.6f));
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
        WorldLayer("Multiplier", 110, 50, 0.03f, Writing("x1", 44).Size(110, 50).Bind(out Label text))
            .Set<Canvas>(canvas => canvas.MaxDistance = 110)
            .Under(post.Transform).Object.Placed(0, 3, 0);
        return text;
    }
}
