namespace Skarvo;

/// <summary>What the runner is doing.</summary>
public enum E_PlayerPhase
{
    /// <summary>The runner's own logic rests; the town moves it.</summary>
    NONE,
    READY_TO_RUN,
    RUNNING,
    FALLING,
    DASHING,
    JUMPPING,

    /// <summary>The short, slashing skill jump.</summary>
    JUMPPING_ILSUM,
    WALL_RIDING_R_ENTER,
    WALL_RIDING_R_ING,
    WALL_RIDING_R_EXIT,
    WALL_RIDING_L_ENTER,
    WALL_RIDING_L_ING,
    WALL_RIDING_L_EXIT,
    GRINDRAIL,
    GRINDRAIL_EXIT,
    ROPESWING,
    VICTORY,
    DEAD,

    /// <summary>Running into the town.</summary>
    IDLE_ENTER,
    HAMMER_HIT_L,
    HAMMER_HIT_R,
}
