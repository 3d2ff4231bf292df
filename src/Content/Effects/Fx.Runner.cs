/*
 * Builds the trails and flashes that go with a runner's moves, each by adding emitters and ribbons
 * to a new effect under the parent. They start from shared layers and then adjust them: a later
 * call in a chain replaces what the layer set, so the order matters. Layers marked InWorld stay
 * behind as the runner moves on, and the others travel along. Charge holds the common look of the
 * two flashes, and Twinkles that of two trails.
 */
using static Skarvo.Content.Emitting;
using static Skarvo.Content.Hues;
using static Skarvo.Content.OverLife;
using static Skarvo.Engine.EmitterShape;

namespace Skarvo.Content;

/// <summary>
/// Effects that are part of another object. Each is made active under its parent, and plays from its beginning
/// whenever it is activated.
/// </summary>
public static partial class Fx
{
    /// <summary>
    /// The puffs are free of the runner, and the forward drift of 15 keeps them from dropping back
    /// at the runner's full speed.
    /// </summary>
    public static SceneObject RunDust(Transform parent) => Effect(nameof(RunDust), parent, fx =>
        fx.Emit(Specks.Puff).Stream(15).From(Box(new(1, 0, 0.3f)), 0.5, 1.4).Drift(0, 0, 15).Life(0.32, 0.45)
            .Size(0.65, 1).Turn(-20, 20).Sizing(Pop).InWorld().At(0, 0.3, -0.5));

    public static SceneObject JumpTrail(Transform parent) => Effect(nameof(JumpTrail), parent, fx =>
    {
        fx.DustRing(8, 2, White).Drift(0, 0, 18).InWorld();
        foreach (var side in new[] { -0.9f, 0.9f })
            fx.Ribbon(White, Cyan, 0.3f, 0.28f, new(side, 1.4f, -0.3f));
        Twinkles(fx, 22, White, Lemon);
    });

    public static SceneObject DashTrail(Transform parent) => Effect(nameof(DashTrail), parent, fx =>
    {
        fx.Ribbon(Cyan.WithAlpha(0.8f), Azure, 1.7f, 0.2f, new(0, 0.9f, -0.4f));
        // The bright core lies 0.05 above the wide ribbon, so that the two are not in one plane.
        fx.Ribbon(White, Ice, 0.6f, 0.16f, new(0, 0.95f, -0.4f));
        fx.SpeedLines(60, White, Cyan);
        // Tilt stands the flat rings upright and turns their downward drift backwards. At 14 for
        // 0.25 they travel 3.5, from 2 ahead of the runner to 1.5 behind.
        fx.Shockwave(Ice, 5, 0.25).Pulse(0.14).Drift(0, -14, 0).Flat().At(0, 1.8, 2).Tilt(90);
    });

    public static SceneObject WaterDashTrail(Transform parent) => Effect(nameof(WaterDashTrail), parent, fx =>
    {
        // The new cone replaces the wide one of Debris, 35 against 75, and throws the drops higher
        // in a tighter splash.
        fx.Debris(Specks.Bead, 20, 0.45, Cyan, Ice, Azure).From(Cone(35, 1), 8, 16);
        fx.Ribbon(White, Ice, 2.2f, 0.25f, new(0, 0.2f, 0));
        foreach (var side in new[] { -1, 1 })
        {
            // The side gives the tilt its sign as well as the position, so both sprays lean
            // outwards.
            fx.Emit(Specks.Puff, White, Ice).Stream(34).From(Cone(14), 6, 9).Drift(0, 0, -9).Gravity(24).Life(0.4)
                .Size(0.8, 1.4).Sizing(Pop).At(side * 0.6, 0.2, 0.6).Tilt(0, side * -42);
            fx.Emit(Specks.Bead, Cyan, Azure, White).Stream(36).From(Cone(25), 8, 13).Drift(0, 0, -7).Gravity(28)
                .Life(0.5).Size(0.2, 0.42).Sizing(Dwindle).At(side * 0.6, 0.2, 0.6).Tilt(0, side * -32);
        }
        fx.SpeedLines(30, White);
    });

