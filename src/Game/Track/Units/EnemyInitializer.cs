/*
 * Runs ahead of the other starts, copies its values onto the Enemy on the same object, then
 * disables itself. It is still read afterwards: Enemy takes the unit kind from it when
 * registering, and the level box prefers its initialLevel.
 */
namespace Skarvo;

/// <summary>Holds an enemy's level, kind and flags in a level, and hands them over when the level starts.</summary>
public sealed class EnemyInitializer : Behaviour
{
    public int initialLevel = 1;
    public E_UnitType unitType;
    public bool isPlayerCanAttackThis = true;
    public bool isAlwaysPlayerWinThis;
    public bool isAlwaysPlayerDefeatThis;
    public bool isThisAttacksMeWhenMyLevelIsLow = true;
    public bool isThisPushesMeWhenMyLevelIsLow = true;
    public bool isThisKillsMeWhenMyLevelIsLow;
    public bool isPlayerCanTranscendWhenKillThis;
    public bool isSpecialKillMotion;
    /// <summary>
    /// True here but false in Enemy, so an enemy without an initializer gives a different default.
    /// </summary>
    public bool isCanGetExp = true;
    public bool isExpIsAlways1;
    public bool isEndLevelEnemy;
    public Animator? animator;
    public SceneObject? model;
    public Transform? t_body;

    // The enemy, its label and its behaviour all read these values when they start.
    public override int StartOrder => -100;

    protected override void OnStart()
    {
        if (Get<Enemy>() is { } enemy)
            CopyTo(enemy);
        Enabled = false;
    }

    /// <summary>
    /// Overwrites whatever the enemy held, including its animator, model and body, which become
    /// null if unset here. A flag added to this class reaches the enemy only if it is copied here
    /// too.
    /// </summary>
    private void CopyTo(Enemy enemy)
    {
        enemy.objectType = BattleObjectType.ENEMY;
        // Both start equal, so an enemy of level 5 begins with a full gauge, 5 of 5.
        enemy.initialLevel = enemy.level = initialLevel;
        enemy.unitType = unitType;
        enemy.isPlayerCanAttackThis = isPlayerCanAttackThis;
        enemy.isAlwaysPlayerWinThis = isAlwaysPlayerWinThis;
        enemy.isAlwaysPlayerDefeatThis = isAlwaysPlayerDefeatThis;
        enemy.isThisAttacksMeWhenMyLevelIsLow = isThisAttacksMeWhenMyLevelIsLow;
        enemy.isThisPushesMeWhenMyLevelIsLow = isThisPushesMeWhenMyLevelIsLow;
        enemy.isThisKillsMeWhenMyLevelIsLow = isThisKillsMeWhenMyLevelIsLow;
        enemy.isPlayerCanTranscendWhenKillThis = isPlayerCanTranscendWhenKillThis;
        enemy.isSpecialKillMotion = isSpecialKillMotion;
        enemy.isCanGetExp = isCanGetExp;
        enemy.isExpIsAlways1 = isExpIsAlways1;
        enemy.isEndLevelEnemy = isEndLevelEnemy;
        enemy.animator = animator;
        enemy.model = model;
        enemy.t_body = t_body;
    }
}
