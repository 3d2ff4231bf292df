/*
 * Queues enabled behaviours until their first start, then keeps them in one roster per repeated
 * hook, so that a hook reaches only classes that override it. Until a behaviour has started,
 * enabling it leads to AwaitStart; RunStarts then goes through Behaviour.Start to Join, and later
 * enabling and disabling go straight to Join and Leave. Run walks a single roster.
 */
using System.Reflection;

namespace Skarvo.Engine;

/// <summary>Knows which behaviours wait for their start and which want each per-frame hook.</summary>
internal sealed class HookSchedule
{
    private static readonly Dictionary<Type, Hook> Overrides = [];

    private readonly Dictionary<Hook, Roster<Behaviour>> _rosters = new()
    {
        [Hook.Update] = new(),
        [Hook.LateUpdate] = new(),
        [Hook.PhysicsStep] = new(),
        [Hook.Pause] = new(),
    };

    /// <summary>
    /// Arrival breaks ties, as PriorityQueue keeps no order among equal priorities.
    /// </summary>
    private readonly PriorityQueue<Behaviour, (int Order, long Arrival)> _starting = new();
    private long _arrivals;

    public void AwaitStart(Behaviour behaviour)
    {
        if (HooksOf(behaviour) != Hook.None)
            _starting.Enqueue(behaviour, (behaviour.StartOrder, _arrivals++));
    }

    /// <summary>Starts all that wait, and whatever those create in turn.</summary>
    public void RunStarts()
    {
        // A behaviour disabled while queued stays in the queue and its Start does nothing; if
        // enabled again it is queued twice, and the second Start returns early.
        while (_starting.TryDequeue(out var behaviour, out _))
            behaviour.Start();
    }

    public void Join(Behaviour behaviour)
    {
        var wanted = HooksOf(behaviour);
        foreach (var (hook, roster) in _rosters)
        {
            if ((wanted & hook) != 0)
                roster.Add(behaviour);
        }
    }

    public void Leave(Behaviour behaviour)
    {
        var wanted = HooksOf(behaviour);
        foreach (var (hook, roster) in _rosters)
        {
            if ((wanted & hook) != 0)
                roster.Remove(behaviour);
        }
    }

    public void Run(Hook hook)
    {
        var world = World.Current;
        foreach (var behaviour in _rosters[hook])
        {
            // Pause also reaches behaviours that the world holds.
            if (hook == Hook.Pause || !world.Holds(behaviour))
                behaviour.Call(hook);
        }
    }

    private Hook HooksOf(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (!Overrides.TryGetValue(type, out var hooks))
            Overrides[type] = hooks = FindOverrides(type);
        return hooks;
    }

    private Hook FindOverrides(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        // Start has no roster but must count, or AwaitStart would drop a class with only OnStart.
        // Overriding OnStart and OnUpdate gives 4 | 8 = 12.
        return _rosters.Keys.Append(Hook.Start)
            .Where(hook => type.GetMethod($"On{hook}", Protected, hook == Hook.Pause ? [typeof(bool)] : [])!
                .DeclaringType != typeof(Behaviour))
            .Aggregate(Hook.None, (all, hook) => all | hook);
    }
}
