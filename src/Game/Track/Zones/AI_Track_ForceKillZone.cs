namespace Skarvo;

/// <summary>Kills even a runner that a lost clash would leave alive.</summary>
public sealed class AI_Track_ForceKillZone : BaseTrackAI
{
    public override void CollisionProc()
    {
        Player.isNotDie = false;
        Player.Die();
    }

    protected override void OnStart() => Get<BattleTrack>()?.AllowRecollision = true;
}
