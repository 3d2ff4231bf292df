namespace Skarvo.Engine;

/// <summary>
/// A set in order of arrival that may change while it is walked: a member that leaves is skipped, and one that
/// joins is first met by the next walk. Adding, removing and walking allocate nothing.
/// </summary>
public sealed class Roster<T> : IEnumerable<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out int slot))
            _slots[slot] = null;
    }

    public Walker GetEnumerator()
    {
        CloseGaps();
        _walkers++;
        return new(this, _slots.Count);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void CloseGaps()
    {
        if (_walkers > 0 || _slots.Count <= Count * 2 + 16)
            return;

        _slots.RemoveAll(static member => member is null);
        for (int slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Walker(Roster<T> roster, int end) : IEnumerator<T>
    {
        private int _next;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (roster._slots[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _next = 0;

        public readonly void Dispose() => roster._walkers--;
    }
}
