using System.Diagnostics;
using SDL;

namespace Skarvo.Desktop;

/// <summary>Times frames, and sleeps through what is left of each.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>The seconds since the last frame began.</summary>
    public double BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = _clock.Elapsed;
        return (_frameStart - previous).TotalSeconds;
    }

    public void Rest(int framesPerSecond)
    {
        // Counting from the last deadline evens out oversleeping, but a late frame is not made up for.
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var now = _clock.Elapsed;
        if (_due > now)
            SDL3.SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
    }
}
