namespace Skarvo;

/// <summary>The thrown axe: it flies through ordinary enemies, and is spent on the first elite.</summary>
public sealed class BulletAI_IceAxe : BaseBulletAI
{
    public bool isDead { get; private set; }

    protected override void Strike(Enemy enemy)
    {
        bool isElite = enemy.unitType == E_UnitType.E_ELITE;
        Player.PlayHitSfx(isElite);
        if (isElite)
        {
            PlayFinalHit();
            ShowSpark("FX_hit_07", enemy)?.Transform.LocalScale = new Vector3(2);
            isDead = true;
        }

        enemy.Die();
        ShowSpark("FX_hit_Ilsum", enemy);
    }

    protected override void OnEnable() => isDead = false;

    protected override void OnLateUpdate()
    {
        if (isDead)
            Object.SetActive(false);
    }
}
