/*
 * Owns the sound objects and gives the music, effect and listener code access to them through
 * Instance, which builds them at first use. A play is set up by Play and then filed in _playList
 * by GeneratePlayInfo, so that it can be stopped by its key. Clips named by path come from
 * _cachedAudio. The mute settings live in Preferences and are copied to the sources.
 */
namespace Nolvanta.Core.Audio;

/// <summary>The listener, one music source and a pool of effect sources, for the life of the process.</summary>
public sealed partial class AudioManager : Behaviour
{
    private const string MuteMusicKey = "IsMuteBGM";
    private const string MuteEffectsKey = "IsMuteSFX";
    private const int MusicPriority = 200;

    private static AudioManager? _instance;

    private readonly List<AudioSource> _sfxPool = [];
    private readonly AudioPlayList _playList = new();
    private AudioListener _listener = null!;
    private AudioSource _bgm = null!;
    private CacheAudio _cachedAudio = null!;

    public static AudioManager Instance
    {
        get
        {
            // Builds the manager with the default sizes if there is none, so an Init with other
            // sizes must come before any use of Instance.
            Init();
            return _instance!;
        }
    }

    /// <summary>The key of every play made without one.</summary>
    public static object DefaultKey => typeof(AudioManager);

    public static bool IsMuteBGM
    {
        get => Preferences.GetInt(MuteMusicKey, 0) == 1;
        set
        {
            Preferences.SetInt(MuteMusicKey, value ? 1 : 0);
            // The preference is written first, so if this call builds the manager, OnInit already
            // reads the new value.
            Instance.SetMute(isBGM: true, value);
        }
    }

    public static bool IsMuteSFX
    {
        get => Preferences.GetInt(MuteEffectsKey, 0) == 1;
        set
        {
            Preferences.SetInt(MuteEffectsKey, value ? 1 : 0);
            Instance.SetMute(isBGM: false, value);
        }
    }

    /// <summary>Only the first call counts.</summary>
    public static void Init(int sfxPoolingCount = 64, int autoClearCondition = 64, int autoClearTargetCount = 32)
    {
        // A destroyed manager does not count, so the next call builds another with its own sizes.
        if (_instance.IsAlive())
            return;
        _instance = new SceneObject("AudioManager").Add<AudioManager>();
        _instance.OnInit(sfxPoolingCount, autoClearCondition, autoClearTargetCount);
    }

    public static bool CacheAudio(string resourcePath, bool preloadData) =>
        Instance._cachedAudio.Cache(resourcePath, preloadData);

    public static void ClearAudio_All()
    {
        // The plays stop before the cache unloads the samples they use.
        StopAudio_All();
        Instance._cachedAudio.ClearAudio_All();
    }

    public static void ClearAudio_BasedOnPriority(int targetRemaingCount) =>
        Instance._cachedAudio.ClearAudio_BasedOnPriority(targetRemaingCount);

    public static void StopAudio_All() => Instance._playList.StopAudio_All();

    /// <summary>
    /// A null key stops nothing. Plays made without a key, music included, are filed under
    /// DefaultKey and stop with it.
    /// </summary>
    public static void StopAudio_TargetKey(object? key) => Instance._playList.StopAudio_TargetKey(key);

    /// <summary>
    /// Does nothing once the source has gone on to a different clip.
    /// </summary>
    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    private void OnInit(int sfxPoolingCount, int autoClearCondition, int autoClearTargetCount)
    {
        _listener = new SceneObject("Listener", Transform).Add<AudioListener>();
        _bgm = new SceneObject("BGM", Transform).Add<AudioSource>(source => source.Priority = MusicPriority);
        var pool = new SceneObject("SFXPool", Transform).Transform;
        for (int i = 0; i < sfxPoolingCount; i++)
            _sfxPool.Add(new SceneObject($"SFX_{i:00}", pool).Add<AudioSource>());

        _cachedAudio = new CacheAudio(autoClearCondition, autoClearTargetCount);
        // The saved mutes can only be applied once the sources above exist.
        SetMute(isBGM: true, IsMuteBGM);
        SetMute(isBGM: false, IsMuteSFX);
        Object.KeepAcrossScenes();
    }

    private void SetMute(bool isBGM, bool mute)
    {
        foreach (var source in isBGM ? [_bgm] : _sfxPool)
            source.Mute = mute;
    }

    private AudioPlayInfo GeneratePlayInfo(object? key, AudioSource? source, float delay)
    {
        if (!source.IsAlive() || source.Clip is null)
            return default;
        // A 2-second clip started at time 10 with a delay of 0.5 counts as over after 12.5; a
        // looping one has no such end.
        var info = new AudioPlayInfo(source, delay);
        _playList.AddPlayDict(key ?? DefaultKey, info);
        return info;
    }

    private static void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, float delay)
    {
        source.Stop();
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play(delay);
    }
}
