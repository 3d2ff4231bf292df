/*
 * Keeps a set of enemies and a set of pick-ups, filled and emptied by the Regist and Unregist
 * methods. Levelling, graphics options and culling all walk these sets, so an unregistered object
 * misses their changes. UpdateHideFarEnemy switches objects on or off by their z distance from the
 * runner. Entries whose object is gone are logged and skipped by Exists, not removed.
 */
namespace Skarvo;

// The live enemies and pick-ups, and the window around the runner in which they are active.
public sealed partial class BattleManager
{
    private const float CullingDistanceBehind = 10;

    private readonly HashSet<Enemy> _enemies = [];
    private readonly HashSet<BattleItem> _items = [];

    /// <summary>
    /// The graphics option and the runner's level are handed over here, since earlier changes
    /// reached only the enemies registered then.
    /// </summary>
    public void RegistEnemy(Enemy _enemy)
    {
        _enemy.Transform.SetParent(enemyLayer, keepWorldPose: true);
        _enemies.Add(_enemy);
        _enemy.VisibleFx = Common.UserData.Option.Fancy;
        _enemy.OnChangePlayerLevel(player.level, false);
    }

    public void UnregistEnemy(Enemy _enemy) => _enemies.Remove(_enemy);

    public void RegistItem(BattleItem? _item)
    {
        // A duplicate is logged and left as it is; Add returns false for it.
        if (!_item.IsAlive())
            Log.Error("Null 아이템을 Regist하려고 합니다!!");
        else if (!_items.Add(_item))
            Log.Error("동일한 아이템을 Regist하려고 합니다!!");
        else
            _item.VisibleFx = Common.UserData.Option.Fancy;
    }

    public void UnregistItem(BattleItem? _item)
    {
        if (_item.IsAlive())
            _items.Remove(_item);
        else
            Log.Error("Null 아이템을 Unregist하려고 합니다!!");
    }

    /// <summary>Lets every live enemy show whether it is stronger than the runner now.</summary>
    public void UpdateEnemyLevelFx()
    {
        foreach (var enemy in _enemies)
        {
            // Exists asks whether the object is still there, isAlive whether the enemy still
            // lives; both must hold.
            if (Exists(enemy) && enemy.isAlive)
                enemy.OnChangePlayerLevel(player.level, player.IsStartBoostMode);
        }
    }

    /// <summary>
    /// Ignores distance and isAlive. The next UpdateHideFarEnemy switches off again what lies
    /// outside the window.
    /// </summary>
    public void ShowAllHidedFarEnemies()
    {
        foreach (var enemy in _enemies.Where(Exists))
            enemy.Object.SetActive(true);
        foreach (var item in _items.Where(Exists))
            item.Object.SetActive(true);
    }

    private static bool Exists(Enemy enemy)
    {
        if (!enemy.IsAlive())
            Log.Error("Null 인 Enemy 가 있습니다!!");
        return enemy.IsAlive();
    }

    private static bool Exists(BattleItem item)
    {
        if (!item.IsAlive())
            Log.Error("Null 인 BattleItem 이 있습니다!!");
        return item.IsAlive();
    }

    /// <summary>Both edges belong to neither side, so a thing that stands on one keeps its state.</summary>
    private static void Cull(SceneObject thing, float near, float far)
    {
        var z = thing.Transform.Position.Z;
        if (!thing.ActiveSelf && near < z && z < far)
            thing.SetActive(true);
        else if (thing.ActiveSelf && (z > far || z < near))
            thing.SetActive(false);
    }

    private void UpdateHideFarEnemy()
    {
        var z = player.Transform.Position.Z;
        // With the runner at z 100 and a configured distance of 60, things strictly between 90 and
        // 160 are switched on.
        var (near, far) = (z - CullingDistanceBehind, z + data_StageConfig.SYS_HideEnemyFromPlayerZ);
        foreach (var enemy in _enemies)
        {
            // A dead enemy keeps its active state, whatever its distance.
            if (Exists(enemy) && enemy.isAlive)
                Cull(enemy.Object, near, far);
        }

        foreach (var item in _items)
        {
            if (Exists(item))
                Cull(item.Object, near, far);
        }
    }
}
