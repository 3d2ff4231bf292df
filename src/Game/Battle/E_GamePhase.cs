namespace Skarvo;

/// <summary>Where the game scene stands. The BS_ phases belong to boss stages.</summary>
public enum E_GamePhase
{
    /// <summary>The battle idles while the town has the runner.</summary>
    NONE,
    INTRODUCE,
    LOBBY,
    RUNNING,

    /// <summary>Past the finish line.</summary>
    ENDGAME,

    /// <summary>Past the final-attack line.</summary>
    ENDGAME_CLIMAX,
    ENDGAME_FINISH,
    GOLD_KEY_REWARD,

    /// <summary>The trial reward.</summary>
    RESULT_START,

    /// <summary>The result screen.</summary>
    RESULT_DIA_CALCULATE,
    WAIT_FOR_NEXT_STAGE,

    /// <summary>The runner lost a clash in the end zone.</summary>
    DEAD,
    REVIVE_WAIT,

    /// <summary>The runner fell and the offer was declined.</summary>
    FALLDEAD,
    BS_INTRODUCE,
    BS_LOBBY,
    BS_ENDGAME_READY,
    BS_ENDGAME_REACH_TO_BOSS,
    BS_ENDGAME_FIGHT,
    BS_ENDGAME_FINISH_SELECT,
    BS_ENDGAME_FINISH,
    BS_VICTORY,
    BS_DEFEAT,

    /// <summary>The runner is on its way into the town.</summary>
    IDLE_ENTER,
}
