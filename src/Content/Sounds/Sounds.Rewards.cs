/*
 * Builds the sounds of pick-ups, prizes and buttons, each on its first read and then kept. Brass,
 * Jingle and Claps supply the voices that several of them share. Many combine a run of notes with
 * a chord: a Tune with step 0 starts all its notes at once, and the chord's own start is worked
 * out by hand from the length of the run. Change a run's tempo or note count and that start must
 * change with it.
 */
using static Skarvo.Content.Synth;

namespace Skarvo.Content;

// Pick-ups, prizes and the interface. All that is tuned is in C major, so whatever overlaps agrees.
internal static partial class Sounds
{
    public static AudioClip Button => field ??= Sound(0.3f,
        [Sine(480, 0.07f).To(860), Noise(3000, 0.012f).Times(0.25f)]);

    public static AudioClip Pop => field ??= Sound(0.35f,
        [Sine(260, 0.09f).To(1300), Thump(200, 0.08f).Times(0.5f)]);

    public static AudioClip PopupOpen => field ??= Sound(0.3f,
        [Whoosh(600, 2400, 0.12f).Times(0.4f), .. Tune("G5 D6", 0.06f, Triangle(0, 0.16f).At(0.03f))]);

    public static AudioClip RouletteTick => field ??= Sound(0.22f,
        [Triangle(1320, 0.035f), Noise(2400, 0.015f).Times(0.6f)]);

    public static AudioClip Gem => field ??= Sound(0.5f, [.. Tune("E6 B6", 0.045f, Bell(0, 0.22f))]);

    public static AudioClip GoldStack => field ??= Sound(0.7f,
        [Bell(1568, 0.09f), Triangle(784, 0.05f).Times(0.6f), Noise(5000, 0.012f).Times(0.3f)]);

    public static AudioClip Coins => field ??= Sound(0.4f, [.. Jingle(16, 0.65f)]);

    public static AudioClip Ticket => field ??= Sound(0.45f, echo: 0.3f, voices:
        [Whoosh(2500, 5000, 0.08f).Times(0.4f), .. Tune("G5 C6 G6", 0.07f, Bell(0, 0.35f))]);

    /// <summary>
    /// The four notes start 0.05 apart, so the bell at 0.2 lands as the fifth step, an octave above
    /// the last.
    /// </summary>
    public static AudioClip Upgrade => field ??= Sound(0.4f, echo: 0.25f, voices:
        [.. Tune("C5 E5 G5 C6", 0.05f, Square(0, 0.16f)), Bell(Note("C7"), 0.3f).At(0.2f).Times(0.5f)]);

    /// <summary>
    /// The eight quick notes start between 0 and 0.35, and the chord follows at 0.42 while the
    /// rising saw is still sounding.
    /// </summary>
    public static AudioClip PowerUp => field ??= Sound(0.45f, echo: 0.3f, voices:
    [
        Saw(130, 0.5f).To(523).Times(0.45f) with { Attack = 0.25f },
        .. Tune("C5 G5 E5 C6 G5 E6 C6 G6", 0.05f, Triangle(0, 0.2f)),
        .. Tune("C6 E6 G6", 0, Bell(0, 0.5f).At(0.42f).Times(0.5f)),
    ]);

    /// <summary>
    /// Three notes of 0.09 seconds lead to the chord at 0.27, and the sparkles begin just after it.
    /// </summary>
    public static AudioClip GetItem => field ??= Sound(0.5f, echo: 0.3f, voices:
    [
        .. Tune("G4 C5 E5", 0.09f, Brass(0.14f)),
        .. Tune("C5 E5 G5 C6", 0, Brass(0.65f).At(0.27f).Times(0.55f)),
        .. Scatter(9, 0.5f, 0.3f, Bell(3100, 0.16f).At(0.3f).Times(0.3f)),
    ]);

    public static AudioClip Result => field ??= Sound(0.4f, echo: 0.3f, voices:
        [.. Tune("E5 G5", 0.11f, Triangle(0, 0.22f)), .. Tune("C4 G4 C6", 0, Triangle(0, 0.5f).At(0.22f).Times(0.6f))]);

