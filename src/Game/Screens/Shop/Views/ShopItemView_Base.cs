namespace Skarvo.Shop.UI;

// Style A is the normal tab, B the special one, and B_2 the special tab of the weapon shop.
public abstract class ShopItemView_Base : UIBase
{
    protected internal Button BTN_Self = null!;
    protected internal Image IMG_Icon = null!;
    protected internal SceneObject GO_BG_StyleA = null!;
    protected internal SceneObject GO_BG_StyleB = null!;
    protected internal SceneObject GO_BG_StyleB_2 = null!;
    protected internal SceneObject GO_BG_NotBuyStyleA = null!;
    protected internal SceneObject GO_BG_NotBuyStyleB = null!;
    protected internal Image IMG_LockedStyleA = null!;
    protected internal Image IMG_LockedStyleB = null!;
    protected internal SceneObject GO_AdsCostBox = null!;
    protected internal Label TMP_AdsCost = null!;
    protected internal Label TMP_ComingSoon = null!;
    protected internal SceneObject GO_Selected = null!;
    protected internal Image IMG_Focus = null!;
}
