/*
 * Holds the widgets that GoldKeyView drives, apart from its behaviour. The two prize groups are
 * alternatives, of which Init shows one; the fields marked null! have to be assigned before Init
 * or a button event uses them.
 */
namespace Skarvo;

public abstract class GoldKeyView_Base : UIBase
{
    protected internal BestPrizeWeapon CLS_BestPrizeWeapon = new();
    protected internal BossTicket CLS_BossTicket = new();
    protected internal Button BTN_GetMoreKeys = null!;
    protected internal Button BTN_NoThanks = null!;
    protected internal SceneObject GO_keys = null!;
    protected internal Label TMP_Title = null!;
    protected internal Label TMP_TapchooseToOpen = null!;
    protected internal Label TMP_GetMoreKeysCaption = null!;
    protected internal Label TMP_NoThanksCaption = null!;

    public sealed class BestPrizeWeapon : WidgetGroup
    {
        public Image IMG_WeaponIcon = null!;
    }

    public sealed class BossTicket : WidgetGroup
    {
        public Label TMP_TicketAmount = null!;
    }
}
