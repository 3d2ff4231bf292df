namespace Skarvo;

/// <summary>The end of a bonus world, where its coins are offered.</summary>
public sealed class AI_Portal_Out : BaseEnemyAI
{
    protected override void collisedEvent()
    {
        if (!BossRaidManager.IsBossStage)
            BattleUIManager.Shared.ShowBonusWavePopup();
    }
}
