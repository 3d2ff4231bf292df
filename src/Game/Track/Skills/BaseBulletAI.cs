/*
 * The entry point is hitEvent, which rules out a missing enemy and one that may not be attacked,
 * then hands over to the subclass's Strike. Strike can therefore use the enemy without a null
 * check.
 */
namespace Skarvo;

/// <summary>What one of the runner's thrown skills does to the enemies that it touches, whatever their level.</summary>
public abstract class BaseBulletAI : Behaviour
{
    private const float FinalHitVolume = 0.3f;
    private static readonly Vector3 SparkOffset = new(0, 0, -1);

    public PlayerSkillObject? host;

    protected static Player Player => BattleManager.Shared.player;

    public void hitEvent(Enemy? hitEnemy)
    {
        if (hitEnemy.IsAlive() && hitEnemy.isPlayerCanAttackThis)
            Strike(hitEnemy);
    }

    protected abstract void Strike(Enemy enemy);

    protected override void OnStart() => host = Get<PlayerSkillObject>();

    /// <summary>
    /// The spark is placed relative to the body and not attached, so it stays behind when the enemy
    /// flies off.
    /// </summary>
    protected static SceneObject? ShowSpark(string fxName, Enemy enemy) =>
        enemy.CreateEffect(fxName, SparkOffset, enemy, E_PosRef.BODY, isAttach: false);

    protected static void PlayFinalHit() =>
        SoundManager.Shared.PlaySfx(BattleManager.Shared.sfx_hit_final, FinalHitVolume);
}
