namespace Nolvanta.Core.Audio;

/// <summary>Clips by resource path. When it grows too large it drops the idle clips played least.</summary>
/// <param name="autoClearCondition">The size that an addition never reaches without a trim.</param>
/// <param name="autoClearTargetCount">The size after such an addition.</param>
public sealed class CacheAudio(int autoClearCondition, int autoClearTargetCount)
{
    private readonly Dictionary<string, ClipInfo> _dict = new(Math.Max(0, autoClearCondition));
    private readonly int _autoClearCondition = Math.Max(16, autoClearCondition);
    private readonly int _autoClearTargetCount = Math.Max(8, autoClearTargetCount);

    public bool Cache(string resourcePath, bool preloadData)
    {
        if (!_dict.TryGetValue(resourcePath, out var info))
        {
            if (Resources.Load<AudioClip>(resourcePath) is not { } clip)
            {
                Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({resourcePath}) is null !");
                return false;
            }

            if (_dict.Count >= _autoClearCondition - 1)
                ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
            _dict[resourcePath] = info = new ClipInfo(resourcePath, clip);
        }

        if (preloadData)
            info.Clip?.Load();
        return true;
    }

    public ClipInfo? GetClipInfo(string resourcePath, bool preloadData)
    {
        if (Cache(resourcePath, preloadData))
            return _dict[resourcePath];
        Log.Warning($"[CacheAudio - GetClipInfo] Clip({resourcePath}) is null !");
        return null;
    }

    /// <summary>Clips that are playing always stay, even if that leaves more than the target.</summary>
    public void ClearAudio_BasedOnPriority(int targetRemaingCount)
    {
        var idle = _dict.Values.Where(info => !info.HasValidChain).OrderBy(info => info.Priority);
        foreach (var info in idle.Take(_dict.Count - targetRemaingCount).ToList())
            _dict.Remove(info.Path);
    }

    public void ClearAudio_All()
    {
        foreach (var info in _dict.Values)
            info.Finalized();
        _dict.Clear();
    }
}
