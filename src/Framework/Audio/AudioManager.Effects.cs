/*
 * Plays effects on a pool of reusable sources. The overloads narrow down to OnPlaySFX, which takes
 * an idle source, applies the 3D option, starts the clip and files the play under its key. A path
 * is first resolved through the cache. A missing clip or a fully busy pool gives a default play,
 * whose Source is null.
 */
namespace Nolvanta.Core.Audio;

public sealed partial class AudioManager
{
    private int _lastPlayedIndex = -1;

    public static AudioPlayInfo PlaySFX(
        string resourcePath,
        float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option3D = default) =>
        PlaySFX(null, resourcePath, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(
        object? key, string resourcePath,
        float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option3D = default)
    {
        var cached = Instance._cachedAudio.GetClipInfo(resourcePath, preloadData: false);
        var play = PlaySFX(key, cached?.Clip, volume, pitch, loop, delay, option3D);
        // Only a play that started raises the clip's priority and shields it from a trim. A source
        // implies a clip, so cached is not null here.
        if (play.Source is not null)
            cached!.Chain(play.Source);
        return play;
    }

    public static AudioPlayInfo PlaySFX(
        AudioClip? clip,
        float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option3D = default) =>
        PlaySFX(null, clip, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(
        object? key, AudioClip? clip,
        float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option3D = default) =>
        Instance.OnPlaySFX(key, clip, volume, pitch, loop, delay, option3D);

    private AudioPlayInfo OnPlaySFX(
        object? key, AudioClip? clip, float volume, float pitch, bool loop, float delay, PlayOption3D option3D)
    {
        if (clip is null || GetSource() is not { } source)
            return default;

        (option3D == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option3D).ApplyOption(source);
        Play(source, clip, volume, pitch, loop, delay);
        // Has to follow Play, because the info reads the clip and the loop flag from the source.
        return GeneratePlayInfo(key, source, delay);
    }

    /// <summary>The next idle source in turn. With none idle the play is dropped: no sound is cut short.</summary>
    private AudioSource? GetSource()
    {
        for (int step = 1; step <= _sfxPool.Count; step++)
        {
            // With 4 sources and a last index of 2, the search tries 3, 0, 1, 2. The initial -1
            // makes it begin at 0.
            int index = (_lastPlayedIndex + step) % _sfxPool.Count;
            if (_sfxPool[index].IsAlive() && !_sfxPool[index].IsPlaying)
            {
                _lastPlayedIndex = index;
                return _sfxPool[index];
            }
        }

        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
