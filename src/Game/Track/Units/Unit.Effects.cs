/*
 * Effects come from named pools, and a pool is created when the first lookup finds nothing. The
 * effect is then reset on the shared layer, moved to its target and, if asked, attached to it.
 */
namespace Skarvo;

public partial class Unit
{
    private const int EffectPoolSize = 30;

    /// <summary>Takes an effect from its pool and puts it on a unit. Null when there is no such effect.</summary>
    public SceneObject? CreateEffect(string fxName, Unit? targetUnit, E_PosRef targetPosRef, bool isAttach)
    {
        BattleManager battle = BattleManager.Shared;
        SceneObject? effect = battle.GetObject(fxName);
        if (effect is null)
        {
            battle.CreateObjectPool(fxName, BattleManager.EffectFolder + fxName, EffectPoolSize, 0);
            effect = battle.GetObject(fxName);
        }

        if (effect is null)
            return null;

        // Reset comes before placing, so nothing of the effect's last parent or pose carries over.
        effect.Transform.SetParent(battle.effectLayer, false);
        effect.Transform.Reset();
        if (targetUnit.IsAlive())
        {
            // A unit without a body point falls back to its own transform.
            Transform anchor = targetPosRef == E_PosRef.BODY && targetUnit.t_body.IsAlive()
                ? targetUnit.t_body
                : targetUnit.Transform;
            effect.Transform.Position = anchor.Position;
            if (isAttach)
                effect.Transform.SetParent(anchor, true);
        }

        return effect;
    }

    /// <summary>
    /// The offset is added to the position after placing: a body at Z 50 with an offset of -1 puts
    /// the effect at 49.
    /// </summary>
    public SceneObject? CreateEffect(
        string fxName, Vector3 offset, Unit? targetUnit, E_PosRef targetPosRef, bool isAttach)
    {
        SceneObject? effect = CreateEffect(fxName, targetUnit, targetPosRef, isAttach);
        effect?.Transform.Position += offset;
        return effect;
    }
}
