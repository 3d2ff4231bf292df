/*
 * Builds the effects of a run: pick-ups, confetti, fireworks, water and fire. Each method hands
 * Effect a callback that layers emitters on the new object, and later calls in a chain adjust the
 * emitter that the earlier ones set up. Bursts end by themselves, while Steady emitters and
 * streams without a duration go on for as long as the effect is left alive. Acquire, PickUp and
 * Confetti share the Onwards drift, and the confetti effects share Scraps for their paper.
 */
using static Skarvo.Content.Emitting;
using static Skarvo.Content.Hues;
using static Skarvo.Content.OverLife;
using static Skarvo.Engine.EmitterShape;

namespace Skarvo.Content;

public static partial class Fx
{
    // What is set off underfoot is thrown along with the runner, to stay in the picture.
    private const double Onwards = 24;

    /// <summary>A pad's skill being taken.</summary>
    public static SceneObject Acquire(Transform parent) => Effect(nameof(Acquire), parent, fx =>
    {
        fx.FloorWave(Cyan, 7, 0.4);
        fx.Pillar(Cyan, 1.6, 6, 0.4);
        // Of the three layers the stars alone drift onwards, so the wave and the pillar stay
        // behind on the pad.
        fx.Debris(Specks.Star, 10, 0.7, Lemon, Cyan, White).Drift(0, 0, Onwards).At(0, 1.5, 0);
    });

    /// <summary>Centred on the thing that is picked up.</summary>
    public static SceneObject PickUp(Transform parent, Color color) => Effect(nameof(PickUp), parent, fx =>
    {
        // The ring drifts at 24 × 1.3 = 31.2, faster than the sparks at 24, so it pulls ahead of
        // them.
        fx.Shockwave(color, 4, 0.2).Drift(0, 2, Onwards * 1.3);
        fx.Emit(Specks.Spark, color, color.Paler(), White).Burst(8).From(Sphere(0.8f), 7, 10).Drift(0, 4, Onwards)
            .Life(0.25, 0.4).Size(0.55, 1).Sizing(Pop);
    });

    public static SceneObject Sparkle(Transform parent, Color color) => Effect(nameof(Sparkle), parent, fx =>
        fx.Emit(Specks.Spark, White, color.Paler()).Stream(2.5).From(Sphere((0.3f, 0.6f))).Life(0.5, 0.7)
            .Size(0.5, 0.75).Sizing(InAndOut).Lift(0.6));

    /// <summary>Turning rays behind something precious.</summary>
    public static SceneObject Halo(Transform parent, Color color) => Effect(nameof(Halo), parent, fx =>
    {
        fx.Emit(Specks.Glow, color.WithAlpha(0.7f)).Steady().Size(3.4).Lift(-0.6);
        fx.Emit(Specks.Rays, color.Paler()).Steady().Size(4.4).Spin(40).Lift(-0.5);
        fx.Emit(Specks.Spark, White).Stream(5).From(Sphere((0.8f, 1.4f))).Drift(0, 0.8, 0).Life(0.7).Size(0.4, 0.7)
            .Sizing(InAndOut);
    });

    /// <summary>A cannon that fires upwards and onwards.</summary>
    public static SceneObject Confetti(Transform parent) => Effect(nameof(Confetti), parent, fx =>
    {
        fx.Flash(Specks.Blast, 2.6, 0.2);
        Scraps(fx).Burst(44).From(Cone(26), 9, 22).Drift(0, 0, Onwards * 1.5).Gravity(11).Drag(1.6).Life(1, 1.7);
    });

    /// <summary>A sheet, 16 wide and 10 deep, that keeps falling from the origin.</summary>
    public static SceneObject ConfettiRain(Transform parent) => Effect(nameof(ConfettiRain), parent, fx =>
    {
        // Fills the sheet at once: the box is 12 high and centred 5 below the origin, so paper
        // already hangs from 1 above to 11 below it. Without this burst the space would stay empty
        // until the stream had fallen into it.
        Scraps(fx).Burst(150).From(Box(new(14, 12, 10)), -5, -2).Gravity(3).Drag(0.6).Life(2, 3).At(0, -5, 0);
        Scraps(fx).Stream(70).From(Box(new(16, 1, 10)), -6, -3).Gravity(3).Drag(0.6).Life(3, 4);
    });

