/*
 * Checks when the advert at app start appears, and that the advert test panel is reachable from
 * the loading screen in development builds alone.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class AdvertScenarios
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(2, false, true)]
    public void OnlyAReturningPlayerIsGreetedByAnAdvert(int stage, bool noAds, bool isGreeted) => Isolated.Run(() =>
    {
        using var game = new Session(new() { Stage = stage, Prepare = () => User.NoAds = noAds });
        game.Until(() => Loader.IsDone, seconds: 4);
        game.Wait(0.2);
        Assert.Equal(isGreeted, game.Advert is not null);

        if (isGreeted)
            game.CloseAdvert();
        game.Wait(1);
        // Whether or not an advert was shown, none may be open now and one must be loaded for
        // later, even for a player with NoAds set.
        Assert.True(game.Advert is null && AppOpenAdManager.Instance.IsAdAvailable);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeFingersOnTheLoadingScreenOpenOneTestPanelInDevelopment(bool isDevelopment) => Isolated.Run(() =>
    {
        using var game = new Session(new() { IsDevelopment = isDevelopment });
        game.World.Input.PressPointer(new(270, 480), fingers: 3);
        game.Wait(0.5);
        game.World.Input.ReleasePointer(new(270, 480));
        game.Until(() => Loader.IsDone);

        // The fingers stay down for half a second, over many frames, yet that must open one panel
        // and not one per frame.
        var panels = Scenes.FindAll<AdTestUI>().ToList();
        Assert.Equal(isDevelopment ? 1 : 0, panels.Count);
        if (panels is not [var panel])
            return;

        game.Tap(panel.BTN_Rewarded);
        game.WatchAdvert();
        game.Wait(1);
        // The text has to match the panel's log letter for letter.
        Assert.EndsWith("AdManager.ShowRewardedVideo.onComplete : REWARED", panel._log.Text);
    });
}
