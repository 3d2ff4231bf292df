using static Skarvo.Content.Shot;

namespace Skarvo.Content;

internal static partial class CameraStates
{
    private static AnimatorGraph WithBossRaid(this AnimatorGraph graph)
    {
        Shot sky = Lobby with { Focus = (0, 14, 6), Pitch = -14 };
        Shot ready = new(Focus: (0, 5, 0), Distance: 11, Pitch: 2, Yaw: -12);
        Shot duel = new(Focus: (0, 9, 4), Distance: 31, Pitch: 2);
        Shot gather = new(Focus: (0, 5.5, 2), Distance: 15, Pitch: -8, Yaw: -20);
        Shot finish = new(Focus: (0, 8, 6), Distance: 32, Pitch: 4, Yaw: -26);

        return graph
            .State("StartToBossPortal", Through((0, Lobby), (0.5, sky)))
            .State("BossPortalToStart", Through((0, sky), (0.5, Lobby)))
            .State("BS_Ready", ready.Held(), fade: 0.7f)
            .State("BS_ReachToBoss", Through((0, ready), (1.5, duel)), fade: 0.2f)
            .State("BS_Fight", duel.Held(), fade: 0.3f)
            .State("BS_Finish_Ready", gather.Held(), fade: 0.3f)
            .State("BS_Finish", Through((0, gather), (0.8, gather), (1.4, finish)), fade: 0.2f);
    }
}
