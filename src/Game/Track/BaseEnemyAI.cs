namespace Skarvo;

/// <summary>A behaviour that the enemy on the same object hosts, and that runs while that enemy lives.</summary>
public abstract class BaseEnemyAI : Behaviour
{
    [Transient]
    public Enemy hostUnit = null!;

    public virtual void Update_AI(float deltaTime)
    {
    }

    /// <summary>Runs once, when the runner first touches the host.</summary>
    protected virtual void collisedEvent()
    {
    }

    protected override void OnStart()
    {
        hostUnit = Get<Enemy>()!;
        hostUnit?.collisedEvent.Add(collisedEvent);
    }

    protected override void OnUpdate()
    {
        if (hostUnit is { isAlive: true })
            Update_AI(TimeManager.deltaTime);
    }
}
