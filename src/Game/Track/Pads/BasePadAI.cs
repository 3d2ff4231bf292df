namespace Skarvo;

/// <summary>
/// A pad that starts one of the runner's moves. Its host reports only the first touch, so it fires once.
/// </summary>
public abstract class BasePadAI : BaseEnemyAI
{
    internal const float JumpVolume = 0.6f;

    protected static BattleManager Battle => BattleManager.Shared;

    protected abstract void Launch(Player player);

    protected sealed override void collisedEvent()
    {
        Common.HapticUtil.Haptic_EnemyHit();
        Launch(Battle.player);
    }

    protected void Spring() => hostUnit.animator?.Play("Jump");

    protected void SpringAloud()
    {
        SoundManager.Shared.PlaySfx(Battle.sfx_jump, JumpVolume);
        Spring();
    }

    protected static void FollowWithCamera(string state)
    {
        Battle.camAni.Play(state);
        // The camera never rises while the runner is airborne, so fix its height at take-off.
        Battle.SetCameraTargetY_Ingame(isGrounded: true);
    }
}