    /// <summary>
    /// 22 coins in 0.9 seconds fall about as densely as the 16 in 0.65 of Coins.
    /// </summary>
    public static AudioClip ResultCoins => field ??= Sound(0.45f, echo: 0.2f, voices:
        [.. Tune("C5 G5 C6 E6", 0.07f, Triangle(0, 0.3f).Times(1.3f)), .. Jingle(22, 0.9f)]);

    /// <summary>
    /// The melody has six entries, rest included, so the chord enters at 6 * 0.13 = 0.78. The bass
    /// has a seventh, whose C3 falls on that same moment, as does the cymbal-like noise.
    /// </summary>
    public static AudioClip Victory => field ??= Sound(0.55f, echo: 0.28f, voices:
    [
        .. Tune("G4 C5 E5 G5 - E5", 0.13f, Brass(0.2f)),
        .. Tune("C3 - - G3 - G3 C3", 0.13f, Triangle(0, 0.4f)),
        .. Tune("E5 G5 C6", 0, Brass(1).At(0.78f).Times(0.65f)),
        Noise(5200, 0.9f).At(0.78f).Times(0.3f),
    ]);

    /// <summary>
    /// The noise follows the same rhythm as the notes, and the thump at 0.2 backs the third of
    /// them.
    /// </summary>
    public static AudioClip Built => field ??= Sound(0.25f,
    [
        .. Tune("G3 G3 C4", 0.1f, Triangle(0, 0.09f)),
        .. Tune("G6 G6 C7", 0.1f, Noise(0, 0.04f)),
        Thump(130, 0.3f).At(0.2f),
    ]);

    /// <summary>
    /// Starts at 0.2, on the last knock of Built, so the two line up when they are started
    /// together.
    /// </summary>
    public static AudioClip BuiltChime => field ??= Sound(0.25f, echo: 0.35f, voices:
        [.. Tune("C6 D6 E6 G6 A6 C7", 0.06f, Bell(0, 0.45f).At(0.2f))]);

    /// <summary>
    /// The whistle climbs for 0.25 seconds, the bang cuts in at 0.24 just before it ends, and the
    /// sparks crackle from 0.4.
    /// </summary>
    public static AudioClip Firework => field ??= Sound(0.8f, echo: 0.3f, voices:
    [
        Sine(900, 0.25f).To(2400).Times(0.2f) with { Attack = 0.12f },
        Thump(160, 0.4f).At(0.24f).Times(1.2f),
        Noise(1400, 0.3f).To(300).At(0.24f),
        .. Scatter(40, 0.8f, 0.3f, Noise(4200, 0.012f).At(0.4f).Times(0.8f)),
    ]);

    public static AudioClip Applause => field ??= Sound(0.35f,
    [
        .. Claps(260, 2.2f),
        Whoosh(700, 950, 1.9f).Times(0.45f) with { Bandwidth = 0.3f },
        Sine(1700, 0.35f).To(2500).At(0.4f).Times(0.25f) with { Attack = 0.1f, Vibrato = 0.02f },
    ]);

    /// <summary>
    /// About 54 claps a second against 118 in Applause, so it sounds like a handful of people.
    /// </summary>
    public static AudioClip SmallApplause => field ??= Sound(0.45f, [.. Claps(70, 1.3f)]);

    /// <summary>
    /// The pitch is 0, so this voice is only of use through Tune, which supplies the notes.
    /// </summary>
    private static Voice Brass(float seconds) =>
        Saw(0, seconds) with { Attack = 0.02f, Decay = 0.9f, Vibrato = 0.004f };

    private static IEnumerable<Voice> Jingle(int coins, float seconds) =>
        Scatter(coins, seconds, 0.2f, Bell(2500, 0.14f));

    /// <summary>
    /// Each clap is a noise of 0.035 seconds with an almost instant attack; the scattering is what
    /// turns them into a crowd.
    /// </summary>
    private static IEnumerable<Voice> Claps(int count, float seconds) =>
        Scatter(count, seconds, 0.45f, Noise(1600, 0.035f) with { Attack = 0.001f, Decay = 4, Bandwidth = 0.6f });
}
