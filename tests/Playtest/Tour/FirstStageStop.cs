/*
 * Follows one default session through a whole level by waiting on game phases and states, with a
 * short pause before most pictures so that the moment is under way. The waits follow the order of
 * the level, so a step moved earlier or later could wait for a state that has passed.
 */
using static Skarvo.E_GamePhase;

namespace Skarvo.Playtest;

/// <summary>A new player's first level, from the lobby to the next one.</summary>
internal sealed class FirstStageStop : TourStop
{
    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var pilot = new Pilot(game);
        picture("lobby");

        foreach (var level in (int[])[4, 60, 200])
        {
            // Reaching the end zone also ends the wait, so a run that never gets to level 200
            // still moves on.
            pilot.PlayUntil(() => game.Runner.level >= level || game.Battle.phase == ENDGAME);
            game.Wait(0.07);
            picture("run");
        }

        pilot.PlayUntil(ENDGAME);
        game.Wait(0.6);
        picture("finish-line");

        pilot.PlayUntil(ENDGAME_CLIMAX);
        game.Wait(2);
        picture("end-zone");

        game.Until(() => TimeManager.timeScale < 1);
        game.Wait(0.4);
        picture("leap");
        game.Until(() => game.Battle.isBossDefeated);
        game.Wait(0.3);
        picture("boss-kill");

        game.Until(() => game.Battle.phase == IDLE_ENTER);
        game.Wait(1.5);
        picture("triumph");

        var result = game.Screens._resultView;
        pilot.PlayUntil(() => result.Object.ActiveInHierarchy);
        game.Wait(3);
        picture("count-up");
        game.Until(() => Session.CanTap(result.BTN_NextStage));
        game.Wait(0.5);
        picture("result");

        pilot.PlayStage();
        game.Wait(1);
        picture("next-lobby");
    }
}
