/*
 * Adds one through the battle manager's GetDia, after the base haptic.
 */
namespace Skarvo;

public sealed class ItemAI_Diamond : BaseItemAI
{
    public override void CollisionProc()
    {
        base.CollisionProc();
        BattleManager.Shared.GetDia(1, true);
    }
}
