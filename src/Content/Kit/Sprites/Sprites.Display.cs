using static Skarvo.Content.Palette;
using static Skarvo.Content.Paths;

namespace Skarvo.Content;

public static partial class Sprites
{
    /// <summary>A round stand for a model's picture, 330 by 120. Its top lies 10 above its centre.</summary>
    public static Sprite Plinth(Tone tone) => Shared(tone, 0, () => Sketch.Paint(330, 120, s => s
        .Soft(Oval(0, 20, 152, 30), Ink.WithAlpha(0.35f), 4)
        .Shape("M-140 -10V10A140 32 0 0 0 140 10V-10Z", tone.Shaded)
        .Shape(Oval(0, -10, 140, 32), tone)
        .Fill(Oval(0, -11, 116, 23), White.WithAlpha(0.4f))
        .Soft(Oval(0, -10, 66, 12), Ink.WithAlpha(0.35f), 5)));

    /// <summary>A white frame with a halo, to be tinted and stretched around a card, with the overhang.</summary>
    public static Sprite Frame => field ??= Sketch.Paint(64 + 2 * Overhang, 64 + 2 * Overhang, s => s
        .Line(Box(0, 0, 64, 64, 22), White.WithAlpha(0.35f), 16)
        .Line(Box(0, 0, 64, 64, 22), White, 8), new(Overhang + 26));
}
