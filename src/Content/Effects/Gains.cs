/*
 * Composes the bursts that show the runner levelling up, changing colour, boosting or dashing.
 * Each method adds its emitters to the object it is given and returns nothing; creating and ending
 * that object is left to the caller. The stronger levels reuse the same parts at a larger size:
 * the first floor wave grows from 3.6 in SmallLevel to 5 in BigLevel and 9 in Transcend.
 */
using static Skarvo.Content.Hues;
using static Skarvo.Content.OverLife;
using static Skarvo.Engine.EmitterShape;

namespace Skarvo.Content;

/// <summary>The runner growing stronger or faster. Each stands on the ground unless it says otherwise.</summary>
internal static class Gains
{
    public static void SmallLevel(SceneObject fx)
    {
        fx.FloorWave(Lime, 3.6, 0.3);
        fx.Motes(1.3f, Lime, Lemon).Burst(4).Life(0.3, 0.45);
    }

    public static void BigLevel(SceneObject fx)
    {
        fx.FloorWave(Lime, 5, 0.38);
        fx.Pillar(Lime.WithAlpha(0.45f), 1.6, 3.4, 0.36);
        fx.Motes(1.6f, Lemon, White).Burst(6);
        fx.Arrows(4, Lime);
    }

    public static void Transcend(SceneObject fx)
    {
        fx.FloorWave(Gold, 9, 0.5);
        fx.FloorWave(White, 6.5, 0.5).After(0.12);
        fx.Emit(Specks.Rays, Gold).Burst().Life(0.8).Size(10).Spin(90).Sizing(Pop).At(0, 2, 0).Lift(-1);
        fx.Pillar(Lemon.WithAlpha(0.7f), 2, 9, 0.7);
        // 800 degrees a second for 0.6 seconds is 480 degrees, so the whirl makes one and a third
        // turns while it widens.
        fx.Emit(Wisps.Whirl(Orange, Lemon, 1.6f)).Burst().Life(0.6).Stretch(3, 5).Spin(800).Sizing(Expand)
            .Fading(Linger);
        fx.Motes(2.2f, White, Lemon).Stream(40, 0.4).Orbit(240);
        fx.Debris(Specks.Star, 9, 0.7, Gold, Lemon).At(0, 2.5, 0);
    }

    public static void Upgrade(SceneObject fx, Color color)
    {
        fx.FloorWave(color, 5.5, 0.5);
        fx.Pillar(color.WithAlpha(0.7f), 1.6, 4.5, 0.6);
        fx.Arrows(7, color).Life(0.55, 0.75);
        fx.Motes(1.6f, White, color.Paler()).Stream(30, 0.4);
    }

    public static void Recolor(SceneObject fx, Color color)
    {
        fx.FloorWave(color, 6, 0.5);
        fx.DustRing(10, 1.9, color.Paler(), White);
        fx.Emit(Wisps.Whirl(color, color.Paler(), 2)).Burst().Life(0.55).Stretch(2.4, 4.2).Spin(900).Sizing(Expand)
            .Fading(Linger);
        fx.Debris(Specks.Bead, 18, 0.42, color, color.Paler()).At(0, 1.8, 0);
        fx.Motes(1.7f, White, color.Paler()).Stream(30, 0.4);
    }

    /// <summary>Centred on the runner's chest.</summary>
    public static void Boost(SceneObject fx)
    {
        fx.Emit(Specks.Rays, Orange).Burst().Life(0.6).Size(11).Spin(120).Sizing(Pop).Lift(-1);
        fx.Shockwave(Gold, 8, 0.45).Lift(3.5);
        // Starts 0.1 later and is smaller than the gold ring, so it follows inside it as an echo.
        fx.Shockwave(White, 6, 0.45).Lift(3).After(0.1);
        fx.Sparks(18, 4, Lemon, Orange, White);
        fx.Emit(Specks.Flame).Burst(12).From(Sphere(1.2f), 8, 12).Drag(5).Life(0.35, 0.55).Size(1.1, 1.7)
            .Facing(ParticleFacing.Velocity).Sizing(Pop);
    }

    public static void Dash(SceneObject fx)
    {
        fx.DustRing(9, 2.2, White);
        // Three rings stand across the path, each smaller, later and farther on: sizes 6.5, 5.5
        // and 4.5, delays 0, 0.05 and 0.1, z 1, 3.2 and 5.4. The tilt of 90 is what sets the flat
        // rings upright.
        for (var i = 0; i < 3; i++)
            fx.Shockwave(i == 1 ? White : Cyan, 6.5 - i, 0.3).After(i * 0.05).Flat().At(0, 1.8, 1 + i * 2.2).Tilt(90);
    }
}
