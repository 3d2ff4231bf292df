namespace Skarvo.Engine;

/// <summary>One property of one object over a whole clip, sampled evenly so that a look-up needs no search.</summary>
/// <param name="Path">The object, relative to the one that plays the clip; empty for that one itself.</param>
/// <param name="IsRelative">The samples are added to the property's authored value.</param>
public sealed record ClipTrack(string Path, ClipProperty Property, Vector4[] Samples, bool IsRelative = false)
{
    /// <summary>The value at a fraction, 0 to 1, of the clip's length.</summary>
    public Vector4 Sample(float fraction)
    {
        float position = fraction * (Samples.Length - 1);
        int index = (int)position;
        return index >= Samples.Length - 1
            ? Samples[^1]
            : Property.Blend(Samples[index], Samples[index + 1], position - index);
    }
}
