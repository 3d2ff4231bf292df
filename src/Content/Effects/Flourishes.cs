using static Skarvo.Content.Hues;
using static Skarvo.Content.OverLife;
using static Skarvo.Engine.EmitterShape;

namespace Skarvo.Content;

/// <summary>
/// Layers that many effects are made of. Sizes are diameters; each returns its layer for more detail.
/// </summary>
internal static class Flourishes
{
    public static Emitter Flash(
        this SceneObject effect, Sprite speck, double size, double seconds, params Color[] colors) =>
        effect.Emit(speck, colors).Burst().Life(seconds).Size(size).Tumble(60).Sizing(Pop).Lift(size * 0.3);

    public static Emitter Shockwave(this SceneObject effect, Color color, double size, double seconds) =>
        effect.Emit(Specks.Ring, color).Burst().Life(seconds).Size(size).Sizing(Expand).Fading(Linger);

    public static Emitter FloorWave(this SceneObject effect, Color color, double size, double seconds) =>
        effect.Shockwave(color, size, seconds).Flat().At(0, 0.12, 0);

    /// <summary>Streaks that shoot out about as far as <paramref name="reach"/>.</summary>
    public static Emitter Sparks(this SceneObject effect, int count, double reach, params Color[] colors) =>
        effect.Emit(Specks.Streak, colors).Burst(count).From(Sphere((float)reach * 0.2f), reach * 5, reach * 9).Drag(7)
            .Life(0.2, 0.36).Size(reach * 0.4, reach * 0.62).Streaking(0.3).Sizing(Dwindle).Lift(reach * 0.3);

    /// <summary>Bits that are thrown up and fall.</summary>
    public static Emitter Debris(
        this SceneObject effect, Sprite speck, int count, double size, params Color[] colors) =>
        effect.Emit(speck, colors).Burst(count).From(Cone(75, (float)size), 6 + size * 4, 10 + size * 8).Gravity(26)
            .Drag(1.5).Life(0.45, 0.75).Size(size * 0.6, size).Tumble(360).Sizing(Dwindle);

    /// <summary>A ring of cloud that rolls outwards along the ground.</summary>
    public static Emitter DustRing(this SceneObject effect, int count, double reach, params Color[] colors) =>
        effect.Emit(Specks.Puff, colors).Burst(count).From(Ring((float)reach * 0.35f, 8), reach * 3, reach * 4).Drag(5)
            .Life(0.4, 0.65).Size(reach * 0.4, reach * 0.62).Turn(-25, 25).Sizing(Pop).At(0, reach * 0.15, 0);

    public static Emitter Pillar(this SceneObject effect, Color color, double radius, double height, double seconds) =>
        effect.Emit(Wisps.Column, color).Burst().Life(seconds).Stretch(radius, height).Sizing(Expand).Fading(Linger);

    /// <summary>Twinkles that float up from a circle on the ground.</summary>
    public static Emitter Motes(this SceneObject effect, float radius, params Color[] colors) =>
        effect.Emit(Specks.Spark, colors).From(Cone(8, (radius * 0.7f, radius)), 2.5, 6).Life(0.45, 0.8)
            .Size(0.45, 0.85).Sizing(Pop).At(0, 0.3, 0);

    public static Emitter Arrows(this SceneObject effect, int count, Color color) =>
        effect.Emit(Specks.Arrow, color).Stream(count / 0.15, 0.15).From(Cone(4, (1.3f, 1.7f)), 5, 8).Life(0.45, 0.6)
            .Size(0.8, 1.1).Sizing(Pop).At(0, 0.6, 0);

    /// <summary>Lines of wind that rush backwards past a runner.</summary>
    public static Emitter SpeedLines(this SceneObject effect, double rate, params Color[] colors) =>
        effect.Emit(Specks.Streak, colors).Stream(rate).From(Cone(0, (1.4f, 3)), 30, 44).Life(0.22).Size(3, 5)
            .Streaking(0.05).Fading(InAndOut).At(0, 2, 5).Tilt(-90);

    public static Emitter Flames(this SceneObject effect, double rate, double size) =>
        effect.Emit(Specks.Flame).Stream(rate).Life(0.35, 0.55).Size(size * 0.65, size).Turn(-14, 14).Sizing(Pop);
}
