/*
 * Raises enemies to the stage's strength in two passes, then tells each one the runner's level.
 * LevelStage runs a moment after the lobby is entered and works on the enemies registered by then.
 * The first pass adds a level to the farthest track elite; the second multiplies the end zone by
 * the boss's growth. Both write through SetEnemyLevel, which keeps the enemy, its initializer and
 * its level displays in agreement.
 */
namespace Skarvo;

// Waves repeat, so their enemies are raised to the stage's strength when the lobby opens.
public sealed partial class BattleManager
{
    private static bool IsEndLevel(Enemy enemy) =>
        enemy.isEndLevelEnemy || enemy.Get<EnemyInitializer>() is { isEndLevelEnemy: true };

    /// <summary>
    /// An elite whose own flag marks the end zone still counts when its initializer's flag is
    /// clear. Without an initializer, its own flag decides.
    /// </summary>
    private static bool IsTrackElite(Enemy enemy) =>
        enemy.unitType == E_UnitType.E_ELITE
        && (!enemy.isEndLevelEnemy || enemy.Get<EnemyInitializer>() is { isEndLevelEnemy: false });

    private static Enemy? Farthest(IEnumerable<Enemy> enemies) => enemies.MaxBy(enemy => enemy.Transform.Position.Z);

    /// <summary>
    /// The initializer must exist, so callers check for it first.
    /// </summary>
    private static void SetEnemyLevel(Enemy enemy, int level)
    {
        enemy.Get<EnemyInitializer>()!.initialLevel = enemy.initialLevel = enemy.level = level;
        enemy.GetInChildren<EnemyAddOn_ShowLevel>(includeInactive: true)?.UpdateHostLevelChanged();
        enemy.GetInChildren<EnemyAddOn_ShowLevelBox>(includeInactive: true)?.UpdateHostLevelChanged();
    }

    private static bool CanBeScaled(Enemy enemy)
    {
        if (enemy.GetInChildren<EnemyAddOn_ShowLevel>(includeInactive: true) is null)
            Log.Error($"EndLevel Enemy 레벨계산 :  enemyLevelUI가 없습니다. : {enemy.Name}");
        else if (enemy.Get<EnemyInitializer>() is null)
            Log.Error($"EndLevel Enemy 레벨계산 : EnemyInitializer 를 안가지고 있습니다! : {enemy.Name}");
        else
            return true;
        return false;
    }

    private void LevelStage()
    {
        EnemyLevelUpWithStageIncrease();
        LevelUpEndLevelEnemies_ForRepresentBossLevelUp();
        // Comes last, so that each enemy compares the runner with its new level.
        foreach (var enemy in _enemies.Where(Exists))
            enemy.OnChangePlayerLevel(player.level, false);
    }

    /// <summary>The last elite of the track gains the stage's recommended level.</summary>
    private void EnemyLevelUpWithStageIncrease()
    {
        if (Farthest(_enemies.Where(Exists).Where(IsTrackElite)) is not { } elite)
            return;

        if (elite.Get<EnemyInitializer>() is { } initializer)
            SetEnemyLevel(
                elite, initializer.initialLevel + StageDataManager.Shared.GetStageRecommendedLevel(User.Stage));
        else
            Log.Error("마지막 엘리트몹이 EnemyInitializer 를 안가지고 있습니다!");
    }

    /// <summary>The end zone grows in step with the boss, and its last enemy stands for the boss itself.</summary>
    private void LevelUpEndLevelEnemies_ForRepresentBossLevelUp()
    {
        var firstBossLevel = Remote.Int(RemoteConfig.BOSS_LEVEL_MIN);
        var bossLevel = DiaHelper.BossLevelOf(User.Stage);
        // Zero would break the division below, and equal levels leave nothing to scale.
        if (firstBossLevel == 0 || bossLevel == firstBossLevel)
            return;

        // The cast avoids integer division. With levels 10 and 15 the ratio is 1.5, and an enemy
        // of level 7 gets 10, as 10.5 is truncated.
        var ratio = (float)bossLevel / firstBossLevel;
        var enemies = _enemies.Where(Exists).Where(IsEndLevel).Where(CanBeScaled).ToList();
        foreach (var enemy in enemies)
            SetEnemyLevel(enemy, (int)(ratio * enemy.Get<EnemyInitializer>()!.initialLevel));
        if (Farthest(enemies) is { } last)
            SetEnemyLevel(last, bossLevel);
    }
}
