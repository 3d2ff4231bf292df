namespace Skarvo.Engine;

/// <summary>
/// A running step function. It may yield null (next frame), another step function, a <see cref="Wait"/>, or an
/// <see cref="IWait"/> such as another routine.
/// </summary>
public sealed class Routine : IWait
{
    private readonly Behaviour _owner;
    private readonly Stack<IEnumerator> _calls = new(2);
    private RoutinePhase _phase;
    private long _yieldFrame;
    private double _dueTime;
    private IWait? _awaited;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        _owner = owner;
        _calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    /// <summary>Harmless when the routine has ended. A step that stops its own routine runs to its end.</summary>
    internal void Stop()
    {
        IsDone = true;
        _calls.Clear();
        _owner.Forget(this);
        World.Current.Routines.Remove(this);
    }

    internal void Resume(RoutinePhase phase)
    {
        if (phase != _phase || World.Current.Holds(_owner))
            return;
        if (phase == RoutinePhase.Update
            && (_yieldFrame == Clock.Frame || Clock.Time < _dueTime || _awaited is { IsDone: false }))
        {
            return;
        }

        Advance();
    }

    internal void Advance()
    {
        try
        {
            while (_calls.TryPeek(out var call))
            {
                if (!call.MoveNext())
                    _calls.TryPop(out _);
                else if (IsDone)
                    return;
                else if (call.Current is IEnumerator inner)
                    _calls.Push(inner);
                else if (call.Current is not IWait { IsDone: true })
                {
                    Suspend(call.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }

    private void Suspend(object? yielded)
    {
        var wait = yielded as Wait;
        _phase = wait?.Phase ?? RoutinePhase.Update;
        _dueTime = Clock.Time + (wait?.Duration ?? 0);
        _awaited = yielded as IWait;
        _yieldFrame = Clock.Frame;
    }
}
