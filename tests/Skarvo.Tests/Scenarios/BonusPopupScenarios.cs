/*
 * Takes a runner into a bonus world with 37 coins collected, answers the popup in different ways,
 * and checks the payment and the return to the track.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class BonusPopupScenarios
{
    [Theory]
    [InlineData("decline", 37)]
    [InlineData("wait", 37)]
    [InlineData("watch", 74)]
    [InlineData("close, then decline", 37)]
    [InlineData("watch at the last moment", 74)]
    public void ABonusWorldsCoinsArePaidOnceAtItsExit(string choice, int coins) => Isolated.Run(() =>
    {
        using var game = ProvingGround.Run();
        var battle = game.Battle;
        var portal = battle.curWaveObj._portalObj = new SceneObject("Portal").Add<Enemy>();
        portal.Transform.Position = new Vector3(0, -100, 500);
        var popup = BattleUIManager.Shared._bonusWaveView.CLS_BonusPopup;
        battle.EnterAnotherDimension(isHardMode: false);
        battle.GetDia(37, isSound: false);
        // Collected coins are held back until the exit, so the balance is still zero here.
        Assert.Equal(0, User.Coin);

        BattleUIManager.Shared.ShowBonusWavePopup();
        if (choice.Contains("last moment"))
            game.Wait(BonusWaveView.POPUP_TIME - 0.2);
        if (choice.StartsWith("watch") || choice.StartsWith("close"))
            game.Tap(popup.BTN_Ad);
        if (choice.StartsWith("watch"))
            game.WatchAdvert();
        if (choice.StartsWith("close"))
            game.CloseAdvert();
        if (choice.EndsWith("decline"))
            game.Tap(popup.BTN_NoThanks);
        game.Until(() => !game.Runner.IsAnotherDimension, seconds: choice == "wait" ? 10.1 : 1);

        // The runner comes out just past the portal's z of 500, not where it went in.
        Assert.InRange(game.Runner.Transform.Position.Z, 508, 510);
        // This outlasts the popup's own countdown, so a timer left running after a tap would show
        // up as a second payment or a changed time scale.
        game.Wait(12);
        Assert.Equal((coins, 1f), (User.Coin, TimeManager.timeScale));
    });
}
