namespace Skarvo.Content;

/// <summary>What hurts the runner or stands in its way.</summary>
internal static class Hazards
{
    public const float FlameWidth = 1.8f;
    public const float FireballSpeed = 12;
    public const float PusherHeight = 1.7f;

    private const float HammerSwing = 31;
    private const float FireballHeight = 1.8f;

    public static Enemy Spikes(Transform parent, float width)
    {
        // A little narrower than they look: a near miss should be a miss.
        Enemy host = Hosts.Trap("Spikes", parent, E_UnitType.E_SPIKE, new Vector3(width - 0.7f, 1.2f, 1.4f));
        HazardModels.Spikes(host.Transform, width);
        host.Object.Add<AI_Spike>();
        return host;
    }

    public static Enemy FlamePillar(Transform parent)
    {
        Enemy host = Hosts.Trap("FlamePillar", parent, E_UnitType.E_SPIKE, new Vector3(FlameWidth - 0.5f, 8, 1.2f));
        HazardModels.FlameVent(host.Transform);
        host.Object.Add<AI_FlamePillar>(pillar =>
            (pillar._fireFX, pillar._guideFX) = (Fx.FirePillar(host.Transform), Fx.FireGuide(host.Transform)));
        return host;
    }

    /// <param name="isBeatable">
    /// It is then as strong as the runner was at the start, and gives that many levels.
    /// </param>
    public static Enemy Fireball(Transform parent, bool isBeatable)
    {
        var size = new Vector3(isBeatable ? 2.4f : 1.6f, 3, 2);
        Enemy host = isBeatable
            ? Hosts.Enemy("Wisp", parent, E_UnitType.E_FIREBULLET, size)
            : Hosts.Trap("Fireball", parent, E_UnitType.E_FIREBULLET, size);
        host.moveSpeed = FireballSpeed;
        host.isSpecialKillSound = true;
        SceneObject ball = HazardModels.FireBullet(host.Transform, isBeatable)
            .Placed(0, FireballHeight, 0).Scaled(1.4f);
        if (isBeatable)
            Fx.Halo(ball.Transform, Palette.Green.Light);
        else
            Fx.FireBall(ball.Transform);
        host.Transform.AddShadow(1);

        SceneObject label = LevelLabels.Bubble(host, 3.3f, 0.8f, out Image face, out Label text, out Image skull);
        face.Color = isBeatable ? Palette.Green.Light : Palette.Red.Main;
        skull.RectTransform.AnchoredPosition = Vector2.Zero;
        host.Object.Add<AI_FireBullet>(bullet => (bullet.lvText, bullet.strongIcon) = (text, skull));
        host.Object.Add<FallenLook>(look => look.Hidden.Add(label));
        return host;
    }

    /// <param name="phase">How far through its cycle it starts, from 0 to 1.</param>
    public static SceneObject Hammer(Transform parent, Theme theme, float cycle, float phase)
    {
        var stand = new SceneObject("Hammer", parent);
        HazardModels.HammerFrame(stand.Transform, theme);
        var hammer = Hosts.Zone<AI_Hammer>("Pendulum", stand.Transform, new Vector3(2.8f, 1.8f, 1.6f));
        hammer.Object.Placed(0, HazardModels.HammerPivotHeight, 0);
        hammer.Get<BoxCollider>()!.Center = new Vector3(0, -HazardModels.HammerReach, 0);
        (hammer._range, hammer._cycleTime, hammer._timeOffset) = (HammerSwing, cycle, phase * cycle);
        HazardModels.Hammer(hammer.Transform).Add<ShrinkWhenPassed>();
        return stand;
    }

    /// <summary>
    /// A divider along the track. It shoves aside a runner that meets it head on, and then keeps it out.
    /// </summary>
    public static SceneObject Pusher(Transform parent, Theme theme, float width, float length)
    {
        var size = new Vector3(width, PusherHeight, length);
        SceneObject pusher = Hosts.Trigger("Pusher", parent, size);
        pusher.Layer = Layers.Of("Pusher");
        Road.Pusher(pusher.Transform, theme, size);
        CourseGround.Solid("Core", pusher.Transform, Vector3.Up * PusherHeight / 2, size);
        return pusher;
    }

    /// <summary>Makes an enemy slide to and fro, about the returned object.</summary>
    public static SceneObject Sliding(Enemy enemy, Transform parent, float range, float cycle, float phase)
    {
        var line = new SceneObject("SlideLine", parent);
        enemy.Transform.SetParent(line.Transform, false);
        line.Add<E_MovingObjectLine>(slide =>
        {
            (slide.movingEnemyObject, slide.greyLine) = (enemy, Road.SlideLine(line.Transform));
            (slide.moveRange, slide.cycleTime) = (range, cycle);
            slide.objectLength = enemy.Get<BoxCollider>()!.Size.X;
            slide.moveStartDir = phase < 0.5f ? E_DIR.RIGHT : E_DIR.LEFT;
            slide.startPosRate = phase * 2 % 1;
        });
        return line;
    }
}
