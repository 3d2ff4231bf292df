using System.Diagnostics.CodeAnalysis;

namespace Nolvanta.Util.Quadtree;

/// <summary>Files items by position in a fixed grid, and finds the nearest one within a position's own cell.</summary>
/// <param name="depthLimit">1 makes a single cell; each further level quarters the cells.</param>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit) where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, 1, depthLimit);

    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <summary>Takes the tree apart for good.</summary>
    public void Clear() => _rootNode.Clear();

    /// <summary>A nearer item just across the cell's border is not found.</summary>
    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value) => _rootNode.TryGetNearby(pos, out value);
}
