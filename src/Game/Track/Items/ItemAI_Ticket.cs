/*
 * Passes the pick-up's position to GetTicketInRunning, after the base haptic.
 */
namespace Skarvo;

public sealed class ItemAI_Ticket : BaseItemAI
{
    public override void CollisionProc()
    {
        base.CollisionProc();
        BattleManager.Shared.GetTicketInRunning(Transform.Position);
    }
}
