namespace Nolvanta.Core.Audio;

/// <summary>A cached clip, with how often it was played and the sources that are playing it.</summary>
public sealed class ClipInfo(string path, AudioClip clip)
{
    private List<AudioSource>? _chain = [];

    public string Path { get; } = path;

    /// <summary>Null once the entry is finalized.</summary>
    public AudioClip? Clip { get; private set; } = clip;

    /// <summary>The play count.</summary>
    public uint Priority { get; private set; }

    /// <summary>A source is still playing the clip.</summary>
    public bool HasValidChain
    {
        get
        {
            UpdateChain();
            return _chain is { Count: > 0 };
        }
    }

    public void UpdateChain() =>
        _chain?.RemoveAll(source => !source.IsAlive() || !source.IsPlaying || source.Clip != Clip);

    /// <summary>Records a play.</summary>
    public void Chain(AudioSource? source)
    {
        if (!source.IsAlive())
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }

        if (_chain is null)
        {
            Log.Warning("[ClipInfo - Chain] Linked is null !");
            return;
        }

        UpdateChain();
        _chain.Add(source);
        Priority++;
    }

    /// <summary>Unloads the clip's samples and ends the entry for good.</summary>
    public void Finalized()
    {
        Clip?.Unload();
        Clip = null;
        Priority = 0;
        _chain = null;
    }
}
