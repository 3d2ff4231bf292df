namespace Skarvo;

/// <summary>
/// Plays the game's effects on a fixed ring of sources: a burst never needs more, and the oldest sound gives way.
/// </summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    public const int maxSfxCount = 50;

    private const string SfxFolder = "Sounds/SFX/";

    public bool muteSfx;

    private readonly List<AudioSource> sfxAudioSource = [];
    private int sfxIndex;

    /// <summary>Makes the sources. The service outlives the scenes that call this, so it keeps its first set.</summary>
    public void Init()
    {
        if (bgmAudioSource is not null)
            return;

        bgmAudioSource = Object.Add<AudioSource>();
        for (var i = 0; i < maxSfxCount; i++)
            sfxAudioSource.Add(Object.Add<AudioSource>());

        // A stored "off" has to hold from the first sound of the process, not from the next visit to the options.
        if (!Common.UserData.Option.Sound)
            muteSfx = muteBgm = true;
    }

    /// <returns>The source that plays the clip; none while muted.</returns>
    public AudioSource? PlaySfx(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (muteSfx)
            return null;

        var source = NextSource();
        source.Pitch = pitch;
        Play(source, clip, volume);
        return source;
    }

    public AudioSource? PlaySfx(string name, float volume) =>
        Resources.Load<AudioClip>(SfxFolder + name) is { } clip ? PlaySfx(clip, volume) : null;

    public void PlayRandomSfx(params IReadOnlyList<string> names) => PlayRandomSfx(1, names);

    public void PlayRandomSfx(float volume, params IReadOnlyList<string> names)
    {
        if (muteSfx)
            return;

        var path = SfxFolder + names.GetRandom();
        var clip = Resources.Load<AudioClip>(path);
        if (clip is null)
            Log.Info($"ERROR : There is no sound : {path}");
        Play(NextSource(), clip, volume);
    }

    public void StopAllSfx() => sfxAudioSource.ForEach(source => source.Stop());

    public void PauseAllSfx() => sfxAudioSource.ForEach(source => source.Pause());

    public void ResumeAllSfx() => sfxAudioSource.ForEach(source => source.Resume());

    public void MuteSfx()
    {
        muteSfx = true;
        StopAllSfx();
    }

    public void UnmuteSfx() => muteSfx = false;

    private static void Play(AudioSource source, AudioClip? clip, float volume)
    {
        source.Stop();
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    private AudioSource NextSource()
    {
        Init();
        var source = sfxAudioSource[sfxIndex];
        sfxIndex = (sfxIndex + 1) % maxSfxCount;
        return source;
    }
}
