/*
 * Assembles the runner's scene object: collider and body first, then the Player component, whose
 * fields are filled inside its setup callback. The body, effects and label mounts all hang from
 * the runner's root, so they travel with it. RunnerTrimmings comes last because it needs the
 * finished player, the dust and the label's mount, which it then drives in each late update.
 */
namespace Skarvo.Content;

/// <summary>The runner without its skin, which it puts on itself: body, trails, rope and label.</summary>
internal static class RunnerObject
{
    private const float ChestHeight = 1.7f;

    public static Player Build(Transform parent)
    {
        var runner = new SceneObject("Runner", parent) { Layer = Layers.Of("Ally") };
        // The centre's height is half of the box's, so the box stands on the object's origin, from
        // 0 to 3.2. Change the two together or the runner's box sinks or floats.
        runner.Add<BoxCollider>(box => (box.Size, box.Center) = (new(1.4f, 3.2f, 1.2f), new(0, 1.6f, 0)));
        runner.Add<RigidBody>(body => (body.IsKinematic, body.Friction) = (true, 0));

        var root = runner.Transform;
        return runner.Add<Player>(player =>
        {
            player.unitType = E_UnitType.PLAYER;
            player.t_body = root.AddChild("Body", (0, ChestHeight, 0)).Transform;
            player.FX_Anchor = root.AddChild("Effects").Transform;
            player._shadow = root.AddShadow(1.35).Object;

            player._rope = Rope(root);
            // Straight pieces that approximate an ease in and out: the slope is about 0.87 in the
            // outer two and 1.23 in the inner two. The curve reaches 1 at 0.9, not at 1.
            player._swingCurve = Curve.Linear((0, 0), (0.15f, 0.13f), (0.45f, 0.5f), (0.75f, 0.87f), (0.9f, 1));
            AddEffects(player, root);

            // The dust starts hidden, and RunnerTrimmings leaves it so while the player has no
            // model root bone. The mount's position is overwritten there once the bone exists, so
            // an offset given here would not last.
            var (mount, dust) = (root.AddChild("LabelMount").Transform, Fx.RunDust(root).Hidden());
            RunnerLabel.Build(player, mount);
            runner.Add<RunnerTrimmings>(each => (each.Runner, each.Dust, each.LabelMount) = (player, dust, mount));
        });
    }

    /// <summary>
    /// Sets just the line's width and colour and gives it no points. It stays hidden until
    /// something shows it.
    /// </summary>
    private static SceneObject Rope(Transform parent)
    {
        var rope = new SceneObject("Rope", parent);
        rope.Add<LineRenderer>(line => (line.Width, line.Tint) = (0.22f, Color.Hex(0xB9743A)));
        return rope.Hidden();
    }

    /// <summary>
    /// The slash, hit and final effects are given by name, while the trails and flashes are built
    /// here under the root and kept hidden, ready to be switched on.
    /// </summary>
    private static void AddEffects(Player player, Transform root)
    {
        player.basicSlashFxs = ["FX_slash_01"];
        player.basicHitFxs = ["FX_hit_01"];
        player.finalMovementFXs = ["FX_hit_10"];

        player.jumpFX = Fx.JumpTrail(root).Hidden();
        player.dashFX = Fx.DashTrail(root).Hidden();
        player.waterDashFX = Fx.WaterDashTrail(root).Hidden();
        player.skillActivatedFX = Fx.SkillFlash(root).Hidden();
        player._skillActivatedFX_AxeThrow = Fx.AxeFlash(root).Hidden();
        player._grindFX = Fx.GrindSparks(root).Hidden();
        player._yellowTrail = Fx.YellowTrail(root).Hidden();
        player._startBoostTrail = Fx.BoostTrail(root).Hidden();
    }
}
