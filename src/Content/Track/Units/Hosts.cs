namespace Skarvo.Content;

/// <summary>The bare objects that the runner can touch, before they are given a look and a behaviour.</summary>
internal static class Hosts
{
    /// <summary>A trigger that stands on its object's origin.</summary>
    public static SceneObject Trigger(string name, Transform? parent, Vector3 size)
    {
        var host = new SceneObject(name, parent);
        host.Add<BoxCollider>(box => (box.IsTrigger, box.Size, box.Center) = (true, size, Vector3.Up * size.Y / 2));
        return host;
    }

    public static Enemy Enemy(string name, Transform? parent, E_UnitType type, Vector3 size, int level = 1)
    {
        SceneObject host = Trigger(name, parent, size);
        host.Layer = Layers.Of("Enemy");
        host.Add<EnemyInitializer>(start => (start.unitType, start.initialLevel) = (type, level));
        return host.Add<Enemy>();
    }

    /// <summary>A pad, portal or line: it can neither be attacked nor do harm.</summary>
    public static Enemy Fixture(string name, Transform? parent, E_UnitType type, Vector3 size, int level = 1) =>
        Enemy(name, parent, type, size, level).Starting(start =>
        {
            start.isPlayerCanAttackThis = false;
            start.isAlwaysPlayerWinThis = true;
            start.isCanGetExp = false;
        });

    /// <summary>Costs a runner of any level ten levels, but does not slow it.</summary>
    public static Enemy Trap(string name, Transform? parent, E_UnitType type, Vector3 size) =>
        Enemy(name, parent, type, size).Starting(start =>
        {
            start.isPlayerCanAttackThis = false;
            start.isAlwaysPlayerDefeatThis = true;
            start.isThisPushesMeWhenMyLevelIsLow = false;
            start.isCanGetExp = false;
        });

    public static TBehaviour Zone<TBehaviour>(string name, Transform parent, Vector3 size)
        where TBehaviour : BaseTrackAI, new()
    {
        SceneObject zone = Trigger(name, parent, size);
        zone.Add<BattleTrack>();
        return zone.Add<TBehaviour>();
    }

    public static Enemy Starting(this Enemy enemy, Action<EnemyInitializer> author)
    {
        author(enemy.Get<EnemyInitializer>()!);
        return enemy;
    }
}
