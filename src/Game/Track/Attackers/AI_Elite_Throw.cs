namespace Skarvo;

/// <summary>An elite that is kicked down the track as a ragdoll.</summary>
public sealed class AI_Elite_Throw : BaseEnemyAI
{
    private const float GrayDelay = 0.5f;
    private static readonly Vector3 Kick = new(0, 10, 200);

    internal RigidBody? _hipRigid;
    internal List<RigidBody> _pieces = [];
    internal EnemyAddOn_ShowLevelBox? _hpGuageUI;
    internal EnemyAddOn_ShowStrongFX? _strongFX;

    protected override void OnStart()
    {
        base.OnStart();
        hostUnit.hitEvent.Add(hitEvent);
        hostUnit.IsTurnGrayWhenDie = false;
        foreach (RigidBody piece in _pieces)
            piece.IsKinematic = true;
    }

    private void hitEvent(int damage)
    {
        BattleManager battle = BattleManager.Shared;
        if (battle.player.level < hostUnit.level)
            return;

        foreach (RigidBody piece in _pieces)
        {
            piece.IsKinematic = false;
            piece.AddImpulse(Kick);
        }

        // The hit has already killed it: dying again is what makes this elite worth double.
        hostUnit.Die();
        hostUnit.animator?.Enabled = false;
        _hipRigid?.AddImpulse(Kick);
        _hpGuageUI?.Object.SetActive(false);
        _strongFX?.Object.SetActive(false);
        battle.WaitAndAction(GrayDelay, hostUnit.TurnGrayAllMaterials);
    }
}
