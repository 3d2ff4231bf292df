using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>What the lobby's scenarios have in common.</summary>
internal static class LobbySteps
{
    /// <summary>Remote values that keep interstitials and the boss tutorial out of a scenario's way.</summary>
    public const string Quiet = "IS_START_LV=1000,IS_C_UPGRADE=1000,BOSS_TUTORIAL_OPEN_STAGE=1";

    extension(Session game)
    {
        public LocalFullScreenAds RewardedAdverts => ((LocalMediation)Outside.Mediation).RewardedVideos;

        public string CoinsShown => game.Screens.CoinHud[CoinHud.TMP.Coin].Text;

        /// <summary>Taps a widget, then the same point again at once.</summary>
        public void DoubleTap(Behaviour widget)
        {
            game.Until(() => Session.CanTap(widget));
            Ui.CanPress(widget, out var point);
            game.TapAt(point);
            game.TapAt(point);
        }

        /// <summary>Asks for a button's advert twice in vain: it cannot be shown, then it is closed early.</summary>
        public void MissAdverts(Button button)
        {
            game.RewardedAdverts.Shows = AdOutcome.Fail;
            game.Tap(button);
            game.Until(() => !SimpleLoading.IsVisiblePartsOfScreen);
            game.RewardedAdverts.Shows = AdOutcome.Succeed;
            game.Tap(button);
            game.CloseAdvert();
            game.Until(() => !SimpleLoading.IsVisiblePartsOfScreen);
        }

        public void EarnByAdvert(Button button)
        {
            game.DoubleTap(button);
            game.WatchAdvert();
            game.Until(() => !SimpleLoading.IsVisiblePartsOfScreen);
        }

        public void StartRun()
        {
            game.Tap(game.Screens._fullScreenView._gameStartScreen);
            Assert.Equal(E_GamePhase.RUNNING, game.Battle.phase);
        }

        /// <summary>Does what the slab under the world does to a runner that has missed a jump.</summary>
        public void Fall()
        {
            game.Wait(0.2);
            game.Runner.Die_Fall();
        }

        public void AwaitNextLobby()
        {
            var battle = game.Battle;
            game.Until(() => game.BattleOrNone is { phase: E_GamePhase.LOBBY } next && next != battle);
            game.Wait(0.6);
        }
    }
}
