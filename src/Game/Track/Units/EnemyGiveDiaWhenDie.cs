namespace Skarvo;

/// <summary>Pays coins when the enemy beside it dies.</summary>
public sealed class EnemyGiveDiaWhenDie : Behaviour
{
    internal int _rewardDiaAmount = 1;

    public void GiveRewardDia() => BattleManager.Shared.GetDia(Math.Max(0, _rewardDiaAmount), false);

    protected override void OnStart() => Get<Enemy>()?.dieEvent.Add(GiveRewardDia);
}