    public static SceneObject GrindSparks(Transform parent) => Effect(nameof(GrindSparks), parent, fx =>
    {
        fx.Emit(Specks.Streak, Lemon, Orange, White).Stream(110).From(Cone(50), 8, 16).Gravity(24).Life(0.2, 0.38)
            .Size(0.7, 1.3).Streaking().Sizing(Dwindle).At(0, 0.1, 0).Tilt(-55);
        // Stream turns the single flash into a steady flicker: at 20 a second, each lasting 0.12,
        // two or three are alive at once.
        fx.Flash(Specks.Blast, 1.9, 0.12).Stream(20).At(0, 0.15, -0.2);
    });

    public static SceneObject BoostTrail(Transform parent) => Effect(nameof(BoostTrail), parent, fx =>
    {
        fx.Ribbon(Gold.WithAlpha(0.85f), Scarlet, 2, 0.14f, new(0, 0.5f, -0.3f));
        fx.Flames(46, 2.2).From(Cone(12, (0.9f, 1.3f)), 4, 7).Lift(-1.6).At(0, 1.2, 0);
        // Life comes after Flames to shorten its 0.35 to 0.55. With a backward drift of 11, the
        // longest-lived flames reach about 4.4 behind.
        fx.Flames(36, 1.1).From(Box(new(1.2f, 0, 0)), 1).Drift(0, 0, -11).Life(0.25, 0.4).At(0, 0.5, -0.4);
        fx.SpeedLines(60, Lemon, Orange, White);
    });

    public static SceneObject YellowTrail(Transform parent) => Effect(nameof(YellowTrail), parent, fx =>
    {
        fx.Ribbon(Lemon, Orange, 0.9f, 0.3f);
        fx.Ribbon(White, Lemon, 0.35f, 0.24f);
        // Brings the twinkles down from the height of 1.2 that Twinkles sets and makes them
        // smaller, to fit the thin ribbon.
        Twinkles(fx, 26, Lemon, White).At(0, 0, 0).Size(0.3, 0.55);
    });

    public static SceneObject SkillFlash(Transform parent) => Charge(nameof(SkillFlash), parent, Violet, Pink);

    public static SceneObject AxeFlash(Transform parent) => Charge(nameof(AxeFlash), parent, Azure, Cyan);

    private static SceneObject Charge(string name, Transform parent, Color deep, Color bright) =>
        Effect(name, parent, fx =>
        {
            fx.Emit(Specks.Rays, bright).Burst().Life(0.5).Size(9).Spin(160).Sizing(Pop).At(0, 2, 0).Lift(-1);
            fx.Shockwave(deep, 6, 0.4).Lift(2.5).At(0, 2, 0);
            // The negative speed draws the streaks inwards: from 4 away, 14 for 0.22 covers about
            // 3, so they die just short of the centre.
            fx.Emit(Specks.Streak, deep, bright, White).Stream(70, 0.25).From(Sphere(4), -14).Life(0.22).Size(1.2, 2)
                .Streaking(0.16).Fading(InAndOut).At(0, 2, 0);
            // Waits for the 0.25 in which streaks are emitted, then flashes as the charge is
            // complete and ends with the rays at 0.5.
            fx.Flash(Specks.Spark, 4, 0.25, White).After(0.25).At(0, 2.6, 0);
        });

    /// <summary>
    /// Returns the emitter so that a caller can still change its height or size.
    /// </summary>
    private static Emitter Twinkles(SceneObject fx, double rate, params Color[] colors) =>
        fx.Emit(Specks.Spark, colors).Stream(rate).From(Sphere((0.4f, 1)), 0.5, 1.5).Life(0.3, 0.45).Size(0.5, 0.85)
            .Sizing(Pop).InWorld().At(0, 1.2, 0);
}
