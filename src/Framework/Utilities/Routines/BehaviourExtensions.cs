using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nolvanta.Core;

/// <summary>Routine handles and delayed calls.</summary>
public static partial class BehaviourExtensions
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConditionalWeakTable<Behaviour, Dictionary<string, Routine?>> TimedCalls = [];

    public static void ReleaseCoroutine(this Behaviour? src, ref Routine? target)
    {
        if (src.IsAlive())
            src.StopRoutine(target);
        target = null;
    }

    public static void SwapCoroutine(this Behaviour src, ref Routine? target, IEnumerator? routine)
    {
        src.ReleaseCoroutine(ref target);
        if (routine is not null)
            target = src.StartRoutine(routine);
    }

    public static Routine StopAllAndStartCoroutine(this Behaviour src, IEnumerator routine)
    {
        src.StopAllRoutines();
        return src.StartRoutine(routine);
    }

    /// <summary>Calls back in the next frame.</summary>
    public static Routine Invoke(this Behaviour src, Action? callback) => src.Invoke(null, callback);

    /// <summary>Calls back after the job: a routine, or anything else that a routine can wait on.</summary>
    public static Routine Invoke(this Behaviour src, object? job, Action? callback) =>
        src.StartRoutine(WaitForInvoke(job, callback));

    /// <summary>Calls the named method after a time, in place of any pending call of it.</summary>
    public static void CancelAndInvoke(this Behaviour src, string methodName, float time)
    {
        var method = src.GetType().GetMethod(methodName, AnyMethod, Type.EmptyTypes)
            ?? throw new ArgumentException($"{src.GetType().Name} has no method {methodName}.", nameof(methodName));
        var calls = TimedCalls.GetOrCreateValue(src);
        var call = calls.GetValueOrDefault(methodName);
        src.ReleaseCoroutine(ref call);
        calls[methodName] = src.Invoke(Wait.Seconds(time), method.CreateDelegate<Action>(src));
    }

    /// <summary>Calls the named method after a time, in place of every pending timed call.</summary>
    public static void CancelAllAndInvoke(this Behaviour src, string methodName, float time)
    {
        foreach (var call in TimedCalls.GetOrCreateValue(src).Values.OfType<Routine>())
            src.StopRoutine(call);
        src.CancelAndInvoke(methodName, time);
    }

    private static IEnumerator WaitForInvoke(object? job, Action? callback)
    {
        yield return job;
        callback?.Invoke();
    }
}
