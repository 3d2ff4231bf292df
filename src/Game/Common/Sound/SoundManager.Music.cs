/*
 * Plays the background music on a single source of its own and fades it. Init has to make that
 * source first; until then, requests do nothing. The three fade flags keep one fade running at a
 * time, with at most one opposite fade booked behind it.
 */
namespace Skarvo;

public sealed partial class SoundManager
{
    private const string BgmFolder = "Sounds/BGM/";
    private const float BgmVolume = 0.7f;

    public bool muteBgm;

    private AudioSource? bgmAudioSource;
    private bool bgmFadingIn;
    private bool bgmFadingOut;
    private bool bgmFadeReserved;

    /// <summary>
    /// A clip asked for while muted is not remembered, so UnmuteBgm goes back to the clip that the
    /// source already held.
    /// </summary>
    public void PlayBgm(AudioClip? clip)
    {
        if (muteBgm || bgmAudioSource is null)
            return;

        bgmAudioSource.Loop = true;
        Play(bgmAudioSource, clip, BgmVolume);
    }

    public void PlayBgm(string id) => PlayBgm(Resources.Load<AudioClip>(BgmFolder + id));

    public void StopBgm() => bgmAudioSource?.Stop();

    public void PauseBgm() => bgmAudioSource?.Pause();

    public void ResumeBgm()
    {
        if (bgmAudioSource is not { Clip: not null } source)
            return;

        source.Resume();
        // Resume only continues a paused source. One that was stopped, as MuteBgm does, has to be
        // played again.
        if (!source.IsPlaying)
            source.Play();
    }

    public void MuteBgm()
    {
        muteBgm = true;
        StopBgm();
    }

    public void UnmuteBgm()
    {
        muteBgm = false;
        ResumeBgm();
    }

    public void SetBgmVolume(float volume) => bgmAudioSource?.Volume = Maths.Clamp01(volume);

    public void FadeInBgm() => RequestFade(fadeIn: true);

    public void FadeOutBgm() => RequestFade(fadeIn: false);

    /// <summary>Starts a fade, or books it for when the opposite one has ended.</summary>
    private void RequestFade(bool fadeIn)
    {
        if (muteBgm || bgmAudioSource is null)
            return;

        // Two fades at once would pull the volume both ways. An opposite request therefore waits,
        // and one for the direction already running is dropped.
        if (fadeIn ? bgmFadingOut : bgmFadingIn)
            bgmFadeReserved = true;
        else if (!bgmFadingIn && !bgmFadingOut)
            StartRoutine(Co_Fade(bgmAudioSource, fadeIn));
    }

    private IEnumerator Co_Fade(AudioSource source, bool fadeIn)
    {
        (bgmFadingIn, bgmFadingOut) = (fadeIn, !fadeIn);
        var target = fadeIn ? 1 : 0;
        // The volume moves by one unit a second, so a fade out from 0.7 takes about 0.7 seconds.
        while ((source.Volume = Maths.MoveTowards(source.Volume, target, Clock.Delta)) != target)
            yield return null;

        bgmFadingIn = bgmFadingOut = false;
        if (!bgmFadeReserved)
            yield break;

        // The booking is cleared before the request, or the next fade would end by booking itself
        // a reversal.
        bgmFadeReserved = false;
        RequestFade(!fadeIn);
    }
}
