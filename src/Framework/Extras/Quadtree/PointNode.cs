/*
 * Divides an area into quarters and keeps items in the cells of the last level. The constructor
 * builds the whole tree at once: 16 cells for depths 1 to 3. Add and TryGetNearby descend through
 * CellAt to one cell, while Remove, which gets no position, visits every node. After Clear these
 * three throw, because DataSet does.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nolvanta.Util.Quadtree;

/// <summary>An area of a <see cref="PointTree{T}"/>: a cell with items, or four quarters.</summary>
public sealed class PointNode<T> where T : notnull
{
    private const int CHILD_NODE_SIZE = 4;

    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    private PointNode<T>[] _childNodes = [];
    private Dictionary<int, Data>? _dataSet = [];

    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(depthLimit, depth);
        (Center, Size, _depthSelf, _depthLimit) = (center, new(size, 0), depth, depthLimit);
        (_boundLeftBottom, _boundRightTop) = (center - size / 2, center + size / 2);
        if (IsLastDepth)
            return;

        _childNodes = new PointNode<T>[CHILD_NODE_SIZE];
        for (int i = 0; i < CHILD_NODE_SIZE; i++)
        {
            // Left bottom, right bottom, left top, right top. With size 8 around 0, the child
            // centres lie at -2 and 2 on each axis, and each child is 4 wide.
            var corner = new Vector2(i % 2 == 0 ? -1 : 1, i < 2 ? -1 : 1);
            _childNodes[i] = new(center + corner * size / 4, size / 2, depth + 1, depthLimit);
        }
    }

    public Vector2 Center { get; }

    public Vector3 Size { get; }

    public bool IsLastDepth => _depthSelf == _depthLimit;

    private Dictionary<int, Data> DataSet => _dataSet ?? throw new InvalidOperationException("The tree was cleared.");

    /// <summary>
    /// Both borders count as inside; on a line shared by children, CellAt takes the first in order.
    /// </summary>
    public bool InBound(Vector2 pos) =>
        Vector2.LessThanOrEqualAll(_boundLeftBottom, pos) && Vector2.LessThanOrEqualAll(pos, _boundRightTop);

    public void Add(T t, Vector2 pos)
    {
        // An entry with the same hash code in this cell is replaced. Other cells are not searched,
        // so remove an item before adding it at a new place.
        if (CellAt(pos) is { } cell)
            cell[t.GetHashCode()] = new(t, pos);
        else
            Log.Error($"[Nolvanta.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {pos}");
    }

    public void Remove(T t)
    {
        DataSet.Remove(t.GetHashCode());
        foreach (var child in _childNodes)
            child.Remove(t);
    }

    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value)
    {
        // Squared distances sort the same way as distances. MinBy gives null for an empty cell, as
        // Data is a class.
        var nearest = CellAt(pos)?.Values.MinBy(data => Vector2.DistanceSquared(data.Pos, pos));
        value = nearest is null ? default : nearest.Target;
        return nearest is not null;
    }

    public void Clear()
    {
        foreach (var child in _childNodes)
            child.Clear();
        _childNodes = [];
        _dataSet = null;
    }

    private Dictionary<int, Data>? CellAt(Vector2 pos) =>
        _childNodes.Length == 0 ? DataSet : Array.Find(_childNodes, child => child.InBound(pos))?.CellAt(pos);

    public sealed record Data(T Target, Vector2 Pos);
}
