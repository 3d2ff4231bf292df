/*
 * Sends the player along _splineObj when BattleTrack hands on a touch, with jump sound and haptic.
 */
namespace Skarvo;

/// <summary>Puts the runner onto a rail.</summary>
public sealed class AI_Track_GrindRail : BaseTrackAI
{
    public Animator? jumpPad;

    internal Spline? _splineObj;

    public override void CollisionProc()
    {
        Player.EnterGrindRailMode(_splineObj);
        SoundManager.Shared.PlaySfx(BattleManager.Shared.sfx_jump, BasePadAI.JumpVolume);
        // The pad is optional; without one, only its animation is skipped.
        jumpPad?.Play("Jump");
        Common.HapticUtil.Haptic_EnemyHit();
    }
}
