/*
 * Ends the player's fall when the BattleTrack beside it hands on a touch.
 */
namespace Skarvo;

public sealed class AI_Track_FallZoneExiter : BaseTrackAI
{
    public override void CollisionProc() => Player.EndFall();
}
