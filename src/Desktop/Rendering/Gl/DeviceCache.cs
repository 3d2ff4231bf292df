using System.Runtime.InteropServices;

namespace Skarvo.Desktop;

/// <summary>
/// The device's copies of assets: made at first use, freed when they have not been drawn for a while.
/// </summary>
internal sealed class DeviceCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TAsset, (TCopy Copy, bool WasUsed)> _entries = [];
    private int _frames;

    public TCopy this[TAsset asset]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, asset, out var exists);
            entry = (exists ? entry.Copy : create(asset), true);
            return entry.Copy;
        }
    }

    public void Release(TAsset asset)
    {
        if (_entries.Remove(asset, out var entry))
            entry.Copy.Dispose();
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (asset, entry) in _entries)
        {
            if (entry.WasUsed)
                CollectionsMarshal.GetValueRefOrNullRef(_entries, asset).WasUsed = false;
            else
                Release(asset);
        }
    }
}
