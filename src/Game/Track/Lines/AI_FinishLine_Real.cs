namespace Skarvo;

/// <summary>The line behind the boss, from which the runner goes on to the town.</summary>
public sealed class AI_FinishLine_Real : BaseEnemyAI
{
    protected override void collisedEvent()
    {
        if (BattleManager.Shared.phase == E_GamePhase.ENDGAME_CLIMAX)
            BattleManager.Shared.SwitchPhase(E_GamePhase.IDLE_ENTER);
    }
}
