/*
 * Starts the player's fall, once per track unless its BattleTrack has AllowRecollision set.
 */
namespace Skarvo;

public sealed class AI_Track_FallZoneStarter : BaseTrackAI
{
    public override void CollisionProc() => Player.StartFall();
}
