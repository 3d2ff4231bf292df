/*
 * Turns tuples into keys for Motion, so that clips can be written as plain lists of numbers; the
 * ease stored in a key shapes the way into it from the key before.
 */
namespace Skarvo.Content;

/// <summary>A value at a moment, written <c>(seconds, value[, ease])</c> or <c>(seconds, x, y, z)</c>.</summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease Ease)
{
    /// <summary>
    /// A bool gets Hold, so between (0, false) and (1, true) the value stays 0 until second 1;
    /// Smooth would blend it through fractions.
    /// </summary>
    public static implicit operator ClipKey((double Time, KeyValue Value) key) =>
        new((float)key.Time, key.Value.Value, key.Value.IsSwitch ? Ease.Hold : Ease.Smooth);

    public static implicit operator ClipKey((double Time, KeyValue Value, Ease Ease) key) =>
        new((float)key.Time, key.Value.Value, key.Ease);

    public static implicit operator ClipKey((double Time, double X, double Y, double Z) key) =>
        new((float)key.Time, new Vector4((float)key.X, (float)key.Y, (float)key.Z, 0), Ease.Smooth);

    public static implicit operator ClipKey((double Time, double X, double Y, double Z, Ease Ease) key) =>
        new((float)key.Time, new Vector4((float)key.X, (float)key.Y, (float)key.Z, 0), key.Ease);
}
