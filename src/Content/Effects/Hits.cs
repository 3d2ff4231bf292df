/*
 * Composes the impact bursts for blows, from a light hit to the finisher on a boss. Each method
 * only adds emitters to the object it is given, so placing that object is up to the caller, and
 * the offsets here are relative to it. Flashes and shockwaves mark the instant of contact, and
 * sparks, puffs and debris spread from it. The two crescent meshes are built once and shared by
 * all uses of Slash and Finisher.
 */
using static Skarvo.Content.Hues;
using static Skarvo.Content.OverLife;
using static Skarvo.Engine.EmitterShape;

namespace Skarvo.Content;

/// <summary>Blows given and taken. Each is centred on the point that was struck.</summary>
internal static class Hits
{
    private static readonly Mesh Blade = Wisps.Crescent(Azure, Cyan);
    private static readonly Mesh GoldBlade = Wisps.Crescent(Orange, Lemon, 150, 0.3f);

    /// <summary>
    /// The arc starts at -38 degrees and turns 380 a second for 0.22 seconds, about 84 degrees,
    /// which ends it near 46 on the other side.
    /// </summary>
    public static void Slash(SceneObject fx)
    {
        // Leaning up, the arc shows its face to the camera however the attack rolls it.
        fx.Emit(Blade).Burst().Life(0.22).Size(2.6).Turn(-38).Spin(380).Sizing(Swell).Fading(Linger).At(0, 0.2, 0)
            .Tilt(-44);
        fx.Emit(Specks.Spark, White, Cyan).Burst(5).From(Sphere((1.2f, 2)), 2, 4).Life(0.15, 0.28).Size(0.4, 0.7)
            .Sizing(Pop).At(0, 0.6, 1.8);
    }

    public static void Light(SceneObject fx)
    {
        // Out to one side, where the runner's own head and label do not hide it.
        fx.Debris(Specks.Bead, 8, 0.38, Lime, Gold, Lemon);
        fx.Sparks(7, 2.4, White, Lemon, Orange).At(1.2, 0.4, 0);
        // The box shifts the flash by up to 0.6 each way, so x lies between 0.9 and 2.1 and quick
        // blows do not all flash in one spot.
        fx.Flash(Specks.Blast, 3.8, 0.22).From(Box(new(1.2f, 1.2f, 0))).Lift(2.5).At(1.5, 0.2, 0);
    }

    public static void Heavy(SceneObject fx)
    {
        fx.Shockwave(White, 7.5, 0.35).Lift(3);
        fx.Emit(Specks.Puff).Burst(8).From(Sphere(1), 7, 11).Drag(6).Life(0.4, 0.6).Size(1.1, 1.8).Turn(-25, 25)
            .Sizing(Pop);
        fx.Debris(Specks.Star, 8, 0.85, Gold, Lemon);
        fx.Sparks(14, 4, White, Lemon, Scarlet);
        fx.Flash(Specks.Spikes, 7, 0.26, Scarlet).Lift(1.9);
        fx.Flash(Specks.Blast, 7, 0.34);
    }

    public static void Cut(SceneObject fx)
    {
        fx.Debris(Specks.Shard, 6, 0.6, Cyan, Ice);
        fx.Flash(Specks.Spikes, 3.2, 0.22, Azure);
        fx.Flash(Specks.Spikes, 2, 0.2, White).Lift(1.1);
        // Two strokes that cross: their angles are picked from -62 to -42 and from 42 to 62.
        foreach (var lean in new[] { -52, 52 })
            fx.Emit(Specks.Spark, Ice).Burst().Life(0.24).Stretch(1, 6).Turn(lean - 10, lean + 10).Sizing(Pop)
                .Lift(1.2);
    }

    public static void Smash(SceneObject fx)
    {
        fx.Emit(Specks.Puff, White, Sand).Burst(8).From(Ring(0.8f, 10), 4, 7).Drag(5).Life(0.3, 0.5).Size(0.5, 0.85)
            .Turn(-25, 25).Sizing(Pop);
        fx.Debris(Specks.Shard, 9, 0.36, Orange, Sand, Gold).Gravity(16);
        fx.Shockwave(White, 4.2, 0.3).Lift(0.6);
        fx.Flash(Specks.Blast, 3, 0.26);
    }

    /// <summary>A blow on a raid's giant, seen from across the arena. Several overlap, so each is brief.</summary>
    public static void Giant(SceneObject fx)
    {
        fx.Shockwave(White, 11, 0.2);
        fx.Sparks(12, 8, White, Lemon, Orange);
        fx.Debris(Specks.Star, 4, 1.5, Gold, Lemon).Gravity(40);
        fx.Flash(Specks.Blast, 8, 0.2);
        fx.Emit(Specks.Spark, Ice).Burst().Life(0.16).Stretch(1.8, 18).Turn(-70, 70).Sizing(Pop).Lift(1.5);
    }

    /// <summary>The blow that fells a boss, sized for a giant and long enough for slow motion.</summary>
    public static void Finisher(SceneObject fx)
    {
        fx.Emit(Specks.Rays, Lemon).Burst().Life(0.6).Size(30).Spin(50).Sizing(Pop).Lift(-9);
        fx.Shockwave(White, 24, 0.4);
        fx.Shockwave(Gold, 18, 0.45).After(0.1);
        // The calls after Sparks replace the values it has set, for a longer and larger spray.
        fx.Sparks(22, 7, White, Lemon, Orange).Life(0.4, 0.7).Drag(4).Size(2, 3.4).Lift(0);
        fx.Debris(Specks.Star, 16, 1.5, Gold, Lemon, White).Life(0.9, 1.4).Gravity(18);
        fx.Flash(Specks.Blast, 11, 0.3).Lift(3);
        // The first blade sits at x = 3 with a roll of 40; its mirror image at x = -3 with a roll
        // of -40 follows 0.1 later, so the cuts cross one after the other.
        foreach (var (roll, delay) in new[] { (40, 0), (-40, 0.1) })
        {
            fx.Emit(GoldBlade).Burst().After(delay).Life(0.4).Size(7.5).Turn(-25).Spin(90).Sizing(Swell).Fading(Linger)
                .At(Math.Sign(roll) * 3, -4, 0).Tilt(-75, roll);
        }
    }

    public static void Lightning(SceneObject fx)
    {
        fx.FloorWave(Cyan, 8, 0.4);
        fx.DustRing(8, 2.4, White, Ice);
        // The burst shows a bolt at once, and the stream adds about 22 × 0.25 = 5 more. Each lives
        // only 0.08 seconds, which makes the lightning flicker. A bolt 14 tall centred 6.5 up has
        // its foot just below the ground.
        fx.Emit(Specks.Bolt).Stream(22, 0.25).Burst().Life(0.08).Stretch(7, 14).Turn(-4, 4).At(0, 6.5, 0);
        fx.Sparks(12, 3, Lemon, Cyan, White).At(0, 0.6, 0);
        fx.Flash(Specks.Spikes, 4, 0.3, Lemon).At(0, 0.8, 0);
    }

    public static void Fright(SceneObject fx)
    {
        fx.Emit(Specks.Streak, Cyan, Ice).Stream(14, 0.8).From(Cone(70, 0.9f), 5, 7).Gravity(16).Life(0.5).Size(0.55)
            .Streaking(0.8).Sizing(Dwindle);
        // Starting at -10 degrees, 14 × 1.4 = 19.6 degrees of turn ends near 10, so the sign tips
        // once across upright.
        fx.Emit(Specks.Fright).Burst().Life(1.4).Size(2.4).Turn(-10).Spin(14).Sizing(Bounce).Lift(1);
    }
}
