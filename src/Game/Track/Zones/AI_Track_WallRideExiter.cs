/*
 * Takes the player out of wall-ride mode when BattleTrack hands on a touch.
 */
namespace Skarvo;

public sealed class AI_Track_WallRideExiter : BaseTrackAI
{
    public override void CollisionProc() => Player.ExitWallRideMode();
}
