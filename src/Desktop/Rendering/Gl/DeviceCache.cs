using System.Runtime.CompilerServices;

namespace Skarvo.Desktop;

/// <summary>The device's copies of assets: made at first use, and freed once the asset has been collected.</summary>
internal sealed class DeviceCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> _made = [];
    private int _collectionsSeen;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_copies.TryGetValue(asset, out var copy))
                return copy;

            _copies.Add(asset, copy = create(asset));
            _made.Add((new WeakReference(asset), copy));
            return copy;
        }
    }

    public bool Holds(TAsset asset) => _copies.TryGetValue(asset, out _);

    // A finalizer could not do this: the device answers only to the thread that draws.
    public void FreeOrphans()
    {
        if (_collectionsSeen == GC.CollectionCount(0))
            return;

        _collectionsSeen = GC.CollectionCount(0);
        _made.RemoveAll(static entry =>
        {
            var isOrphan = !entry.Asset.IsAlive;
            if (isOrphan)
                entry.Copy.Dispose();
            return isOrphan;
        });
    }
}
