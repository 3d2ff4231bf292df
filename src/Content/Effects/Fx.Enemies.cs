/*
 * Builds the looping auras that mark enemies, each under the parent it is given. The two warnings
 * share DangerRing and differ only in the flames, while the boss aura takes its colour from the
 * caller.
 */
using static Skarvo.Content.Emitting;
using static Skarvo.Content.Hues;
using static Skarvo.Content.OverLife;
using static Skarvo.Engine.EmitterShape;

namespace Skarvo.Content;

public static partial class Fx
{
    /// <summary>Marks an enemy as too strong to beat.</summary>
    public static SceneObject StrongAura(Transform parent) => Effect(nameof(StrongAura), parent, fx =>
    {
        DangerRing(fx);
        // The flames rise 0.6 to 1 from the centre, inside the ring, whose radius is 1.5.
        fx.Emit(Specks.Tongue, Scarlet.WithAlpha(0.9f), Color.Hex(0xFF6A3A, 0.9f)).Stream(18)
            .From(Cone(6, (0.6f, 1)), 2.5, 4.2)
            .Life(0.5, 0.7).Size(1, 1.6).Turn(-10, 10).Sizing(Pop).Lift(-1).At(0, 0.5, 0);
    });

    /// <summary>The same warning without the flames.</summary>
    public static SceneObject StrongAuraPlain(Transform parent) => Effect(nameof(StrongAuraPlain), parent, DangerRing);

    /// <summary>Sized for a figure 3 high: scale it with the boss.</summary>
    public static SceneObject BossAura(Transform parent, Color color) => Effect(nameof(BossAura), parent, fx =>
    {
        // This At replaces the height of 0.12 that FloorWave has set, so it has to come after it.
        fx.FloorWave(color, 3.6, 1.2).Pulse(0.6).At(0, 0.03, 0);
        fx.Emit(Specks.Tongue, color.WithAlpha(0.7f), color.Paler().WithAlpha(0.7f)).Stream(12)
            .From(Cone(6, (0.8f, 1.3f)), 1, 2).Life(0.9, 1.3).Size(0.35, 0.7).Sizing(Pop).Lift(-0.6).At(0, 0.3, 0);
    });

    /// <summary>
    /// Also passed as the whole look of StrongAuraPlain, so it must keep taking just the effect's
    /// object.
    /// </summary>
    private static void DangerRing(SceneObject fx) =>
        fx.Emit(Specks.Ring, Scarlet).Steady().Size(3).Flat().At(0, 0.1, 0);
}
