/*
 * Holds the runner at X 0 and lets the track bring on each offer in turn. Reach plays until a
 * widget can be tapped and then pictures it, so the order of the calls must be the order in which
 * the screens come up.
 */
namespace Skarvo.Playtest;

/// <summary>
/// A run down the middle of a track with gaps: the boost, two falls with their offers, and a failure.
/// </summary>
internal sealed class OffersStop : TourStop
{
    public override SessionOptions Options(string variant) =>
        new() { Stage = 3, Prepare = () => Common.UserData.UpgradeStartLevel = 60 };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var (pilot, screens) = (new Pilot(game) { Route = _ => 0 }, game.Screens);
        Reach(screens.IngameView.BTN_StartBoost, "boost");
        game.Tap(screens.IngameView.BTN_StartBoost);
        game.WatchAdvert();
        game.Wait(1.5);
        picture("boosting");

        Reach(screens._reviveView.CLS_Popup.BTN_SkipAD, "revive");
        Reach(screens._reviveWaitView._gameStartScreen, "revived");
        Reach(screens._skipThisLevelView.CLS_Popup.BTN_SkipAD, "skip");
        // Visit never answers the revive and skip offers itself. From here on the pilot is told to
        // refuse them, which lets the run end in failure.
        pilot.TakesOffers = false;
        Reach(screens._resultView.BTN_NextStage, "failed");
        game.Tap(screens._resultView.BTN_NextStage);
        game.Wait(0.8);
        picture("paid");

        void Reach(Behaviour widget, string name)
        {
            pilot.PlayUntil(() => Session.CanTap(widget), name);
            game.Wait(0.6);
            picture(name);
        }
    }
}
