namespace Skarvo;

/// <summary>What a <see cref="BattleTrack"/> does to the runner that touches it.</summary>
public abstract class BaseTrackAI : Behaviour
{
    protected static Player Player => BattleManager.Shared.player;

    public abstract void CollisionProc();
}
