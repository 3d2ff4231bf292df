/*
 * Builds particle effects under a given parent, such as a cloud over a building, a coin fountain
 * and a chest's glow. Each method passes Effect a name, the parent and a callback, and the
 * callback layers emitters on the object it receives. Names come from nameof or from the enum
 * member, so renaming either renames the effect. Emote returns the particle system instead of the
 * scene object, because its caller has to start it.
 */
using static Skarvo.Content.Emitting;
using static Skarvo.Content.Hues;
using static Skarvo.Content.OverLife;
using static Skarvo.Engine.EmitterShape;

namespace Skarvo.Content;

public static partial class Fx
{
    /// <summary>Hides a building about 7 wide in cloud while it changes.</summary>
    public static SceneObject BuildingUpgrade(Transform parent) => Effect(nameof(BuildingUpgrade), parent, fx =>
    {
        fx.FloorWave(Gold, 15, 0.6);
        fx.DustRing(18, 5, White);
        fx.Emit(Specks.Puff).Burst(12).From(Sphere((2, 3)), 3, 6).Drag(4).Life(0.45, 0.7).Size(2.4, 3.6).Turn(-25, 25)
            .Sizing(Pop).Lift(2).At(0, 3, 0);
        fx.Debris(Specks.Star, 12, 1.1, Gold, Lemon).Life(0.8, 1.1).At(0, 5, 0);
        Scraps(fx).Burst(50).From(Cone(45, 1), 12, 22).Gravity(12).Drag(2).Life(1.2, 1.9).At(0, 4, 0);
    });

    public static SceneObject GoldLanding(Transform parent) => Effect(nameof(GoldLanding), parent, fx =>
        fx.Emit(Specks.Spark, White, Lemon).Burst(3).From(Sphere(0.5f), 2, 3).Life(0.25, 0.35).Size(0.5, 0.8)
            .Sizing(Pop).Lift(0.5));

    /// <summary>A fountain of coins.</summary>
    public static SceneObject RewardBurst(Transform parent) => Effect(nameof(RewardBurst), parent, fx =>
    {
        fx.FloorWave(Gold, 7, 0.5);
        fx.Emit(Specks.Rays, Lemon).Burst().Life(1).Size(8).Spin(70).Sizing(Pop).At(0, 1.5, 0);
        // At a speed of 10 and a gravity of 26 a coin is back at its starting height after about 2
        // × 10 / 26 = 0.77 seconds, so a life of 0.8 to 1 shows both the rise and the fall.
        fx.Emit(Specks.Coin).Stream(34, 0.9).From(Cone(22, 0.3f), 10, 14).Gravity(26).Life(0.8, 1).Size(0.6, 0.8)
            .Tumble(300).Facing(ParticleFacing.Flutter).Sizing(Linger).At(0, 1, 0);
        fx.Motes(1.6f, White, Lemon).Stream(24, 0.9);
    });

    public static SceneObject TutorialRing(Transform parent) => Effect(nameof(TutorialRing), parent, fx =>
    {
        fx.FloorWave(Lemon, 6, 1.1).Pulse(0.55).At(0, 0.2, 0);
        fx.Motes(1.8f, White, Lemon).Stream(8);
    });

    public static SceneObject ChestGlow(Transform parent) => Effect(nameof(ChestGlow), parent, fx =>
    {
        fx.Emit(Specks.Rays, Lemon).Steady().Size(5.5).Spin(45).At(0, 1.3, 0);
        fx.Motes(0.9f, White, Lemon).Stream(12).At(0, 1, 0);
    });

    /// <summary>A speech bubble that waits to be played.</summary>
    public static ParticleSystem Emote(Transform parent, Emote emote)
    {
        // The prefix is needed because inside this class the bare name Emote means the method.
        // Star, like any value without a case, gets Specks.Cheer.
        var speck = emote switch
        {
            Content.Emote.Heart => Specks.Heart,
            Content.Emote.Note => Specks.Note,
            Content.Emote.Smile => Specks.Smile,
            _ => Specks.Cheer,
        };
        // With PlaysOnEnable off nothing shows when the object is enabled; the caller must play
        // the returned system.
        var effect = Effect(emote.ToString(), parent, fx =>
            fx.Emit(speck).Burst().Life(1.6).Size(1.6).Drift(0, 0.35, 0).Sizing(Bounce).Lift(1)
                .System.PlaysOnEnable = false);
        return effect.Get<ParticleSystem>()!;
    }
}

public enum Emote
{
    Heart,
    Note,
    Smile,
    Star,
}
