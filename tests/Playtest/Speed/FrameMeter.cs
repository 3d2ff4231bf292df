/*
 * Hooks into a session's step events: Stepping starts the clock and the allocation count, Draw
 * times the rendering inside the step, and EndFrame turns the three readings into a Frame. Frames
 * are kept only while Record runs its action, and after each fifteenth one the yardstick is drawn
 * and its time added to ReferenceMs.
 */
using System.Diagnostics;

namespace Skarvo.Playtest;

/// <summary>Draws a session's frames and times them, leaving out what its player does between them.</summary>
internal sealed class FrameMeter
{
    // The yardstick is drawn among the frames, so that whatever else the machine is doing slows both alike.
    public const int FramesPerReference = 15;

    private readonly Photographer _photographer;
    private readonly ReferenceDraw _reference;
    private List<Frame>? _frames;
    private long _started;
    private long _allocated;
    private double _drawMs;

    public FrameMeter(Session game, Photographer photographer)
    {
        _photographer = photographer;
        _reference = new ReferenceDraw(photographer.Window.Gl);
        game.Draw = Draw;
        game.Stepping += () =>
            (_allocated, _started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Stepped += EndFrame;
    }

    public List<double> ReferenceMs { get; } = [];

    public List<Frame> Record(Action play)
    {
        var frames = _frames = [];
        play();
        _frames = null;
        return frames;
    }

    private void Draw()
    {
        var started = Stopwatch.GetTimestamp();
        _photographer.Renderer.DrawToWindow();
        // Waits for the GPU; without it the time would cover little more than handing over the
        // commands.
        _photographer.Window.Gl.Finish();
        _drawMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private void EndFrame()
    {
        // Read before the yardstick is drawn, so that its cost falls into no frame's total.
        var totalMs = Stopwatch.GetElapsedTime(_started).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _allocated;
        _frames?.Add(new Frame(totalMs, totalMs - _drawMs, bytes, _photographer.Renderer.Triangles));
        // Outside Record the count is null, which never equals 0, so no sample is drawn.
        if (_frames?.Count % FramesPerReference == 0)
            ReferenceMs.Add(_reference.Time());
    }

    public readonly record struct Frame(double TotalMs, double SimulationMs, long Bytes, int Triangles);
}
