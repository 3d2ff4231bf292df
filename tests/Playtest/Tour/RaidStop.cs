/*
 * Goes through one boss raid from the menu to the result and back, with the variant choosing the
 * boss, the tickets and the remote setting. The pilot plays up to each phase, and After then waits
 * and takes a picture, so its delays add up from the phase that came before.
 */
using static Skarvo.E_GamePhase;

namespace Skarvo.Playtest;

/// <summary>A raid that is won on the long track, and one that is lost on the short track.</summary>
internal sealed class RaidStop : TourStop
{
    private const string Won = "won";

    public override IEnumerable<string> Variants => [Won, "lost"];

    public override SessionOptions Options(string variant) => new()
    {
        Stage = 27,
        Remote = variant == Won ? "" : "AB_BOSS=1",
        Prepare = () =>
        {
            Common.UserData.BossTicket = variant == Won ? 3 : 0;
            Common.UserData.UpgradeStartLevel = 21;
            Common.UserData.UpgradeBossCrtical = 40;
        },
    };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var raider = new Raider(game);
        var boss = variant == Won ? 1 : 6;
        // Bosses 1 to 5 are saved as cleared before boss 6 is chosen; for boss 1 the loop does
        // nothing.
        for (var earlier = 1; earlier < boss; earlier++)
            BossRaidManager.Shared.SaveBossRaidCleared(earlier);
        raider.Choose(7);
        picture("locked");
        raider.Choose(boss);
        picture("menu");

        raider.Enter(boss);
        After(1, "intro");
        game.Until(() => game.Battle.phase == BS_LOBBY);
        After(0.5, "start");
        raider.Pilot.PlayUntil(BS_ENDGAME_READY);
        After(0.8, "ready");
        After(1.1, "leap");
        // Each round plays on for a while, taps the middle of the screen, and pictures the blow
        // 0.06 seconds later.
        foreach (var seconds in (double[])[0.9, 0.7, 0.7])
        {
            var until = Clock.Time + seconds;
            raider.Pilot.PlayUntil(() => Clock.Time >= until);
            game.TapAt(Screen.Size / 2);
            After(0.06, "duel");
        }

        raider.Pilot.PlayUntil(BS_ENDGAME_FINISH);
        // Counted from the start of the finish, these five pictures fall at 0.1, 0.7, 1.6, 2.35
        // and 2.95 seconds.
        After(0.1, "gather");
        After(0.6, "spin");
        After(0.9, "tornado");
        After(0.75, "last-blow");
        After(0.6, "after");
        // Either outcome ends the wait, so a raid that goes the other way doesn't hang here.
        game.Until(() => game.Battle.phase is BS_VICTORY or BS_DEFEAT);
        After(1.1, "outcome");
        raider.PlayToResult();
        After(1.4, "count-down");
        After(1.6, "result");

        raider.Return();
        picture("menu-again");
        game.Tap(raider.Menu.CLS_MiddleView.BTN_BossMap);
        After(0.5, "map");

        void After(double seconds, string name)
        {
            game.Wait(seconds);
            picture(name);
        }
    }
}
