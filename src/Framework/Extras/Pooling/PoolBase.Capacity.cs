/*
 * Grows, fills, shrinks and empties the pool within its capacity. Prepare asks MakeRoom for space,
 * which may raise Capacity through Resize, and then shelves new items. Resize and Clear pass idle
 * items to TerminateInactives, which cuts them from the list that Get takes from.
 */
namespace Nolvanta.Util;

public abstract partial class PoolBase<T>
{
    /// <summary>Makes all of <paramref name="count"/> items ahead of need, or none if they do not fit.</summary>
    public void Prepare(int count, bool increaseCapacity = true)
    {
        if (count <= 0 || !MakeRoom(count, increaseCapacity))
            return;

        inactives.EnsureCapacity(Capacities.GetOptimalCapacity(InactiveCount + count, Limit));
        for (int i = 0; i < count; i++)
        {
            if (TryGenerate(out var item))
                Shelve(item);
        }
    }

    /// <summary>Never goes below the number handed out. Idle items that no longer fit are terminated.</summary>
    public virtual void Resize(int capacity, bool trimExcess = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > Limit)
        {
            Log.Info($"{nameof(Resize)} : {nameof(capacity)} greater than {nameof(Limit)}({capacity}/{Limit})");
            return;
        }

        if (capacity < ActiveCount)
            return;

        bool isShrinking = capacity < Capacity;
        // Set before the trim, since AvailableCount derives from it: going from 10 to 6 with 4
        // handed out and 5 idle keeps 2 idle and terminates 3.
        Capacity = capacity;
        if (isShrinking)
            TerminateInactives(keep: AvailableCount, trimExcess);
    }

    /// <summary>Terminates every item. The capacity stays.</summary>
    public virtual void Clear(bool trimExcess = false)
    {
        foreach (var item in actives.ToArray())
            Terminate(item);
        TerminateInactives(keep: 0, trimExcess);
    }

    private bool MakeRoom(int count, bool increaseCapacity)
    {
        // Grows by the whole count, not the shortfall: capacity 5 holding 3, asked for 4, becomes
        // 9. Resize may refuse, so the room is checked again.
        if (increaseCapacity && EmptyCount < count)
            Resize((int)Math.Min((long)Capacity + count, int.MaxValue));
        return EmptyCount >= count;
    }

    private void TerminateInactives(int keep, bool trimExcess)
    {
        // The tail holds the items shelved last; it leaves the list before their callbacks run.
        var surplus = inactives[Math.Min(keep, InactiveCount)..];
        inactives.RemoveRange(InactiveCount - surplus.Count, surplus.Count);
        surplus.ForEach(RaiseTerminate);
        if (trimExcess)
            TrimExcess();
    }

    private void TrimExcess()
    {
        actives.TrimExcess();
        inactives.Capacity = Capacities.GetOptimalCapacity(InactiveCount, Limit);
    }
}
