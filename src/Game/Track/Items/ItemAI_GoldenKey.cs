/*
 * Reports the key to the battle manager, after the base haptic.
 */
namespace Skarvo;

public sealed class ItemAI_GoldenKey : BaseItemAI
{
    public override void CollisionProc()
    {
        base.CollisionProc();
        BattleManager.Shared.GetGoldenKeyInRunning();
    }
}
