/*
 * Checks how sound effects share a fixed set of sources, how a music list advances, and which
 * clips a full cache lets go. AudioManager is static, so each test runs inside Isolated.Run with
 * its own TestWorld, whose clock moves when the test steps it. Clips are silent and have known
 * lengths, so a test can tell which should have ended.
 */
namespace Skarvo.Tests;

public sealed class AudioManagerTests
{
    [Fact]
    public void EffectsTakeSourcesInTurnAndAreDroppedWhenNoneIsFree() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        AudioManager.Init(sfxPoolingCount: 3);
        AudioPlayInfo[] plays = [Play("a", 9), Play("b", 1), Play("a", 9), Play("c", 9)];
        // Three sources serve the first three plays; the fourth gets none and its Source is null.
        Assert.Equal(["SFX_00", "SFX_01", "SFX_02", null], plays.Select(play => play.Source?.Name));
        Assert.Null(AudioManager.PlaySFX("no/such/clip").Source);

        world.StepSeconds(1.1);
        var reused = Play("d", 9);
        // Clip b lasted one second, so its source has passed to d. Stopping through the old handle
        // must leave d playing, although both handles refer to the same source.
        plays[1].Stop();
        AudioManager.StopAudio_TargetKey("a");

        Assert.Same(plays[1].Source, reused.Source);
        Assert.True(reused.IsPlaying);
        Assert.DoesNotContain(plays, play => play.IsPlaying);

        static AudioPlayInfo Play(object key, float seconds) => AudioManager.PlaySFX(key, Silence(seconds));
    });

    [Fact]
    public void AMusicListPlaysInOrderAndEndsWhenItsClipsAreGone() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        RegisterClips(2);
        Assert.Null(AudioManager.PlayBGMList(["missing"]).Source);
        AudioManager.IsMuteBGM = true;

        var music = AudioManager.PlayBGMList(["1", "", "0"]).Source!;
        List<string> heard = [];
        // The step runs after each look, so the looks come at 0, 1.2 and 2.4 seconds. With clips
        // of one second they fall into the first, second and third clip; the blank key is skipped
        // and the list starts over.
        for (int i = 0; i < 3; i++, world.StepSeconds(1.2))
            heard.Add(music.Clip!.Name);
        Assert.Equal(["1", "0", "1"], heard);
        Assert.True(music.Mute);

        AudioManager.ClearAudio_All();
        // Two seconds outlast whatever is left of the current clip, and no next one may start.
        world.StepSeconds(2);
        Assert.False(AudioManager.IsPlayingBGM);
    });

    [Fact]
    public void AFullCacheDropsTheIdleClipsPlayedLeast() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        RegisterClips(16);
        var cache = new CacheAudio(4, 2);
        var source = new SceneObject("Source").Add<AudioSource>();
        ClipInfo[] entries = [.. Enumerable.Range(0, 15).Select(index => cache.GetClipInfo($"{index}", false)!)];
        // Entry n is chained n + 1 times, so higher numbers count as played more. Going backwards
        // leaves clip 0 as the one still playing on the source.
        foreach (var (index, entry) in entries.Index().Reverse())
        {
            source.Clip = entry.Clip;
            source.Play();
            for (int play = 0; play <= index; play++)
                entry.Chain(source);
        }

        cache.Cache("15", preloadData: false);

        // Clip 0 was played least, but is still playing.
        Assert.All([0, 9, 14], index => Assert.Same(entries[index], cache.GetClipInfo($"{index}", false)));
        // Looking up a dropped key loads a new entry, which is why the survivors are checked
        // first.
        Assert.NotSame(entries[8], cache.GetClipInfo("8", false));
    });

    private static AudioClip Silence(float seconds) => new(seconds, _ => { });

    private static void RegisterClips(int count)
    {
        for (int index = 0; index < count; index++)
            Resources.Register($"{index}", () => Silence(1));
    }
}
