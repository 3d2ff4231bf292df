/*
 * Adds the boss raid's states to the graph that CameraStates.Graph builds once and shares. Shots
 * are defined first, then timed into clips with Through or frozen with Held, and registered under
 * state names. Clips that follow one another meet on the same shot, such as sky, ready, gather or
 * duel, so changing one of these moves both sides of a join together.
 */
using static Skarvo.Content.Shot;

namespace Skarvo.Content;

internal static partial class CameraStates
{
    /// <summary>The duel's shots are all from low down, so that the boss, 16 ahead of the runner, towers.</summary>
    private static AnimatorGraph WithBossRaid(this AnimatorGraph graph)
    {
        Shot sky = Lobby with { Focus = (0, 14, 6), Pitch = -14 };
        Shot ready = new(Focus: (0, 7.5, 0), Distance: 17, Pitch: -4, Yaw: -3);
        Shot charge = new(Focus: (0, 8, 0), Distance: 17, Pitch: -7, Yaw: 5, Roll: -4, FieldOfView: 74);

        // Just far enough back to keep the runner's hops, 8 to either side, in the picture.
        Shot duel = new(Focus: (0, 13, 0), Distance: 30.5f, Pitch: -2);
        Shot gather = new(Focus: (0, 8.5, 2), Distance: 19, Pitch: -19, Yaw: -13, Roll: 4, FieldOfView: 68);
        Shot storm = new(Focus: (0, 13, 8), Distance: 43, Pitch: -4, Yaw: -14);
        Shot triumph = new(Focus: (0, 4.6, 0), Distance: 15, Pitch: 2, Yaw: -8);

        // Starts and ends on duel, where BS_ReachToBoss leaves the camera, so the fight takes over
        // without a jump.
        var sway = Through(
            (0, duel),
            (1.3, duel with { Yaw = 4, Roll = -1.5f }),
            (3.4, duel with { Yaw = -4, Roll = 1.5f }),
            (5, duel));
        // Opens on the shot that BS_Finish_Ready holds, creeps from 19 to 17.5 away, then bursts
        // back to 43 within 0.3 seconds before settling on duel.
        var finish = Through(
            (0, gather),
            (1, gather with { Distance = 17.5f, Yaw = -18 }),
            (1.3, storm, Ease.Out),
            (2.1, storm with { Distance = 39, Yaw = -7, Roll = -3 }, Ease.Linear),
            (2.5, storm with { Distance = 47, Yaw = -4 }, Ease.Out),
            (4.6, duel));

        return graph
            .State("StartToBossPortal", Through((0, Lobby), (0.5, sky)))
            .State("BossPortalToStart", Through((0, sky), (0.5, Lobby)))
            .State("BS_Ready", ready.Held(), fade: 0.7f)
            .State("BS_ReachToBoss", Through((0, ready), (0.5, charge, Ease.Out), (1.5, duel)), fade: 0.2f)
            .State("BS_Fight", sway, fade: 0.2f)
            .State("BS_Finish_Ready", gather.Held(), fade: 0.3f)
            .State("BS_Finish", finish, fade: 0.2f)
            .State("BS_Victory", Through((0, triumph), (3, triumph with { Distance = 13, Yaw = 8 })), fade: 0.6f);
    }
}
