namespace Skarvo;

/// <summary>A pooled effect that the runner launches. It flies forward for a while and hits what it meets.</summary>
public sealed class PlayerSkillObject : Behaviour
{
    private readonly GameTimer skillDurationTime = new();
    private float speed;

    public Player? hostPlayer { get; private set; }

    public SceneObject Init(Player hostPlayer, float lifeTime, float speed)
    {
        this.hostPlayer = hostPlayer;
        this.speed = speed;
        Transform.Position = hostPlayer.Transform.Position;
        skillDurationTime.StartTimer(lifeTime);
        return Object;
    }

    public void TurnOff() => Object.SetActive(false);

    public void CollisionProc(SceneObject other)
    {
        // A preloaded copy has no host, and an enemy that died earlier in this step must not be counted again.
        if (!hostPlayer.IsAlive())
            return;
        if (other.Get<Enemy>() is not { objectType: BattleObjectType.ENEMY, isAlive: true } enemy)
            return;

        if (Get<BaseBulletAI>() is { } bullet)
            bullet.hitEvent(enemy);
        else
            hostPlayer.DoBasicDamage(enemy);
    }

    protected override void OnCreate() => skillDurationTime.AddAlarmListener(TurnOff);

    protected override void OnUpdate()
    {
        skillDurationTime.ElapsedTime(TimeManager.deltaTime);
        Transform.AddZ(TimeManager.deltaTime * speed);
    }

    protected override void OnContactEnter(Collider other) => CollisionProc(other.Object);
}
