/*
 * Puts together the lobby's canvas and returns its LobbyUIMain with the view fields filled in.
 * Build makes the layer first, then adds the views in the order in which they cover one another,
 * and last builds the three reward screens, which need the finished canvas's rectangle as their
 * parent. TopBar and TapToPlay are small enough to be built here; the other views come from
 * classes of their own.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The lobby and every screen of a run, on one canvas, from the back to the front.</summary>
internal static class LobbyScreens
{
    public static LobbyUIMain Build()
    {
        var canvas = Layer(nameof(LobbyUIMain), ScreenOrder.Lobby).Add<LobbyUIMain>().Bind(out LobbyUIMain main);
        // Built ahead of the list because TopBar, which stands before it there, needs its object.
        // Its depth still follows from its place in the list.
        var menu = LobbyMenu.Build().Bind(out main._middleView);
        canvas.With(
            RunDisplay.Build().Bind(out main._ingameView),
            TapToPlay().Bind(out main._fullScreenView),
            ProgressStrip.Build().Bind(out main._progressBar),
            UpgradePanel.Build().Bind(out main._bottomView),
            TopBar(menu.Object).Bind(out main._topView),
            menu,
            CheatPanel.Build().Bind(out main._cheatingView),
            WelcomeBackPopup.Build().Bind(out main._offlineRewardView),
            FallPopups.ReviveWait().Bind(out main._reviveWaitView),
            FallPopups.Revive().Bind(out main._reviveView),
            FallPopups.SkipLevel().Bind(out main._skipThisLevelView),
            ResultScreen.Build().Bind(out main._resultView));
        main._goldKeyView = GoldKeyScreen.Build(canvas.Rect);
        main._trialRewardView = TrialRewardScreen.Build(canvas.Rect);
        main._shadowRewardView = ShadowRewardScreen.Build(canvas.Rect);
        return main;
    }

    /// <summary>
    /// StageTitle looks at the menu in its late update, large while the menu is active and small
    /// otherwise, so Menu must be set as the widget is added. The coin counter gets a canvas with a
    /// sort order of its own, which frees its depth from its place in this list.
    /// </summary>
    private static Element TopBar(SceneObject menu) => View<TopView>(view =>
    [
        IconButton(Icons.Gear).At(Anchor.TopLeft, 44, -46).Bind(out view.BTN_Option),
        Writing("", 52).Lettered(Palette.Gold).At(Anchor.Top, 0, StageTitle.LobbyY)
            .Add<StageTitle>(title => title.Menu = menu).Bind(out view.TMP_Stage),
        CoinCounter.Build().Add<Canvas>(canvas => canvas.SortOrder = ScreenOrder.CoinCounter).Bind(out view._coinHud),
    ]);

    /// <summary>
    /// The hint is bound as a group inside the button's box, so it can be hidden while the 400 by
    /// 130 area still takes the press.
    /// </summary>
    private static Element TapToPlay() => View<FullScreenView>(view =>
    [
        Box(400, 130,
                Group(
                    Caption(LocaleKey.LOBBY_TUTORIAL, 31).Size(340, 46).At(0, 26).Pulsing()
                        .Bind(out view.CLS_Tutorial.TMP_TutorialMessage),
                    SteeringHint.Build().At(0, -12).Bind(out view.CLS_Tutorial.AMT_tutorial)).Bind(view.CLS_Tutorial))
            .At(Anchor.Bottom, 0, 262).Add<Button>().Bind(out view.BTN_StartGame),
        Group().Add<GameStartScreen>().Bind(out view._gameStartScreen),
    ]);
}
