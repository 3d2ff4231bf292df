namespace Skarvo.Content;

/// <summary>Walls that burst into bricks.</summary>
internal static class Walls
{
    private const float Height = 3.5f;

    /// <summary>Left open between walls that stand abreast, so that they read as a choice.</summary>
    private const float Joint = 0.4f;

    private const float BrickMass = 0.2f;
    private const float BrickLifetime = 2.2f;

    /// <summary>It gives its level to a runner that is strong enough, and throws back one that is not.</summary>
    public static Enemy Levelled(Transform parent, int level, float width)
    {
        Enemy host = Hosts.Enemy("Wall", parent, E_UnitType.E_WALL, TriggerSize(width), level);
        host.isDieFlying = false;
        host.isSpecialKillSound = true;
        WallModel model = Bricks(host.Transform, width);
        host.Object.Add<AI_Wall>(wall =>
        {
            (wall.PlayerLayerMask, wall.AllyBulletLayerMask) = (Layers.Mask("Ally"), Layers.Mask("AllyBullet"));
            wall.pieces = Loosen(model);
            wall.fragments =
            [
                .. wall.pieces.Select(brick =>
                    brick.Object.Add<Wall_Fragments>(f => f._shrinkDuration = BrickLifetime)),
                .. model.Chips.Select(chip => chip.Add<Wall_Fragments>(f => f._shrinkDuration = 0.1f)),
            ];
        });
        SceneObject label = LevelLabels.Abreast(host, Height, width);
        host.Object.Add<FallenLook>(look => (look.Hidden, look.FallsAtATouch) = ([label], true));
        return host;
    }

    /// <summary>It has no level: it is there for the fun of running through it.</summary>
    public static SceneObject Harmless(Transform parent, float width)
    {
        SceneObject host = Hosts.Trigger("Stack", parent, TriggerSize(width));
        WallModel model = Bricks(host.Transform, width);
        model.Chips.ForEach(chip => chip.SetActive(false));
        host.Add<Wall_Breakable>(wall => (wall.PlayerLayerMask, wall.pieces) = (Layers.Mask("Ally"), Loosen(model)));
        return host;
    }

    // They stand behind the blast's centre, so that it throws them down the track ahead of the runner.
    private static WallModel Bricks(Transform host, float width)
    {
        WallModel model = HazardModels.Wall(host, width - Joint);
        model.Object.Placed(0, 0, 1.3f);
        return model;
    }

    private static Vector3 TriggerSize(float width) => new(width - 0.6f, Height, 1);

    private static List<RigidBody> Loosen(WallModel model) =>
    [
        .. model.Bricks.Select(brick =>
        {
            brick.Object.Add<BoxCollider>(box => box.Size = brick.Size * 0.95f);
            return brick.Object.Add<RigidBody>(body =>
                (body.IsKinematic, body.IsDebris, body.Mass) = (true, true, BrickMass));
        }),
    ];
}