    public static SceneObject Fireworks(Transform parent) => Effect(nameof(Fireworks), parent, fx =>
    {
        (int, int, Color)[] shells = [(-4, 9, Pink), (4, 11, Gold), (-1, 14, Lime), (5, 7, Violet)];
        foreach (var (index, (x, y, color)) in shells.Index())
        {
            // Each shell goes off 0.2 seconds after the last and 9 farther away: the third, at
            // index 2, has a delay of 0.4 and z = 44. Its twinkle waits 0.3 more and starts at
            // 0.7, while its sparks, which live 0.6 to 0.9, are still out.
            var (delay, z) = (index * 0.2, 26 + index * 9);
            fx.Flash(Specks.Spikes, 4, 0.2, White).After(delay).At(x, y, z);
            fx.Sparks(30, 3.6, color, color.Paler()).Life(0.6, 0.9).Drag(5).Gravity(5).After(delay).At(x, y, z);
            fx.Emit(Specks.Spark, White, color).Stream(40, 0.4).From(Sphere((3, 5))).Life(0.35).Size(0.8, 1.4)
                .Sizing(Pop).After(delay + 0.3).At(x, y, z);
        }
    });

    public static SceneObject Splash(Transform parent) => Effect(nameof(Splash), parent, fx =>
    {
        fx.FloorWave(White, 6, 0.6);
        fx.DustRing(10, 1.8, White, Ice);
        fx.Debris(Specks.Bead, 22, 0.45, Cyan, Ice, Azure).From(Cone(28, 0.7f), 8, 16);
    });

    /// <summary>A jet about 2 wide and 7 high.</summary>
    public static SceneObject FirePillar(Transform parent) => Effect(nameof(FirePillar), parent, fx =>
    {
        fx.Emit(Specks.Glow, Orange).Steady().Size(5).Flat().At(0, 0.12, 0);
        fx.Emit(Wisps.Column, Orange).Steady().Stretch(0.95, 6);
        fx.Flames(46, 2.5).From(Cone(4, (0, 0.6f)), 9, 14).At(0, 0.6, 0);
        fx.Emit(Specks.Streak, Lemon, Orange).Stream(14).From(Cone(16, 0.8f), 9, 15).Life(0.6).Size(0.6).Streaking()
            .Sizing(Dwindle);
    });

    /// <summary>Where fire is about to be.</summary>
    public static SceneObject FireGuide(Transform parent) => Effect(nameof(FireGuide), parent, fx =>
    {
        DangerRing(fx);
        // The pulse of 0.5 matches the wave's own 0.5 seconds, so one ring starts as the last one
        // ends.
        fx.FloorWave(Orange, 3, 0.5).Pulse(0.5);
    });

    /// <summary>Flames around a ball of radius 1.</summary>
    public static SceneObject FireBall(Transform parent) => Effect(nameof(FireBall), parent, fx =>
    {
        fx.Emit(Specks.Glow, Orange).Steady().Size(4).Lift(-0.8);
        // Their own speed is only 0.4, so it is the drift, 3.2 up and 1.5 along z, that draws the
        // flames out into tongues.
        fx.Flames(30, 1.9).From(Sphere((0.4f, 0.8f)), 0.4).Drift(0, 3.2, 1.5).Lift(-0.4);
    });

    /// <summary>Sparks that spiral into an upright mouth, centred on the origin.</summary>
    public static SceneObject Portal(Transform parent, Color color, float radius) =>
        Effect(nameof(Portal), parent, fx =>
            fx.Emit(Specks.Spark, White, color).Stream(radius * 8).From(Ring(radius * 1.45f), -radius * 1.3)
                .Orbit(-110).Life(0.9).Size(0.7, 1.2).Sizing(InAndOut).At(0, 0, -0.6).Tilt(-90));

    /// <summary>
    /// Sets only what all the paper has in common; callers still choose burst or stream, shape,
    /// gravity and life. Each call adds a new emitter, which is why ConfettiRain calls it twice.
    /// </summary>
    private static Emitter Scraps(SceneObject fx) =>
        fx.Emit(Specks.Paper, Party).Size(0.32, 0.5).Tumble(420).Facing(ParticleFacing.Flutter).Sizing(Linger);
}
