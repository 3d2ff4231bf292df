namespace Skarvo.Playtest;

/// <summary>Something on the track that is worth touching or avoiding, as a player sizes it up.</summary>
internal sealed class Sight(BoxCollider collider, E_MovingObjectLine? slide)
{
    private const float HurtCost = 30;
    private const float FallCost = 1000;

    private readonly Enemy? _enemy = collider.Get<Enemy>();
    private readonly BattleItem? _item = collider.Get<BattleItem>();
    private readonly AI_Hammer? _hammer = collider.Get<AI_Hammer>();

    public Vector3 Position => collider.Transform.Position;

    public float HalfWidth => collider.Size.X / 2;

    public bool IsHammer => _hammer is not null;

    public bool IsGone => _enemy is { isDead: true } || _item is { isUsed: true }
        || (collider.Get<ItemAI_SkinTrial>() is not null && !collider.Object.ActiveSelf);

    /// <summary>Whether it is somewhere else by the time that the runner gets there.</summary>
    public bool Moves => slide is not null || _hammer is not null || Speed > 0;

    /// <summary>How fast it comes down the track.</summary>
    public float Speed => _enemy is { unitType: E_UnitType.E_FIREBULLET } ? _enemy.moveSpeed : 0;

    public static bool IsOne(BoxCollider collider) => collider.IsTrigger
        && (collider.Get<BattleItem>() is not null || collider.Get<AI_Hammer>() is not null
            || collider.Get<Enemy>() is { unitType: not (E_UnitType.E_JUMPPAD or E_UnitType.E_FINISHLINE) });

    public float XAfter(float seconds) =>
        _hammer is not null ? Position.X - collider.Center.Y * MathF.Sin(HammerAngleAfter(seconds))
        : slide?.XAfter(seconds) ?? Position.X;

    /// <summary>Whether a runner with its feet at that height would meet it.</summary>
    public bool IsInReachFrom(float feet)
    {
        float middle = Position.Y + collider.Center.Y;
        return feet < middle + collider.Size.Y / 2 && middle - collider.Size.Y / 2 < feet + RoutePlanner.RunnerHeight;
    }

    /// <summary>What a runner of that level gains or loses by touching it: in levels, and in all.</summary>
    public (int Levels, float Worth) Outcome(int level, bool isSkill)
    {
        if (_hammer is not null)
            return (0, -FallCost);
        if (_enemy is null)
            return (0, collider.Get<ItemAI_Diamond>() is null ? 4 : 0.2f);
        if (_enemy.isAlwaysPlayerWinThis)
            return (0, level < _enemy.level ? 0 : collider.Get<AI_Portal_Good>() is null ? 6 : 9);
        if (!_enemy.isPlayerCanAttackThis || (level < _enemy.level && !isSkill))
            return (-10, -HurtCost);

        int gain = _enemy.level * (_enemy.unitType == E_UnitType.E_ELITE_THROW && !isSkill ? 2 : 1);
        return (gain, gain);
    }

    private float HammerAngleAfter(float seconds) =>
        float.DegreesToRadians(_hammer!.CalculateAngle(_hammer.Age + seconds));
}
