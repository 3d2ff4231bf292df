namespace Skarvo.Engine;

/// <summary>The engine's clocks, in seconds. All of them move only by what the host hands in.</summary>
public static class Clock
{
    /// <summary>This frame's scaled duration; inside a physics step, that step's.</summary>
    public static float Delta => State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    public static double Time => State.Time;

    public static double UnscaledTime => State.UnscaledTime;

    /// <summary>Time since start-up, with pauses and long frames counted in full.</summary>
    public static double RealTime => State.RealTime;

    public static long Frame => State.Frame;

    /// <summary>Takes effect with the next frame.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }

    /// <summary>The scaled duration of one physics step.</summary>
    public static float PhysicsStep
    {
        get => State.PhysicsStep;
        set => State.PhysicsStep = MathF.Max(value, 0.001f);
    }

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => World.Current.Host.WallClock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Host.WallClock.GetUtcNow().UtcDateTime;

    private static FrameClock State => World.Current.FrameClock;
}
