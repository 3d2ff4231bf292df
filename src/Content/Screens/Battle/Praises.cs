/*
 * Lays out the cheers in advance, hidden, under one zero-size box bound to the praise object.
 * Build walks Normal and then Special, adds a new slot for each word to the list of that kind, and
 * binds the slot to the element that Cheering makes. The elements share the Cheer clip, which ends
 * at zero alpha.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The cheers that burst out as the runner's level climbs, and fade by themselves.</summary>
internal static class Praises
{
    private static readonly (string Word, Tone Tone)[] Normal =
        [("NICE!", Palette.Green), ("COOL!", Palette.Blue), ("GREAT!", Palette.Teal)];

    private static readonly (string Word, Tone Tone)[] Special =
        [("WOW!", Palette.Gold), ("SUPER!", Palette.Pink), ("EPIC!", Palette.Orange)];

    /// <summary>
    /// Made on first use, then kept. Alpha holds at 1 until 0.95 s and falls to 0 at 1.2 s, the
    /// clip's full length, so a change of length means moving the last keys too.
    /// </summary>
    private static Clip Cheer => field ??= Motion.Once(1.2)
        .Scale("", (0, 0.2), (0.28, 1, Ease.OutBack), (0.95, 1.06, Ease.Linear), (1.2, 1.3, Ease.In))
        .Offset("", (0, 0, -30, 0), (0.28, 0, 0, 0, Ease.Out), (1.2, 0, 24, 0, Ease.In))
        .Alpha("", (0, 1), (0.95, 1), (1.2, 0));

    public static Element Build(IngameView_Base.Praise praises)
    {
        // Beside the track, so that it never hides what is coming.
        var all = Box(0, 0).At(Anchor.TopLeft, 116, -226).Bind(praises);
        foreach (var (word, tone) in Normal)
        {
            IngameView_Base.PraiseNormal praise = new();
            // List index follows array order: NICE! is 0, COOL! is 1, GREAT! is 2. Reordering the
            // array changes what an index finds.
            praises.LIST_CLS_PraiseNormal.Add(praise);
            all.With(Cheering(word, tone, 40, Glow(180, tone.Light)).Bind(praise).Bind(out praise.IMG_PraiseNormal));
        }

        foreach (var (word, tone) in Special)
        {
            IngameView_Base.PraiseSpecial praise = new();
            praises.LIST_CLS_PraiseSpecial.Add(praise);
            all.With(Cheering(word, tone, 50, Rays(290, tone.Light)).Bind(praise).Bind(out praise.IMG_PraiseSpecial));
        }

        return all;
    }

    private static Element Cheering(string word, Tone tone, float size, Element light) => Box(0, 0,
            light,
            Writing(word, size).Lettered(tone).Turned(6),
            Picture(Icons.Sparkle, size * 0.7f).At(-size * 1.9f, size * 0.45f).Spinning(120),
            Picture(Icons.Sparkle, size * 0.5f).At(size * 2, -size * 0.3f).Spinning(-150))
        .Faded(1).Playing(Cheer).Hidden();
}
