namespace Skarvo.Engine;

/// <summary>Something that a routine can yield in order to go on once it is done.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>A point in time that a routine can yield. It holds no state, so one may serve many routines.</summary>
public sealed class Wait
{
    private Wait(RoutinePhase phase, float seconds)
    {
        Phase = phase;
        Duration = seconds;
    }

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame, 0);

    /// <summary>After the next physics step.</summary>
    public static Wait PhysicsStep { get; } = new(RoutinePhase.PhysicsStep, 0);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    /// <summary>On the scaled clock, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Update, seconds);
}

internal enum RoutinePhase
{
    PhysicsStep,
    Update,
    EndOfFrame,
}
