using static Skarvo.Content.EndZoneTiming;
using static Skarvo.Content.Shot;

namespace Skarvo.Content;

internal static partial class CameraStates
{
    private static AnimatorGraph WithEndZone(this AnimatorGraph graph)
    {
        Shot approach = new(Focus: (0, 7, 0), Distance: 15, Pitch: 17);

        // From high up and to one side, so that the guards stand clear of one another and of the runner's label.
        Shot sprint = new(Focus: (0, 4.5, 7.5), Distance: 31, Pitch: 22, Yaw: -15, FieldOfView: 58);
        Shot takeOff = new(Focus: (0, 8, 4), Distance: 24, Pitch: 6, Yaw: -22, FieldOfView: 66);
        Shot strike = new(Focus: (0, 12, 4.5), Distance: 29, Pitch: -2, Yaw: -36, Roll: 5);

        // The boss is gone in an instant, straight down the track, so the camera whips round to see it go.
        Shot send = new(Focus: (0, 11, 2), Distance: 25, Pitch: 0, Yaw: -9, FieldOfView: 56);
        Shot aftermath = new(Focus: (0, 7, 2), Distance: 22, Pitch: 3, Yaw: -7, FieldOfView: 56);
        Shot defeat = new(Focus: (0, 3.5, 5), Distance: 36, Pitch: 26, Yaw: -20, FieldOfView: 42);
        Shot triumph = new(Focus: (0, 3.4, 0), Distance: 14, Pitch: 12, Yaw: -162);

        // It rises only once it is through the finish arch.
        var runIn = Through((0, Follow), (0.6, Follow), (1.4, sprint));

        // This clip keeps the same time as the runner's own final attack.
        var finalAttack = Through(
            (0, sprint),
            (TakeOffTime - 0.7, sprint),
            (TakeOffTime + 0.1, takeOff),
            (StrikeTime - 0.1, strike, Ease.Out),
            (StrikeTime, strike with { Distance = 27, Yaw = -39 }, Ease.Linear),
            (StrikeTime + 0.1, send, Ease.Out),
            (LandingTime + 0.2, aftermath),
            (FinishTime + 0.8, triumph),
            (FinishTime + 2.6, triumph with { Distance = 12.5f, Yaw = -172 }, Ease.Out));

        // The runner sets off for the town, and the camera swings round to see it.
        var toTown = Through(
            (0, triumph with { Distance = 12.5f, Yaw = -172 }), (1, approach), (2.4, approach), (4.6, TownScene.View));

        return graph
            .State("EndGame", runIn, fade: 0.2f)
            .State("EndGame_Finish", finalAttack, fade: 0.3f)
            .State("EndGame_Defeat", defeat.Held(), fade: 0.25f)
            .State("Enter_Idle", toTown, fade: 0.2f);
    }
}
