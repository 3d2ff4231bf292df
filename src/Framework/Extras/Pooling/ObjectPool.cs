/*
 * Supplies PoolBase with the ways to make, put away and destroy a copy of the origin. The
 * constructors that take a parent wrap Copy into the generator; the primary one accepts any
 * generator.
 */
namespace Nolvanta.Util;

/// <summary>A pool of copies of a scene object. Whoever gets one activates it.</summary>
public sealed class ObjectPool<T>(T origin, Func<T, T?> generator, int capacity)
    : PoolBase<T>(origin, generator, Terminator, capacity) where T : Component, IPoolObject
{
    /// <summary>Whether returned items are deactivated.</summary>
    public bool InactiveObject = true;

    public ObjectPool(T origin, Transform? initParent, int capacity) : this(origin, initParent, null, capacity)
    {
    }

    public ObjectPool(T origin, Transform? initParent, Action<T>? initializer, int capacity)
        : this(origin, template => Copy(template, initParent, initializer), capacity)
    {
    }

    protected override void OnReturn(T item)
    {
        // The item may have been destroyed while it was out, so it is touched only if still alive.
        if (InactiveObject && item.IsAlive())
            item.Object.SetActive(false);
    }

    private static T Copy(T template, Transform? parent, Action<T>? initializer)
    {
        var copy = template.Instantiate(parent);
        initializer?.Invoke(copy);
        return copy;
    }

    private static void Terminator(T item) => ObjectUtil.SafeDestroy(item);
}
