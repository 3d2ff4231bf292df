/*
 * Draws the logos of the loading screen and their entrance clips. Build lays out the halo, mark,
 * star and letters, and writes one clip whose curves find those parts by name, so a part and its
 * curves must be renamed together. Partner does the same for a single picture. Both end in
 * Waiting, which adds the animator that keeps a logo unseen until its entrance is played, and
 * binds it to the given LogoInfo.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The maker's mark: it spins in, a star strikes it, and the name hops up letter by letter.</summary>
internal static class MakerLogo
{
    private const string Maker = "NOLVANTA";
    private const string State = "Logo";
    private const float LetterPitch = 48;

    /// <summary>
    /// Painted on first use and then kept, so that the logos built for the loading screen share one
    /// picture.
    /// </summary>
    private static Sprite Mark => field ??= Sketch.Paint(200, 200, s => s
        .At(0, 4, lip => lip.Shape(Paths.Box(0, 0, 132, 132, 36), Palette.Purple.Shaded, 12), turn: 45)
        .At(0, -3, face => face
            .Fill(Paths.Box(0, 0, 132, 132, 36), Palette.Pink)
            .Shine("M-54 10V-26Q-54 -54 -26 -54H10", 5), turn: 45)
        .Tube("M-25 27V-33L25 27V-33", Palette.White, 19));

    public static Element Build(Loader.LogoInfo logo)
    {
        // The mark lands at 0.42 seconds, just after the star begins to grow at 0.38. The blow
        // shows as a squash to 1.12 wide and 0.9 high at 0.5, from which the mark springs back by
        // 0.8.
        var motion = Motion.Once(1.2)
            .Scale("Mark", (0, 0), (0.42, 1, Ease.OutBack), (0.5, 1.12, 0.9, 1, Ease.Out), (0.8, 1, Ease.OutElastic))
            .Rotation("Mark", (0, 0, 0, 200), (0.42, 0, 0, 0, Ease.Out))
            .Scale("Halo", (0, 0), (0.6, 1, Ease.Out))
            .Scale("Star", (0.38, 0), (0.55, 1.5, Ease.Out), (0.8, 1))
            .Rotation("Star", (0.38, 0, 0, 120), (0.8, 0, 0, 0, Ease.Out));
        var root = Box(420, 300,
            Glow(520, Palette.Purple.Light.WithAlpha(0.6f)).Named("Halo").At(0, 60),
            Picture(Mark, 200).Named("Mark").At(0, 60).Bind(out logo._mainLogo),
            Picture(Icons.Sparkle, 64).Named("Star").At(62, 126));

        foreach (var (index, letter) in Maker.Index())
        {
            string name = $"Letter{index}";
            // Each letter starts 0.045 seconds after the one before. The eighth starts at 0.565
            // and settles at 0.885, inside the clip's 1.2 seconds; a much longer name would need a
            // longer clip.
            double start = 0.25 + 0.045 * index;
            // Centres the row: with eight letters x runs from -168 to 168. Dividing by 2f keeps
            // the half in 3.5, without which the row would sit off centre.
            float x = (index - (Maker.Length - 1) / 2f) * LetterPitch;
            root.With(Writing($"{letter}", 58).Size(80, 90).Named(name).At(x, -90));
            // The result is dropped, so this relies on the clip being extended in place. It has to
            // happen before the clip goes to Waiting.
            motion.Scale(name, (start, 0), (start + 0.25, 1, Ease.OutBack))
                .Offset(name, (start, 0, -30, 0), (start + 0.14, 0, 18, 0, Ease.Out), (start + 0.32, 0, 0, 0));
        }

        return Waiting(root, motion, logo);
    }

    /// <summary>The place for a partner's picture, which the loading screen takes from the build settings.</summary>
    public static Element Partner(Loader.LogoInfo logo) => Waiting(
        Box(300, 200, Picture(null, 200).Named("Mark").Bind(out logo._mainLogo)),
        Motion.Once(0.7).Scale("Mark", (0.3, 0), (0.7, 1, Ease.OutBack)),
        logo);

    /// <summary>
    /// The first state holds the root at zero scale. Both kinds of logo get the same state name for
    /// the entrance, so one name starts either of them.
    /// </summary>
    private static Element Waiting(Element root, Clip entrance, Loader.LogoInfo logo) => root
        .Animated(new AnimatorGraph().State("Unseen", Motion.Once(0.1).Scale("", (0, 0))).State(State, entrance))
        .Bind(out logo._animator);
}
