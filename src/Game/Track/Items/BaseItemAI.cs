namespace Skarvo;

/// <summary>What collecting the <see cref="BattleItem"/> on the same object does.</summary>
public class BaseItemAI : Behaviour
{
    public BattleItem? hostItem;

    public virtual void Update_AI(float deltaTime)
    {
    }

    public virtual void CollisionProc() => Common.HapticUtil.Haptic_EnemyHit();

    protected override void OnStart() => hostItem = Get<BattleItem>();

    protected override void OnUpdate()
    {
        if (hostItem is not null)
            Update_AI(TimeManager.deltaTime);
    }
}
