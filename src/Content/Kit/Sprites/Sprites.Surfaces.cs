using static Skarvo.Content.Palette;
using static Skarvo.Content.Paths;

namespace Skarvo.Content;

public static partial class Sprites
{
    /// <summary>A white rectangle with round corners, to be tinted.</summary>
    public static Sprite Round => field ??= Sketch.Paint(36, 36, s => s.Fill(Box(0, 0, 36, 36, 15), White), new(16));

    /// <summary>A dark hollow in a face or panel.</summary>
    public static Sprite Well => field ??= Sketch.Paint(44, 44, s => s
        .Fill(Box(0, 0, 44, 44, 15), Ink.WithAlpha(0.26f))
        .Within(Box(0, 0, 44, 44, 15), inside => inside.Line(Box(0, 3, 48, 48, 17), Ink.WithAlpha(0.16f), 5)), new(19));

    /// <summary>The darker lower edge of a face of that height.</summary>
    public static float LipOf(float height) => height < 60 ? 5 : 6;

    /// <summary>A button's glossy face, with the overhang. Painted at its height, it stretches sideways.</summary>
    public static Sprite Face(Tone tone, float height) => Shared(tone, height, () =>
    {
        float radius = MathF.Min(22, height * 0.34f), width = 2 * radius + 12, lip = LipOf(height);
        var gloss = MathF.Min((height - lip) * 0.45f, 72);
        var body = Box(0, 0, width, height, radius);
        return Sketch.Paint(width + 2 * Overhang, height + 2 * Overhang, s => s
            .Soft(Box(0, 6, width, height, radius), Ink.WithAlpha(0.28f), 3.5f)
            .Shape(body, tone.Dark)
            .Fill(Box(0, -lip / 2, width, height - lip, radius), tone)
            .Fill(Box(0, 3 + (gloss - height) / 2, width - 8, gloss, radius - 4), White.WithAlpha(0.19f))
            .At(radius * 0.62f - width / 2, radius * 0.52f - height / 2,
                glint => glint.Fill(Oval(0, 0, radius * 0.26f, radius * 0.13f), White.WithAlpha(0.8f)), turn: -38),
            new(Overhang + radius + 4, 0));
    });

    /// <summary>The body of a popup, with the overhang. Its whole gradient lies in the part that stretches.</summary>
    public static Sprite Panel(Tone tone) => Shared(tone, 0, () => Sketch.Paint(
        96 + 2 * Overhang, 108 + 2 * Overhang, s => s
            .Soft(Box(0, 7, 96, 108, 30), Ink.WithAlpha(0.4f), 3.5f)
            .Shape(Box(0, 0, 96, 108, 30), tone.Dark, 8)
            .Within(Box(0, -4, 96, 100, 30), face => face
                .Fill(Box(0, -30, 96, 60, 0), tone.Light)
                .Fill(Box(0, 30, 96, 60, 0), tone.Main)
                .Fill(Box(0, 0, 96, 24, 0), tone))
            .Line(Box(0, -4, 86, 90, 25), White.WithAlpha(0.28f), 2.5f),
        new(Overhang + 42)));

    /// <summary>The translucent plate behind a counter.</summary>
    public static Sprite Pill(float height) => Shared(default, height, () => Sketch.Paint(
        height + 6, height, s => s
            .Fill(Box(0, 0, height + 4, height - 2, height), Ink.WithAlpha(0.68f))
            .Line(Box(0, 0, height + 4, height - 2, height), White.WithAlpha(0.28f), 2),
        new(height / 2 + 1, 0)));

    /// <summary>The outlined groove of a gauge.</summary>
    public static Sprite Groove(float height) => Shared(default, height, () => Sketch.Paint(
        height + 6, height, s => s
            .Fill(Box(0, 0, height + 6, height, height), Ink)
            .Fill(Box(0, 0, height, height - 6, height), new Tone(Night.Dark, Night.Main, Night.Dark)),
        new(height / 2 + 1, 0)));

    /// <summary>The glossy filling of a gauge.</summary>
    public static Sprite Bar(Tone tone, float height) => Shared(tone, height, () => Sketch.Paint(
        height + 6, height, s => s
            .Fill(Box(0, 0, height + 6, height, height), tone)
            .Fill(Box(0, -height * 0.24f, height * 0.5f + 6, height * 0.22f, height), White.WithAlpha(0.55f)),
        new(height / 2 + 1, 0)));

    /// <summary>The white-rimmed body of a level label, with the overhang.</summary>
    public static Sprite Bubble(Tone tone, float height) => Shared(tone, height, () => Sketch.Paint(
        height + 8 + 2 * Overhang, height + 2 * Overhang, s => s
            .Line(Box(0, 2, height + 8, height, height), tone.Dark.WithAlpha(0.4f), 8)
            .Line(Box(0, 0, height + 8, height, height), White, 7)
            .Fill(Box(0, 0, height + 8, height, height), tone),
        new(Overhang + height / 2 + 2, 0), density: 3));

    /// <summary>The point under a bubble: its centre belongs on the bubble's lower edge.</summary>
    public static Sprite BubbleTip(Tone tone) => Shared(tone, 0, () => Sketch.Paint(32, 32, s => s
        .Line("M-7 3L0 11L7 3", White, 7).Fill("M-10.5 -1L0 11L10.5 -1Z", tone.Main), density: 3));

    /// <summary>A title banner with folded tails. It is 92 high and stretches sideways.</summary>
    public static Sprite Ribbon(Tone tone) => Shared(tone, 0, () => Sketch.Paint(220, 92, s => s
        .Mirrored(tail => tail
            .Shape("M60 -14H104L91 11L104 36H60Z", tone.Shaded)
            .Fill("M60 22H80L60 36Z", Ink))
        .Shape(Box(0, -7, 160, 62, 12), tone.Dark)
        .Fill(Box(0, -9.5f, 160, 57, 12), tone)
        .Fill(Box(0, -23, 152, 24, 8), White.WithAlpha(0.2f)), new(62, 0)));
}
