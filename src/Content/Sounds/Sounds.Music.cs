/*
 * Builds the background music from a melody, a bass line and drums, all laid on one grid of 32
 * steps.
 */
using static Skarvo.Content.Synth;

namespace Skarvo.Content;

internal static partial class Sounds
{
    /// <summary>
    /// Length of a step in seconds. The loop lasts 32 * 0.22 = 7.04 seconds, so both tunes need 32
    /// entries, with each "-" counted as a silent step.
    /// </summary>
    private const float Eighth = 0.22f;

    /// <summary>Four bars that loop.</summary>
    public static AudioClip Music => field ??= Sound(0.4f, loopSeconds: 32 * Eighth, voices:
    [
        .. Tune("E5 - G5 C6 - G5 E5 G5 D5 - G5 B5 - G5 D5 G5 C5 - E5 A5 - E5 C5 E5 F5 A5 C6 A5 G5 F5 E5 D5",
            Eighth, Square(0, 0.3f).Times(0.4f)),
        .. Tune("C3 C3 G3 C3 C3 C3 G3 C3 G2 G2 D3 G2 G2 G2 D3 G2 A2 A2 E3 A2 A2 A2 E3 A2 F2 F2 C3 F2 G2 G2 D3 G2",
            Eighth, Triangle(0, 0.24f).Times(0.8f)),
        .. Enumerable.Range(0, 32).Select(step => (step % 4) switch
        {
            0 => Thump(150, 0.16f),
            2 => Noise(1900, 0.12f).Times(0.6f),
            _ => Noise(5500, 0.03f).Times(0.25f),
        } with { Start = step * Eighth }),
    ]);
}
