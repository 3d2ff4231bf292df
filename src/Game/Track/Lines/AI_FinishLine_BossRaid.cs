namespace Skarvo;

/// <summary>The line at which a boss stage's run ends and its duel begins.</summary>
public sealed class AI_FinishLine_BossRaid : BaseEnemyAI
{
    public SceneObject? confetti_R;
    public SceneObject? confetti_L;

    protected override void OnStart()
    {
        base.OnStart();
        confetti_R?.SetActive(false);
        confetti_L?.SetActive(false);
    }

    protected override void collisedEvent()
    {
        BattleManager.Shared.UnregistEnemy(hostUnit);
        BattleManager.Shared.BossRaid_Start();
    }
}
