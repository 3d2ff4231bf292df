using System.Runtime.InteropServices;

namespace Skarvo.Desktop;

/// <summary>Things to draw, sorted by distance without moving them. Equal distances keep their order.</summary>
internal sealed class DrawQueue<T>
{
    private readonly List<T> _items = [];
    private readonly List<long> _order = [];

    public int Count => _items.Count;

    /// <summary>By rank once sorted: 0 is the nearest.</summary>
    public ref readonly T this[int rank] => ref CollectionsMarshal.AsSpan(_items)[(int)_order[rank]];

    public void Add(in T item, float distance)
    {
        // The bits of floats that are not negative sort as the floats do.
        _order.Add((long)BitConverter.SingleToInt32Bits(Math.Max(distance, 0)) << 32 | (uint)_items.Count);
        _items.Add(item);
    }

    public void Sort() => CollectionsMarshal.AsSpan(_order).Sort();

    public void Clear()
    {
        _items.Clear();
        _order.Clear();
    }
}
