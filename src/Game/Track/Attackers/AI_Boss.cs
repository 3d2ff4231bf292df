namespace Skarvo;

/// <summary>Counts any hit on the boss as its defeat.</summary>
public sealed class AI_Boss : BaseEnemyAI
{
    private const float SoundVolume = 0.3f;

    protected override void OnStart()
    {
        base.OnStart();
        hostUnit.hitEvent.Add(hitEvent);
    }

    private void hitEvent(int damage)
    {
        BattleManager.Shared.isBossDefeated = true;
        SoundManager.Shared.PlaySfx(BattleManager.Shared.koSFX, SoundVolume);
    }
}
