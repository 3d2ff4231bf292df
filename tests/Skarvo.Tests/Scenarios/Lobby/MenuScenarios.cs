/*
 * Works the lobby's menus as a player would: the colour wheel, the boss menu and its tutorial, the
 * options and the cheats. Several scenarios end with StartRun, which taps the start screen and
 * asserts that the run began; that is the proof that no popup, spin or tutorial still blocks the
 * lobby. Settings that must last are checked by booting a second session on the same data folder.
 */
using System.Reflection;
using Skarvo.Playtest;
using UserData = Skarvo.Common.UserData;

namespace Skarvo.Tests;

public sealed class MenuScenarios
{
    [Fact]
    public void TheWheelStopsOnANewColourAndOnlyAfterAnAdvert() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var wheel = game.Screens._middleView.CLS_ChangeColor;
        var color = UserData.SkinColorId;
        game.MissAdverts(wheel.BTN_Self);
        Assert.Equal(color, UserData.SkinColorId);

        for (var spin = 0; spin < 12; spin++)
        {
            game.EarnByAdvert(wheel.BTN_Self);
            // This tap lands while the wheel is turning and must be ignored; the LOBBY assert
            // below checks that.
            game.Tap(game.Screens._fullScreenView._gameStartScreen);
            game.Wait(1.6);

            Assert.Equal(E_GamePhase.LOBBY, game.Battle.phase);
            // Arguments are evaluated from left to right, so the old colour is passed first and
            // then color takes the new one. Each spin is thus compared with the spin before it.
            Assert.NotEqual(color, color = UserData.SkinColorId);
            // The pointer is at the top, so the piece whose up direction has the largest Y is the
            // one under it.
            var underPointer = wheel.LIST_IMG_ColorPiece.MaxBy(piece => piece.Transform.Up.Y)!;
            Assert.Equal(CharacterColorSettings.Instance!.GetColor(color), underPointer.Color);
        }

