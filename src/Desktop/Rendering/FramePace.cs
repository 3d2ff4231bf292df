using System.Diagnostics;

namespace Skarvo.Desktop;

/// <summary>
/// Keeps shown frames even. The supersampled world costs a device that shades on the processor about the square of its
/// factor, and a burst of large blended effects can double that for a second. When the world takes well over what it
/// usually takes, the frames after it draw it at a smaller factor, and they win the finest back as it gets cheap again:
/// edges a little rougher for a moment show less than a stutter. A device that draws on its own never keeps the frame
/// waiting that long, and always gets the finest.
/// </summary>
internal sealed class FramePace
{
    // What drawing the world usually takes is told by one frame in eight over about half a minute: long enough that a
    // heavier screen met for a few seconds, such as a reward over the world, is kept to the pace of the run before it.
    private const int Remembered = 240;
    private const int FramesPerMemory = 8;
    private const double Headroom = 1.15;

    // Well inside a frame of a 60 Hz screen, no frame needs relief.
    private const double EasyMs = 8;

    // The share of the pixels won back a frame, so that the factor does not pump.
    private const float Recovery = 1.06f;

    private readonly double[] _costs = new double[Remembered];
    private readonly double[] _sorted = new double[Remembered];
    private int _count;
    private int _next;
    private int _frames;
    private double _usual;
    private float _share = 1;
    private float _leastShare = 1;
    private float _pacedShare = 1;
    private float _drawnShare = 1;
    private long _started;
    private long _shrinking;

    /// <summary>
    /// The factor to draw the world of a shown frame at: <paramref name="finest"/>, unless recent frames took too long,
    /// and never under <paramref name="least"/>. A frame may ask for no more than <paramref name="most"/> for reasons of
    /// its own, which leave the pace as it was for the frames after it.
    /// </summary>
    public float Factor(float finest, float least, float most)
    {
        var paced = Math.Clamp(finest * MathF.Sqrt(_share), least, finest);
        var factor = Math.Clamp(most, least, paced);
        (_leastShare, _pacedShare) = (Square(least / finest), Square(paced / finest));
        _drawnShare = Square(factor / finest);
        _started = Stopwatch.GetTimestamp();
        return factor;
    }

    /// <summary>
    /// The world is drawn, and its picture is about to be shrunk: a device that shades on the processor finishes
    /// shading it in that step.
    /// </summary>
    public void Shrinking() => _shrinking = Stopwatch.GetTimestamp();

    /// <summary>The picture is shrunk.</summary>
    public void Shrunk() => Took(
        Stopwatch.GetElapsedTime(_started, _shrinking).TotalMilliseconds,
        Stopwatch.GetElapsedTime(_shrinking).TotalMilliseconds);

    /// <summary>
    /// Learns from a frame that spent <paramref name="ordering"/> ms telling the device what to draw, which no factor
    /// changes, and <paramref name="shading"/> ms waiting for it to be shaded, and chooses the share of the finest
    /// factor's pixels that the next one draws.
    /// </summary>
    public void Took(double ordering, double shading)
    {
        var finestShading = shading / _drawnShare;
        if (_frames++ % FramesPerMemory == 0)
            Remember(ordering + finestShading);
        var budget = Math.Max(EasyMs, Headroom * _usual);
        var wanted = (float)Math.Clamp((budget - ordering) / Math.Max(finestShading, 1e-3), _leastShare, 1);
        _share = Math.Min(wanted, _pacedShare * Recovery);
    }

    private static float Square(float value) => value * value;

    private void Remember(double cost)
    {
        _costs[_next] = cost;
        _next = (_next + 1) % Remembered;
        _count = Math.Min(_count + 1, Remembered);
        Array.Copy(_costs, _sorted, _count);
        Array.Sort(_sorted, 0, _count);
        _usual = _sorted[_count / 2];
    }
}
