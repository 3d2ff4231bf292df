namespace Skarvo;

/// <summary>A vent that bursts into flame as the runner comes near, and burns from then on.</summary>
public sealed class AI_FlamePillar : BaseEnemyAI
{
    private const float IgniteDistance = 50;

    internal SceneObject? _guideFX;
    internal SceneObject? _fireFX;

    private bool _isFired;

    public override void Update_AI(float deltaTime)
    {
        if (_isFired || Transform.Position.Z - BattleManager.Shared.player.Transform.Position.Z >= IgniteDistance)
            return;
        _fireFX?.SetActive(true);
        _isFired = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _fireFX?.SetActive(false);
        _guideFX?.SetActive(false);
    }
}
