namespace Skarvo.Engine;

/// <summary>
/// A mono sound. Its samples are made when first needed, so a run without a mixer never pays for them.
/// </summary>
/// <param name="length">In seconds.</param>
/// <param name="render">Fills a silent buffer of that length. It may be called on any thread.</param>
public sealed class AudioClip(float length, Action<float[]> render) : Asset
{
    public const int SampleRate = 44_100;

    private float[]? _samples;

    public float Length => length;

    public bool IsLoaded => _samples is not null;

    /// <summary>From -1 to 1.</summary>
    public float[] Samples => _samples ??= Render();

    public void Load() => _ = Samples;

    public void Unload() => _samples = null;

    private float[] Render()
    {
        float[] samples = new float[(int)(length * SampleRate)];
        render(samples);
        return samples;
    }
}
