/*
 * Holds the plays of each key so that stopping the key stops those still running. Adding to a key
 * that is already known also sweeps the finished plays out of every key's list.
 */
namespace Nolvanta.Core.Audio;

/// <summary>Files plays under keys, so that they can be stopped together.</summary>
public sealed class AudioPlayList
{
    private readonly Dictionary<object, List<AudioPlayInfo>> _dict = [];

    public void AddPlayDict(object key, AudioPlayInfo playInfo)
    {
        if (_dict.TryGetValue(key, out var plays))
        {
            plays.Add(playInfo);
            UpdatePlayDict();
        }
        else
        {
            _dict[key] = [playInfo];
        }
    }

    /// <summary>Forgets the plays that are over.</summary>
    public void UpdatePlayDict()
    {
        foreach (var plays in _dict.Values)
            plays.RemoveAll(static play => !play.IsPlaying);
    }

    public void StopAudio_All()
    {
        foreach (object key in _dict.Keys)
            StopAudio_TargetKey(key);
    }

    public void StopAudio_TargetKey(object? key)
    {
        if (key is null || !_dict.TryGetValue(key, out var plays))
            return;
        foreach (var play in plays)
            play.Stop();
        // The key stays with an empty list, so StopAudio_All can walk the keys while this runs.
        plays.Clear();
    }
}
