/*
 * Decides what a contact does to the runner. OnContactEnter passes the object to CollisionProc,
 * which lets tracks and items handle themselves and sends enemies to CollisionEnemyProc. There
 * CanAttack is asked first and leads to DoBasicAttack; otherwise LosesTo, together with the
 * invincibility timer, leads to SufferFrom.
 */
using static Skarvo.E_UnitType;

namespace Skarvo;

// What happens when the runner touches something. Between runner and enemy, the higher level wins.
public sealed partial class Player
{
    private const float InvincibleSeconds = 1.3f;
    private const float PushBackSpeed = -10;
    /// <summary>
    /// Jump_FallRecovery charges the same amount, so a change here alters the price of a recovery
    /// too.
    /// </summary>
    private const int EnemyAttackDamage = 10;

    internal SceneObject? _startBoostTrail;

    private readonly GameTimer invincibleTimer = new();
    private bool _startBoostMode;

    /// <summary>While it is on, the runner beats ordinary enemies whatever their level.</summary>
    [Transient]
    public bool IsStartBoostMode
    {
        get => _startBoostMode;
        set
        {
            // Setting the same value again must not replay the burst effect.
            if (_startBoostMode == value)
                return;

            _startBoostMode = value;
            if (value)
                CreateEffect("FX_StartBoost", this, E_PosRef.BODY, isAttach: false);
            _startBoostTrail?.SetActive(value);
        }
    }

    public override int HitDamage(int damage)
    {
        // Has to run first, since the battle phase and isAlive are both read for its outcome.
        // Surviving starts the invincible time; dying swaps the level plate for the dead icon.
        var result = base.HitDamage(damage);
        if (Battle.phase != E_GamePhase.DEAD)
            ShowLevelDownEffect(damage);

        if (isAlive)
        {
            Invincible(InvincibleSeconds);
        }
        else
        {
            HideLevelUI();
            deadLevelIcon.SetActive(true);
        }

        return result;
    }

    public void PushBack()
    {
        moveSpeed = PushBackSpeed;
        Invincible(InvincibleSeconds);
    }

    /// <summary>
    /// Only CollisionEnemyProc checks this timer, and only for lost clashes: the runner can still
    /// attack meanwhile, and a direct HitDamage still counts.
    /// </summary>
    public void Invincible(float time) => invincibleTimer.StartTimer(time);

    public void CollisionProc(SceneObject other)
    {
        // A fast runner meets several things in one step, and the first of them may have killed it.
        if (!isAlive)
            return;

        switch (other.Get<BattleObject>()?.objectType)
        {
            case BattleObjectType.TRACK:
                other.Get<BattleTrack>()?.CollisionProc();
                break;
            case BattleObjectType.ITEM:
                other.Get<BattleItem>()?.CollisionProc();
                break;
            case BattleObjectType.ENEMY:
                CollisionEnemyProc(other.Get<Enemy>());
                break;
        }
    }

    public void CollisionEnemyProc(Enemy? enemy)
    {
        if (enemy is not { isAlive: true })
            return;

        // A tie goes to the runner: against an attackable level 5 enemy without special flags,
        // level 5 attacks and level 4 suffers. If neither test holds, the contact passes without
        // effect.
        if (CanAttack(enemy))
            DoBasicAttack(enemy);
        else if (LosesTo(enemy) && invincibleTimer.timeOver)
            SufferFrom(enemy);
    }

    protected override void OnContactEnter(Collider other) => CollisionProc(other.Object);

    /// <summary>
    /// The boost branch skips isPlayerCanAttackThis as well as the level. A unit type not listed,
    /// such as E_ELITE_THROW, still has to pass the first branch.
    /// </summary>
    private bool CanAttack(Enemy enemy) =>
        (enemy.isPlayerCanAttackThis && (enemy.isAlwaysPlayerWinThis || level >= enemy.level))
        || (_startBoostMode && enemy.unitType is E_BASIC or E_ELITE or E_BOSS or E_SPIKE or E_FIREBULLET);

    private bool LosesTo(Enemy enemy) =>
        !enemy.isAlwaysPlayerWinThis && (enemy.isAlwaysPlayerDefeatThis || level < enemy.level);

    private void SufferFrom(Enemy enemy)
    {
        // A killing enemy deals its own initial level and nothing more. Otherwise damage and push
        // are independent, and one enemy may do both.
        if (enemy.isThisKillsMeWhenMyLevelIsLow)
        {
            HitDamage(enemy.initialLevel);
            return;
        }

        if (enemy.isThisAttacksMeWhenMyLevelIsLow)
            HitDamage(EnemyAttackDamage);
        if (enemy.isThisPushesMeWhenMyLevelIsLow)
            PushBack();
    }
}
