namespace Skarvo.Content;

/// <summary>The runner without its skin, which it puts on itself: body, trails, rope and label.</summary>
internal static class RunnerObject
{
    private const float ChestHeight = 1.7f;

    public static Player Build(Transform parent)
    {
        var runner = new SceneObject("Runner", parent) { Layer = Layers.Of("Ally") };
        runner.Add<BoxCollider>(box => (box.Size, box.Center) = (new(1.4f, 3.2f, 1.2f), new(0, 1.6f, 0)));
        runner.Add<RigidBody>(body => (body.IsKinematic, body.Friction) = (true, 0));

        var root = runner.Transform;
        return runner.Add<Player>(player =>
        {
            player.unitType = E_UnitType.PLAYER;
            player.t_body = Anchor("Body", root, ChestHeight);
            player.FX_Anchor = Anchor("Effects", root, 0);
            player._shadow = Anchor("Shadow", root, 0).Object;
            player._shadow.Add<BlobShadow>(shadow => shadow.Radius = 1.35f);

            player._rope = Rope(root);
            player._swingCurve = Curve.Linear((0, 0), (0.15f, 0.13f), (0.45f, 0.5f), (0.75f, 0.87f), (0.9f, 1));
            AddEffects(player, root);

            var (mount, dust) = (Anchor("LabelMount", root, 0), Off(Fx.RunDust(root)));
            RunnerLabel.Build(player, mount);
            runner.Add<RunnerTrimmings>(each => (each.Runner, each.Dust, each.LabelMount) = (player, dust, mount));
        });
    }

    private static Transform Anchor(string name, Transform parent, float height)
    {
        var anchor = new SceneObject(name, parent).Transform;
        anchor.LocalPosition = Vector3.Up * height;
        return anchor;
    }

    private static SceneObject Rope(Transform parent)
    {
        var rope = new SceneObject("Rope", parent);
        rope.Add<LineRenderer>(line => (line.Width, line.Tint) = (0.22f, Color.Hex(0xB9743A)));
        return Off(rope);
    }

    private static void AddEffects(Player player, Transform root)
    {
        player.basicSlashFxs = ["FX_slash_01"];
        player.basicHitFxs = ["FX_hit_01"];
        player.finalMovementFXs = ["FX_hit_10"];

        player.jumpFX = Off(Fx.JumpTrail(root));
        player.dashFX = Off(Fx.DashTrail(root));
        player.waterDashFX = Off(Fx.WaterDashTrail(root));
        player.skillActivatedFX = Off(Fx.SkillFlash(root));
        player._skillActivatedFX_AxeThrow = Off(Fx.AxeFlash(root));
        player._grindFX = Off(Fx.GrindSparks(root));
        player._yellowTrail = Off(Fx.YellowTrail(root));
        player._startBoostTrail = Off(Fx.BoostTrail(root));
    }

    private static SceneObject Off(SceneObject thing)
    {
        thing.SetActive(false);
        return thing;
    }
}