        game.StartRun();
    });

    [Fact]
    public void AWheelOfOneColourStopsOnIt() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var menu = game.Screens._middleView;
        var color = UserData.SkinColorId;
        // The colour table is private, so reflection swaps in one that holds just the current
        // colour. This must come before InitColors, which builds the wheel from it.
        var tables = typeof(DataBase).GetField("object_set_by_id", BindingFlags.NonPublic | BindingFlags.Static)!;
        ((IDictionary)tables.GetValue(null)!)[typeof(CharacterColor)] =
            new OrderedDictionary<int, Data> { [color] = DataBase.Get<CharacterColor>(color)! };
        // Seven pieces go so that one is left to match the one colour; RemoveRange throws if the
        // list holds fewer than eight.
        menu.CLS_ChangeColor.LIST_IMG_ColorPiece.RemoveRange(1, 7);
        Assert.True(menu.InitColors());

        game.EarnByAdvert(menu.CLS_ChangeColor.BTN_Self);
        game.Wait(1.6);

        Assert.Equal(color, UserData.SkinColorId);
        game.StartRun();
    });

    [Fact]
    public void OpeningTheBossMenuInMidSpinKeepsTheColourAndFreesTheLobby() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 7 });
        var menu = game.Screens._middleView;
        var color = UserData.SkinColorId;

        game.EarnByAdvert(menu.CLS_ChangeColor.BTN_Self);
        // There is no wait after the advert, so the boss menu opens while the wheel still turns.
        // The new colour must be kept all the same.
        game.Tap(menu.CLS_BossRaid.BTN_Self);
        game.Tap(game.Battle.BossRaidUIMain._bossRaidView.CLS_TopView.BTN_Back);

        Assert.NotEqual(color, UserData.SkinColorId);
        game.StartRun();
    });

    [Fact]
    public void TheBossTutorialLeavesOnlyTheBossButtonAndShowsOnce() => Isolated.Run(() =>
    {
        // Quiet is not used here because it sets the tutorial to stage 1; this scenario needs it
        // at stage 5, where the session starts.
        using var game = Session.Boot(new() { Stage = 5, Remote = "BOSS_TUTORIAL_OPEN_STAGE=5,IS_START_LV=1000" });
        var boss = game.Screens._middleView.CLS_BossRaid.BTN_Self;
        // Comparing the full list of tappable controls also catches a button that the tutorial
        // forgot to cover.
        Assert.Equal([boss], Ui.Controls.Where(control => Session.CanTap(control)));

        game.Tap(boss);
        game.Tap(game.Battle.BossRaidUIMain._bossRaidView.CLS_TopView.BTN_Back);
        // A restart builds a new lobby at the same stage, where the tutorial would block StartRun
        // if it showed again.
        game.Battle.RestartBattle();
        game.AwaitNextLobby();
        game.StartRun();
    });

    [Fact]
    public void WhatCannotOpenLeavesTheLobbyFree() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        // A factory that returns null makes the options screen impossible to create.
        Resources.Register<SceneObject>("OptionsView", () => null);

        game.Tap(game.Screens._topView.BTN_Option);
        // Exactly one error is expected, and taking it here removes it from the session's list.
        Assert.Contains("[OptionsHelper.Show]", Assert.Single(game.TakeErrors()));
        game.Screens.OnClickMainMenu(MiddleView.EMainMenuStyle.ShopSkin, shownItemId: 999);

        game.StartRun();
    });

    [Fact]
    public void OptionsAndTheLanguageTakeEffectAtOnceAndSurviveARestart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            game.DoubleTap(game.Screens._topView.BTN_Option);
            var options = Scenes.Find<OptionsView>()!;
            foreach (var toggle in options.LIST_CLS_OptionToggle)
                game.Tap(toggle.BTN_Toggle);
            Assert.All(options.LIST_CLS_OptionToggle, toggle => Assert.True(toggle.GO_Toggle_Off.ActiveSelf));
            Assert.False(options.BTN_Youtube.Object.ActiveSelf);

            game.Tap(options.TDD_Language);
            game.Wait(0.5);
            game.Tap(options.TDD_Language.Items[5]);

            Assert.Equal(Language.German, App.Language);
            // Both the open options screen and the lobby behind it must be in the new language
            // without a reload.
            Assert.Equal(LocaleKey.OPTION_TITLE.Locale(), options.TMP_Title.Text);
            Assert.Equal(LocaleKey.INGAME_STAGE_NUM.Locale(1), game.Screens.StageNumber.Text);
            game.Tap(options.BTN_Close);
            game.StartRun();
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            Assert.False(UserData.Option.Haptic || UserData.Option.Sound || UserData.Option.Fancy);
            // Turning the effect off by hand is stored as the player's own choice, apart from the
            // value itself.
            Assert.True(UserData.Option.FancyChangeByUser);
            Assert.Equal(Language.German, App.Language);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CheatsExistOnlyInDevelopmentBuilds(bool isDevelopment) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { IsDevelopment = isDevelopment, Remote = LobbySteps.Quiet, Stage = 2 });
        var cheats = game.Screens._cheatingView;
        // The view is made visible in both cases, so what is tested is that visibility alone gives
        // no access in a release build.
        game.Screens.VisibleCheatingView = true;
        Assert.Equal(isDevelopment, game.TryTap(cheats.BTN_OnOffMenu));
        if (!isDevelopment)
            return;

        game.Tap(cheats.CLS_Box.TDD_CharacterSkin);
        game.Tap(cheats.CLS_Box.TDD_CharacterSkin.Items[2]);
        game.Tap(cheats.CLS_Box.BTN_GetHugeCoin);
        game.Tap(cheats.CLS_Box.BTN_GotoStage);
        game.Tap(cheats.CLS_Box.TIF_Stage);
        game.World.Input.Type("14");
        // One frame lets the typed digits reach the field before the button reads it.
        game.Step();
        game.Tap(cheats.CLS_Box.BTN_GotoStage);
        game.AwaitNextLobby();

        // The third entry of the list, index 2, is skin 3, as skins count from 1.
        Assert.Equal((14, 3, int.MaxValue), (User.Stage, User.Skin, User.Coin));
    });
}
