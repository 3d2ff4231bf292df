namespace Skarvo.Engine;

internal sealed class FrameClock
{
    private const double LongestFrame = 0.1;

    // Lets a frame of exactly one step's length take exactly one step, whatever the rounding.
    private const double Tolerance = 1e-6;

    private float _frameDelta;
    private double _physicsDebt;

    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double RealTime { get; set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float PhysicsStep { get; set; } = 1f / 60;

    public void BeginFrame(double seconds, bool isHeld)
    {
        double unscaled = Math.Clamp(seconds, 0, LongestFrame);
        double scaled = isHeld ? 0 : unscaled * Scale;
        Frame++;
        UnscaledDelta = (float)unscaled;
        UnscaledTime += unscaled;
        Delta = _frameDelta = (float)scaled;
        Time += scaled;
        _physicsDebt += scaled;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to the frame.</summary>
    public bool NextPhysicsStep()
    {
        bool isDue = _physicsDebt + Tolerance >= PhysicsStep;
        if (isDue)
            _physicsDebt -= PhysicsStep;
        Delta = isDue ? PhysicsStep : _frameDelta;
        return isDue;
    }
}
