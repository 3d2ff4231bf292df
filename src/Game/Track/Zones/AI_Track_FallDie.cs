namespace Skarvo;

/// <summary>The slab under a world that ends a fall, as often as the runner is revived.</summary>
public sealed class AI_Track_FallDie : BaseTrackAI
{
    public override void CollisionProc() => Player.Die_Fall();

    protected override void OnStart() => Get<BattleTrack>()?.AllowRecollision = true;
}
