/*
 * Plays music on the single source _bgm, either one clip or a list that a routine steps through.
 * PlayBGM ends the list before it starts its clip, because both drive the same source.
 * OnPlayBGM_Internal is their common last step: it returns null when it started nothing, which
 * PlayBGM passes on as a default play.
 */
namespace Nolvanta.Core.Audio;

public sealed partial class AudioManager
{
    private Routine? _coroutinePlayBGMList;

    public static bool IsPlayingBGM => Instance._bgm.IsAlive() && Instance._bgm.IsPlaying;

    public static AudioPlayInfo PlayBGM(
        string resourcePath, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false)
    {
        var cached = Instance._cachedAudio.GetClipInfo(resourcePath, preloadData: false);
        // An unknown path still stops the current music, since the clip overload runs with a null
        // clip.
        var play = PlayBGM(cached?.Clip, volume, pitch, loop, delay, force);
        if (play.Source is not null)
            cached!.Chain(play.Source);
        return play;
    }

    /// <summary>Ends whatever music was playing, so the clip always starts from its beginning.</summary>
    public static AudioPlayInfo PlayBGM(
        AudioClip? clip, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false)
    {
        StopBGMList();
        var source = Instance.OnPlayBGM_Internal(clip, volume, pitch, loop, delay, force);
        return Instance.GeneratePlayInfo(null, source, delay);
    }

    /// <summary>Plays the clips one after another, and describes the first.</summary>
    public static AudioPlayInfo PlayBGMList(
        IEnumerable<string?> resourcePath, float volume = 1, float pitch = 1, bool loop = true) =>
        Instance.OnPlayBGMList(resourcePath, volume, pitch, loop);

    public static void StopBGMList() => Instance.OnStopBGMList();

    private void OnStopBGMList()
    {
        // The routine goes first: it waits for the source to fall silent, and would take the stop
        // below for the end of a track and start the next.
        this.ReleaseCoroutine(ref _coroutinePlayBGMList);
        if (_bgm.IsAlive())
            _bgm.Stop();
    }

    private AudioPlayInfo OnPlayBGMList(IEnumerable<string?> paths, float volume, float pitch, bool loop)
    {
        var clips = paths
            .Select(path => string.IsNullOrEmpty(path) ? null : _cachedAudio.GetClipInfo(path, preloadData: false))
            .OfType<ClipInfo>()
            .ToList();
        this.SwapCoroutine(ref _coroutinePlayBGMList, Co_PlayList(clips, volume, pitch, loop));
        return GeneratePlayInfo(null, _bgm, 0);
    }

    private IEnumerator Co_PlayList(List<ClipInfo> clips, float volume, float pitch, bool loop)
    {
        bool playedAny;
        do
        {
            // Without this flag, a looping list in which no clip can start would spin without ever
            // yielding.
            playedAny = false;
            foreach (var info in clips)
            {
                // The clip is read on each turn, so an entry finalized in the meantime gives null
                // and is skipped. Forcing lets the list restart a clip that the source is already
                // playing.
                if (OnPlayBGM_Internal(info.Clip, volume, pitch, loop: false, delay: 0, force: true) is not { } source)
                    continue;

                playedAny = true;
                yield return null;
                yield return CoroutineUtil.WaitWhile(() => source.IsAlive() && source.IsPlaying);
                yield return null;
            }
        }
        while (loop && playedAny);
    }

    private AudioSource? OnPlayBGM_Internal(
        AudioClip? clip, float volume, float pitch, bool loop, float delay, bool force)
    {
        if (clip is null || !_bgm.IsAlive() || (_bgm.IsPlaying && _bgm.Clip == clip && !force))
            return null;
        Play(_bgm, clip, volume, pitch, loop, delay);
        return _bgm;
    }
}
