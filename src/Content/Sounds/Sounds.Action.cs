/*
 * Describes each sound as a list of synthesised voices that Sound mixes into a clip. A property
 * makes its clip on the first read and keeps it, so later reads return the same object.
 * SoundCatalog lists the public properties of this class by reflection and registers each under
 * its name, so renaming one changes its resource path, and a public property of another type would
 * break the cast there.
 */
using static Skarvo.Content.Synth;

namespace Skarvo.Content;

/// <summary>Every sound of the game. This part holds the blows and moves of the run.</summary>
internal static partial class Sounds
{
    /// <summary>Heard dozens of times in a row at a rising pitch, so it is short and has a clear note.</summary>
    public static AudioClip Hit => field ??= Sound(0.8f,
    [
        Thump(330, 0.11f),
        Triangle(523, 0.12f).Times(0.55f),
        Noise(2600, 0.05f).To(1200).Times(0.7f),
    ]);

    /// <summary>
    /// Lower and twice as long as the thump of Hit, 210 for 0.22 seconds against 330 for 0.11, so
    /// it reads as the stronger blow.
    /// </summary>
    public static AudioClip HeavyHit => field ??= Sound(0.85f,
    [
        Thump(210, 0.22f).Times(1.3f),
        Noise(1500, 0.12f).To(400),
        Bell(880, 0.16f).Times(0.25f),
    ]);

    public static AudioClip FinalHit => field ??= Sound(0.9f, echo: 0.25f, voices:
    [
        Thump(170, 0.45f).Times(1.5f),
        Noise(3200, 0.3f).To(300),
        Bell(1175, 0.45f).Times(0.35f),
        Bell(1760, 0.35f).Times(0.2f),
    ]);

    public static AudioClip Bash => field ??= Sound(0.9f,
    [
        Thump(150, 0.2f).Times(1.4f),
        Square(110, 0.09f).To(60).Times(0.5f),
        Noise(700, 0.14f).To(250),
    ]);

    /// <summary>
    /// The crack starts at 0.05, before the whoosh of 0.07 seconds has ended, so no gap is heard
    /// between them.
    /// </summary>
    public static AudioClip Whip => field ??= Sound(0.85f, echo: 0.2f, voices:
    [
        Whoosh(900, 5000, 0.07f).Times(0.6f),
        Noise(4500, 0.08f).At(0.05f).Times(1.5f),
        Saw(1900, 0.12f).To(500).At(0.05f).Times(0.4f),
    ]);

    /// <summary>
    /// The bell is given pitch 0 because Tune sets it from the note names. Its own start is added
    /// to each step, so the three strokes fall at 0.25, 0.41 and 0.57.
    /// </summary>
    public static AudioClip Knockout => field ??= Sound(0.9f, echo: 0.3f, voices:
    [
        Thump(120, 0.9f).Times(1.6f),
        Noise(1800, 0.7f).To(120),
        .. Tune("E6 E6 E6", 0.16f, Bell(0, 0.6f).At(0.25f).Times(0.45f)),
    ]);

    public static AudioClip Jump => field ??= Sound(0.6f,
    [
        Triangle(180, 0.34f).To(720) with { Vibrato = 0.07f, Decay = 1.4f },
        Whoosh(500, 2200, 0.3f).Times(0.35f),
    ]);

    public static AudioClip Skill => field ??= Sound(0.45f, echo: 0.25f, voices:
    [
        Whoosh(350, 3800, 0.42f),
        Saw(220, 0.36f).To(880).Times(0.3f) with { Attack = 0.08f },
        .. Tune("E6 B6", 0.06f, Bell(0, 0.25f).At(0.2f).Times(0.3f)),
    ]);

    public static AudioClip Slash => field ??= Sound(0.6f, echo: 0.25f, voices:
    [
        Whoosh(5200, 700, 0.24f).Times(1.3f),
        Bell(2093, 0.4f).At(0.04f).Times(0.35f),
        Thump(240, 0.16f).At(0.05f).Times(0.5f),
    ]);

    /// <summary>
    /// Five swishes, one each 0.1 seconds, for an axe that spins away. They start lower each time,
    /// from 1500 down to 860, and fade from full volume to 0.36; at 0.13 seconds each overlaps the
    /// next a little.
    /// </summary>
    public static AudioClip ThrowAxe => field ??= Sound(0.55f,
        [.. Enumerable.Range(0, 5)
            .Select(turn => Whoosh(1500 - turn * 160, 600, 0.13f).At(turn * 0.1f).Times(1 - turn * 0.16f))]);

    /// <summary>
    /// The 22 crackles are spread over 0.7 seconds and start after the first rush of air.
    /// </summary>
    public static AudioClip Ignite => field ??= Sound(0.55f,
    [
        Whoosh(140, 1100, 0.75f).Times(1.4f) with { Bandwidth = 1.2f },
        Thump(110, 0.5f).At(0.12f),
        .. Scatter(22, 0.7f, 0.4f, Noise(3400, 0.012f).At(0.1f).Times(0.7f)),
    ]);

    public static AudioClip BreakWall => field ??= Sound(0.85f,
    [
        Thump(140, 0.3f).Times(1.5f),
        Noise(900, 0.35f).To(200),
        .. Scatter(18, 0.5f, 0.5f, Noise(1100, 0.045f).At(0.04f).Times(0.8f) with { Bandwidth = 0.25f }),
    ]);

    /// <summary>
    /// The three falling notes start at 0.12, 0.27 and 0.42, so the long last one at 0.57 comes in
    /// on the next step. A change of tempo has to move it too.
    /// </summary>
    public static AudioClip Death => field ??= Sound(0.85f,
    [
        Thump(190, 0.25f).Times(1.2f),
        Noise(1000, 0.15f).To(300).Times(0.7f),
        .. Tune("G4 F#4 F4", 0.15f, Square(0, 0.17f).At(0.12f).Times(0.35f) with { Decay = 0.8f }),
        Square(Note("E4"), 0.5f).To(Note("C4")).At(0.57f).Times(0.35f) with { Vibrato = 0.025f, Decay = 1 },
    ]);

    public static AudioClip Fall => field ??= Sound(0.55f,
    [
        Sine(1400, 0.95f).To(240) with { Vibrato = 0.02f, Attack = 0.04f, Decay = 0.7f },
        Whoosh(1200, 300, 0.9f).Times(0.25f),
    ]);
}
