/*
 * Covers an enemy's death and the flight that removes its body. Die lets Unit accept the death
 * first, then sets the look, fixes the flight's sideways speed and start height, and reports to
 * the battle. OnUpdate moves the body until it has risen far enough to be switched off.
 */
namespace Skarvo;

public partial class Enemy
{
    private const float ScatterSpeed = 5;
    private const float SideSpeedPerOffset = 25;
    private const float RiseSpeed = 40;
    private const float ForwardSpeed = 35;

    private float dieFlyingX;
    private float dieFlyingStartY;
    private float dieFlyWaitTime;

    public override bool Die()
    {
        if (!base.Die())
            return false;

        if (_planeEnemyRenderer is not null)
            _planeEnemyRenderer.ToDie();
        else
            animator?.Play("Die");
        Common.HapticUtil.Haptic_EnemyHit();

        BattleManager battle = BattleManager.Shared;
        Vector3 position = Transform.Position;
        // The body flies away from the runner's side: 0.2 to the right gives 5, and the random
        // part makes that 0 to 10.
        dieFlyingX = Chance.Range(-ScatterSpeed, ScatterSpeed)
            + (position.X - battle.player.Transform.Position.X) * SideSpeedPerOffset;
        dieFlyingStartY = position.Y;
        if (_strongFx is not null)
        {
            _strongFx.VisibleFxWithLevel = false;
            _strongFx.RefreshVisibleFx();
        }

        battle.EnemyDead(this);
        return true;
    }

    /// <summary>
    /// Only the flight is delayed; the enemy counts as dead at once. The wait is set first so that
    /// the flight finds it.
    /// </summary>
    public void WaitAndDie(float waitTime)
    {
        dieFlyWaitTime = waitTime;
        Die();
    }

    protected override void OnUpdate()
    {
        if (isDead && isDieFlying)
            UpdateDieFlying();
    }

    protected virtual void UpdateDieFlying()
    {
        float delta = TimeManager.deltaTime;
        if (dieFlyWaitTime > 0)
        {
            dieFlyWaitTime -= delta;
            return;
        }

        Transform.Position += new Vector3(dieFlyingX, RiseSpeed, ForwardSpeed) * delta;
        if (Transform.Position.Y > dieFlyingStartY + BattleManager.Shared.data_StageConfig.Enemy_DieRemoveHeight)
            Object.SetActive(false);
    }
}
