namespace Skarvo;

/// <summary>The line at which the charge over the multiplier bars begins.</summary>
public sealed class AI_FinishLine_FinalAttack : BaseEnemyAI
{
    protected override void collisedEvent()
    {
        if (BattleManager.Shared.phase == E_GamePhase.ENDGAME)
            BattleManager.Shared.SwitchPhase(E_GamePhase.ENDGAME_CLIMAX);
    }
}
