namespace Nolvanta.Util;

/// <summary>Makes items from a template, hands them out and takes them back, within a capacity.</summary>
public abstract partial class PoolBase<T> : IPoolBase where T : class
{
    public const int Limit = 2147483591;

    private readonly HashSet<T> actives = [];
    private readonly List<T> inactives = [];
    private readonly Func<T, T?> generator;
    private readonly Action<T> terminator;

    /// <summary>The new pool is filled to its capacity at once.</summary>
    protected PoolBase(T origin, Func<T, T?> generator, Action<T> terminator, int capacity)
    {
        Origin = origin;
        this.generator = generator ?? throw new ArgumentException("PoolBase : generator is null");
        this.terminator = terminator ?? throw new ArgumentException("PoolBase : terminator is null");
        Resize(capacity);
        Prepare(Capacity);
    }

    public T Origin { get; }

    /// <summary>The most items that may exist, handed out or not.</summary>
    public int Capacity { get; private set; }

    public int Count => ActiveCount + InactiveCount;

    public int ActiveCount => actives.Count;

    public int InactiveCount => inactives.Count;

    /// <summary>How many more can be handed out.</summary>
    public int AvailableCount => Capacity - ActiveCount;

    /// <summary>How many more may be made.</summary>
    public int EmptyCount => Capacity - Count;

    /// <summary>The item that came back last, or else a new one; null when there is no room for one.</summary>
    public T? Get(bool increaseCapacity = true)
    {
        if (inactives is [.., var item])
            inactives.RemoveAt(inactives.Count - 1);
        else if (!MakeRoom(1, increaseCapacity) || !TryGenerate(out item))
            return null;

        actives.Add(item);
        OnGet(item);
        (item as IPoolObject)?.OnGet();
        return item;
    }

    public void Return(T? item)
    {
        if (item is not null && actives.Remove(item))
            Shelve(item);
    }

    public void ReturnAll()
    {
        foreach (var item in actives.ToArray())
            Return(item);
    }

    public void Terminate(T? item)
    {
        if (item is null)
            return;

        if (actives.Remove(item))
            RaiseReturn(item);
        else if (!inactives.Remove(item))
            return;
        RaiseTerminate(item);
    }

    public bool Contains(T? item) => item is not null && (actives.Contains(item) || inactives.Contains(item));

    public IEnumerator<T> GetActives() => actives.GetEnumerator();

    public IEnumerator<T> GetInactives() => inactives.GetEnumerator();

    bool IPoolBase.Contains(object item) => Contains(item as T);

    void IPoolBase.Return(object item) => Return(item as T);

    void IPoolBase.Terminate(object item) => Terminate(item as T);

    private void Shelve(T item)
    {
        RaiseReturn(item);
        inactives.Add(item);
    }
}
