/*
 * Checks two rules of a running battle through a booted Session: the automatic lowering of
 * graphics and the guard on cheats. The first feeds frames of a fixed length and reads the
 * options, the second calls the cheats on a battle and looks at the user data and the current
 * battle.
 */
using Skarvo.Playtest;
using static Skarvo.Common.UserData;

namespace Skarvo.Tests;

public sealed class OptionTests
{
    [Theory]
    [InlineData(20, false, false)]
    [InlineData(20, true, true)]
    [InlineData(40, false, true)]
    public void ASlowDeviceLosesFancyGraphicsUnlessThePlayerChoseThem(int fps, bool isChosen, bool staysFancy) =>
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { Prepare = () => Option.FancyChangeByUser = isChosen });
            game.Wait(1.5);

            // A hundred frames last 5 s at 20 fps and 2.5 s at 40. Fancy, haptic and the fog
            // camera must switch off together.
            for (var frame = 0; frame < 100; frame++)
                game.World.Step(1.0 / fps);

            Assert.Equal(
                (staysFancy, staysFancy, staysFancy), (Option.Fancy, Option.Haptic, game.Battle.fogFX_Camera.Enabled));
        });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void CheatsWorkOnlyInDevelopmentBuilds(bool isDevelopment, int stage) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { IsDevelopment = isDevelopment });
        // Kept because game.Battle becomes another object once the level changes.
        var first = game.Battle;

        first.Cheat_SetBackgroundToGreen();
        first.Cheat_ShowMeTheMoney();
        first.Cheat_GoNextLevel();
        game.Wait(1);

        Assert.Equal((stage, isDevelopment, isDevelopment), (User.Stage, User.Coin > 0, game.Battle != first));
        // Holds both ways: without cheats the sky is never turned green, and with them the next
        // battle does not take the green over.
        Assert.NotEqual(first._cheatGreenSkybox.SkyColor, game.Battle.mainCam.Sky!.SkyColor);
    });
}
