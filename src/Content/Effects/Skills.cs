/*
 * Dresses thrown skills with emitters, meshes and motion on an object that the caller supplies.
 * Both tornadoes share Funnel for their whirling body and add their own flames or spray around it.
 * Steady emitters and open streams have no end of their own, whereas Sweep is made of bursts that
 * are over in about a quarter of a second. Emitters marked InWorld leave their particles behind as
 * the skill moves on.
 */
using static Skarvo.Content.Hues;
using static Skarvo.Content.OverLife;
using static Skarvo.Engine.EmitterShape;

namespace Skarvo.Content;

/// <summary>The looks of what the runner throws. They go on until the skill's own lifetime ends them.</summary>
internal static class Skills
{
    /// <summary>The sweep of the skill jump, across the whole track.</summary>
    public static void Sweep(SceneObject fx)
    {
        var blade = Wisps.Crescent(Violet, Pink, 190, 0.4f);
        // From -30 degrees, 240 × 0.26 = 62 degrees of turn ends near 32, and the second blade
        // mirrors this from 30 to -32. Drifting at 30 against 14, the first also runs ahead.
        fx.Emit(blade).Burst().Life(0.26).Size(6.5).Turn(-30).Spin(240).Drift(0, 0, 30).Sizing(Swell).Fading(Linger)
            .At(0, -1, 0);
        fx.Emit(Wisps.Crescent(Azure, Cyan, 190, 0.3f)).Burst().Life(0.26).Size(5).Turn(30).Spin(-240).Drift(0, 0, 14)
            .Sizing(Swell).Fading(Linger).At(0, -0.6, 0);
        fx.Emit(Specks.Streak, White, Pink).Burst(16).From(Cone(25, (1, 4)), 30, 60).Life(0.25).Size(3, 5)
            .Streaking(0.08).Sizing(Dwindle).Tilt(90);
    }

    /// <summary>Tall and wide enough to swallow a raid's boss.</summary>
    public static void FireTornado(SceneObject skill)
    {
        // Scaling a child enlarges the funnel and flames while the skill's own transform keeps its
        // scale.
        var fx = new SceneObject("Funnel", skill.Transform);
        fx.Transform.LocalScale = new Vector3(2.3f, 1.9f, 2.3f);
        Funnel(fx, Scarlet, Orange, Lemon);
        fx.Flames(50, 2.6).From(Cone(14, (0.8f, 1.6f)), 8, 18).Orbit(700);
        fx.Flames(30, 2).From(Cone(20, 1.2f), 1, 3).InWorld().At(0, 0.8, 0);
    }

    public static void WaterTornado(SceneObject fx)
    {
        Funnel(fx, Azure, Cyan, Ice);
        fx.Emit(Specks.Bead, Cyan, Ice, White).Stream(60).From(Cone(18, (1, 2)), 8, 18).Orbit(600).Life(0.4, 0.6)
            .Size(0.4, 0.8).Sizing(Pop);
        fx.Emit(Specks.Puff, White, Ice).Stream(30).From(Ring(1.4f, 20), 3, 6).Life(0.4).Size(1.2, 2).Sizing(Pop)
            .InWorld().At(0, 0.5, 0);
    }

    public static void IceSpread(SceneObject fx)
    {
        fx.Emit(Wisps.Crescent(Azure, Ice)).Steady().Size(3.4).At(0, 0.4, -1.5);
        fx.Emit(Specks.Shard, Cyan, Ice).Stream(55).From(Box(new(5.5f, 0, 1))).Life(0.55).Size(1.8, 3.4).Turn(-22, 22)
            .Sizing(Bounce).InWorld().At(0, 1, 0);
        fx.Emit(Specks.Spark, White).Stream(30).From(Box(new(5, 2, 1)), 2, 4).Life(0.4).Size(0.5, 0.9).Sizing(Pop)
            .At(0, 1.5, 0);
    }

    public static void IceAxe(SceneObject fx)
    {
        fx.Ribbon(Ice, Azure, 2.4f, 0.2f);
        fx.Emit(Specks.Shard, Cyan, Ice).Stream(50).From(Sphere(1.4f), 1, 3).Gravity(10).Life(0.4).Size(0.5, 0.9)
            .Tumble(300).Sizing(Dwindle).InWorld();
        // 1440 degrees a second is four turns, the same rate as the axe's loop of 0.25 seconds, so
        // the two keep together.
        fx.Emit(Wisps.Crescent(Azure, Cyan, 260, 0.3f)).Steady().Size(3).Spin(1440);

        var axe = fx.Transform.AddModel("Axe", AxeMesh(), new Material { Outline = 0.05f }).Object;
        // Linear is needed: the default, Smooth, would slow the axe at both ends of the loop. 360
        // degrees is the same pose as 0, so the loop closes without a jump.
        axe.Animate(Motion.Loop(0.25).Rotation("", (0, 90, 0, 0), (0.25, 90, 360, 0, Ease.Linear)));
    }

    /// <summary>
    /// The blade's outline runs in order from x = 0 round to x = 0, so the mirrored half meets it
    /// along the shaft.
    /// </summary>
    private static Mesh AxeMesh() => new Shape()
        .Capsule((0, -2, 0), (0, 1.9, 0), 0.17, 0x2B3596)
        .Ball((0, -2, 0), 0.28, Paint.Shiny(0xFFC62E))
        .Mirrored(half => half.Extrude((0, 1, 0), 0.26, Paint.Glowing(0x5FE0FF, 0.5f),
            (0, -0.35), (0.7, -0.45), (1.2, -1.1), (1.75, -0.5), (1.9, 0), (1.75, 0.5), (1.2, 1.1), (0.7, 0.45),
            (0, 0.35)))
        .Ball((0, 1, 0), 0.42, Paint.Shiny(0xFFC62E));

    /// <summary>
    /// The second whirl is narrower, brighter and faster, and starts half a turn round so that the
    /// two do not coincide.
    /// </summary>
    private static void Funnel(SceneObject fx, Color deep, Color main, Color bright)
    {
        fx.Emit(Specks.Swirl, main).Steady().Size(6).Spin(700).Flat().At(0, 0.15, 0);
        fx.Emit(Wisps.Whirl(deep, main, 3)).Steady().Stretch(4, 10).Spin(900);
        fx.Emit(Wisps.Whirl(main, bright, 2)).Steady().Stretch(3.2, 9).Turn(180).Spin(1300);
    }
}
