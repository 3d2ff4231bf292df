using static Skarvo.Content.Shot;

namespace Skarvo.Content;

/// <summary>Every state that the game plays on the camera. Each blends in from wherever the camera is.</summary>
internal static partial class CameraStates
{
    /// <summary>Close and level with the runner, who faces the camera.</summary>
    public static readonly Shot Lobby = new(Focus: (0, 1.95, 0), Distance: 9.6f, Pitch: 18.5f);

    /// <summary>
    /// High enough to see over the head of a fully grown runner, and with a long lens, so that what is two seconds
    /// ahead is large enough to read.
    /// </summary>
    private static readonly Shot Follow = new(Focus: (0, 6.35, 0), Distance: 17.2f, Pitch: 18.2f, FieldOfView: 48);

    public static AnimatorGraph Graph => field ??= new AnimatorGraph()
        .State("Lobby", Lobby.Held())
        .State("StartToBack", Follow.Held(), fade: 0.6f)
        .WithTrackMoves()
        .WithFalls()
        .WithEndZone()
        .WithBossRaid();

    private static AnimatorGraph WithTrackMoves(this AnimatorGraph graph)
    {
        // The rig stays on the ground during a jump, so these rise with the runner themselves.
        Shot leap = Follow with { Focus = (0, 11.6, 0), Distance = 18.5f, Pitch = 21, FieldOfView = 54 };
        Shot soar = leap with { Focus = (0, 14.4, 0), Distance = 20 };
        Shot slash = Follow with { Focus = (0, 6.4, 0), Distance = 15, Pitch = 18, Roll = -4, FieldOfView = 58 };
        Shot aim = Follow with { Focus = (0, 7, 0), Distance = 19, Pitch = 19, FieldOfView = 45 };
        Shot wall =
            Follow with { Focus = (1.2, 7.4, 0), Distance = 18, Pitch = 18, Yaw = 4, Roll = 10, FieldOfView = 54 };

        // From one side, or the rope would come through the lens as the runner passes under its anchor.
        Shot swing = Follow with { Focus = (0, 9.5, 0), Distance = 20, Pitch = 16, Yaw = -11, FieldOfView = 58 };
        var lunge = Through((0, Follow), (0.25, slash, Ease.Out), (0.6, slash), (1.1, Follow));

        return graph
            .State("Action_Jump", Through((0, Follow), (0.45, leap, Ease.Out), (1.2, Follow)), fade: 0.15f)
            .State("Action_FinishJump", Through((0, Follow), (0.6, soar, Ease.Out), (1.45, Follow)), fade: 0.1f)
            .State("Action_Ilsum", lunge, fade: 0.1f)
            .State("Action_Axe", Through((0, Follow), (0.3, aim, Ease.Out), (0.7, aim), (1.3, Follow)), fade: 0.1f)
            .State("WallRide_Enter_R", wall.Held(), fade: 0.35f)
            .State("WallRide_Enter_L", wall.Mirrored.Held(), fade: 0.35f)
            .State("WallRide_Exit_R", Follow.Held(), fade: 0.7f)
            .State("WallRide_Exit_L", Follow.Held(), fade: 0.7f)
            .State("RopeSwing_Enter", swing.Held(), fade: 0.35f)
            .State("RopeSwing_Exit", Follow.Held(), fade: 1);
    }

    private static AnimatorGraph WithFalls(this AnimatorGraph graph)
    {
        // From above, since the rig has followed the runner down and the track would be in the way.
        Shot drop = new(Focus: (0, 0, 1), Distance: 15, Pitch: 52);
        Shot struck = Follow with { Focus = (4, 4, 0), Distance = 21.5f, Yaw = -12, Roll = -6 };
        Shot flung = new(Focus: (6, -1, 1), Distance: 20, Pitch: 48, Yaw: -14);

        return graph
            .State("Die_Fall", drop.Held(), fade: 0.5f)
            .State("HammerHitR", struck.Held(), fade: 0.25f)
            .State("HammerHitL", struck.Mirrored.Held(), fade: 0.25f)
            .State("Die_Fall_HammerR", flung.Held(), fade: 0.5f)
            .State("Die_Fall_HammerL", flung.Mirrored.Held(), fade: 0.5f);
    }
}
