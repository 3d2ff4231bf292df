/*
 * Checks SoundManager: the ring of effect sources, the saved sound option and the queueing of
 * music fades. Playback is judged by the state of the audio sources, not by what is heard.
 */
using static Skarvo.Common.UserData;

namespace Skarvo.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void EffectsGoRoundOneRingOfSourcesHoweverOftenItIsInitialised() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var sound = SoundManager.Shared;
        sound.Init();
        sound.Init();

        // One play more than the 50 sources in the ring, so the last has to come back to the
        // first.
        var used = Enumerable.Range(0, 51).Select(_ => sound.PlaySfx(Content.Sounds.Applause)).ToList();

        Assert.Equal(50, used.Distinct().Count());
        Assert.Same(used[0], used[50]);
        // The 50 effect sources and the one for music; repeated calls to Init add none.
        Assert.Equal(51, sound.GetAll<AudioSource>().Count);
    });

    [Fact]
    public void SoundThatWasSwitchedOffStopsAtOnceAndIsStillOffAfterARestart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = new TestWorld(path);
            var playing = SoundManager.Shared.PlaySfx(Content.Sounds.Applause)!;
            Assert.True(playing.IsPlaying);
            Option.Sound = false;
            Assert.False(playing.IsPlaying);
        });
        // A second isolated run on the same folder stands for a restart, so only what was saved
        // can carry over.
        Isolated.Run(() =>
        {
            using var world = new TestWorld(path);
            SoundManager.Shared.Init();
            Assert.Null(SoundManager.Shared.PlaySfx(Content.Sounds.Applause));
        });
    }

    [Fact]
    public void AFadeThatIsAskedForDuringItsOppositeWaitsItsTurn() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var sound = SoundManager.Shared;
        sound.Init();
        var music = sound.Get<AudioSource>()!;
        sound.SetBgmVolume(-1);

        sound.FadeInBgm();
        sound.FadeOutBgm();

        // The fade-in is nearly complete although the fade-out was requested straight after it.
        // The fade-out then has the next 1.2 seconds to reach silence.
        world.StepSeconds(0.95);
        Assert.InRange(music.Volume, 0.9f, 1);
        world.StepSeconds(1.2);
        Assert.Equal(0, music.Volume);
    });
}
