/*
 * At the start the enemy registers with the battle, unless it is a boss kind, and settles its
 * look. The first contact with a living runner raises collisedEvent, and HitDamage keeps the level
 * and its label in step.
 */
namespace Skarvo;

/// <summary>
/// A unit that stands on the track. Pads, portals and lines are enemies too: their flags tell the runner's clash to
/// leave them alone, and their events drive the behaviour beside them.
/// </summary>
public partial class Enemy : Unit
{
    private const float GroundTolerance = 0.01f;

    public bool isPlayerCanAttackThis = true;
    public bool isAlwaysPlayerWinThis;
    public bool isAlwaysPlayerDefeatThis;
    public bool isThisAttacksMeWhenMyLevelIsLow = true;
    public bool isThisPushesMeWhenMyLevelIsLow = true;
    public bool isThisKillsMeWhenMyLevelIsLow;
    public bool isPlayerCanTranscendWhenKillThis;
    public bool isSpecialKillMotion;
    public bool isCanGetExp;
    public bool isExpIsAlways1;
    public bool isSpecialKillSound;
    public bool isEndLevelEnemy;
    public bool isDieFlying = true;

    internal UI_PlayerAddLevelText? _minusLevelText;

    /// <summary>
    /// Set by the first accepted contact, after which further ones are ignored.
    /// </summary>
    private bool _isCollised;

    /// <summary>
    /// An equal level is enough, and start boost makes any enemy weak. The comparison uses
    /// initialLevel, which HitDamage lowers along with level.
    /// </summary>
    public bool isWeak
    {
        get
        {
            Player player = BattleManager.Shared.player;
            return player.level >= initialLevel || player.IsStartBoostMode;
        }
    }

    /// <summary>
    /// A hit of 4 on level 10 leaves both level and initialLevel at 6 and returns 3, since a
    /// survivor counts one less. A hit of 5 on level 3 takes only 3, kills and returns 3.
    /// </summary>
    public override int HitDamage(int damage)
    {
        int result = base.HitDamage(damage);
        initialLevel = level;
        if (BattleManager.Shared.phase != E_GamePhase.DEAD)
            UpdateLevelChanged();
        return result;
    }

    public void UpdateLevelChanged() => Get<EnemyAddOn_ShowLevelBox>()?.UpdateHostLevelChanged();

    public void ShowLevelDownEffect(int levelDelta)
    {
        _minusLevelText?.Object.SetActive(true);
        _minusLevelText?.ShowLevelUpEffect(-levelDelta);
    }

    protected override void OnStart()
    {
        base.OnStart();
        objectType = BattleObjectType.ENEMY;
        _strongFx ??= GetInChildren<EnemyAddOn_ShowStrongFX>();

        E_UnitType kind = Get<EnemyInitializer>()?.unitType ?? unitType;
        if (kind is not (E_UnitType.E_BOSS or E_UnitType.E_PORTAL_BOSS))
            BattleManager.Shared.RegistEnemy(this);

        // A row of like enemies must not move in step.
        animator?.Replay(Chance.Value);
        // An enemy placed above the ground shows no shadow.
        if (Transform.Position.Y > GroundTolerance)
            VisibleShadow = false;
        if (!Common.UserData.Option.Fancy && unitType != E_UnitType.E_ELITE_THROW)
            TryEnterPlaneMode();
    }

    protected override void OnContactEnter(Collider other)
    {
        // A rejected contact does not use up the single touch.
        if (_isCollised || other.Get<Player>() is not { objectType: BattleObjectType.PLAYER, isAlive: true })
            return;
        CollisedWithPlayer();
        _isCollised = true;
    }
}
