/*
 * Holds the widgets of one chest: its button, its lock icon and the reward group, whose coin,
 * weapon and ticket objects ChestItemView switches by reward type.
 */
namespace Skarvo;

public abstract class ChestItemView_Base : UIBase
{
    protected internal Button BTN_Self = null!;
    protected internal Image IMG_LockIcon = null!;
    protected internal Unlock CLS_Unlock = new();

    public sealed class Unlock : WidgetGroup
    {
        public SceneObject GO_RewardCoin = null!;
        public Label TMP_RewardAmount = null!;
        public Image IMG_WeaponIcon = null!;
        public SceneObject GO_BossTicket = null!;
        public Label TMP_BossTicketAmount = null!;
    }
}
