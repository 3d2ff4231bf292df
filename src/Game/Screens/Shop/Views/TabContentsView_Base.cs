/*
 * Holds the scene references that TabContentsView fills and switches: the page root with its
 * arrows, the random buy buttons, the coin advert button and the special message. They start as
 * null, so they must be set before Init runs.
 */
namespace Skarvo.Shop.UI;

public abstract class TabContentsView_Base : UIBase
{
    protected internal Image IMG_bg = null!;
    protected internal RectTransform RTF_ContentsViewRoot = null!;
    protected internal Button BTN_ToBeforeList = null!;
    protected internal Image IMG_ToBeforeList = null!;
    protected internal Button BTN_ToNextList = null!;
    protected internal Image IMG_ToNextList = null!;
    /// <summary>
    /// Active except on an advert page, where GO_SpecialMessage is active instead.
    /// </summary>
    protected internal SceneObject GO_BuyRandomItemBtns = null!;
    protected internal Button BTN_BuyRandom = null!;
    protected internal Label TMP_BuyRandom = null!;
    protected internal Label TMP_BuyRandomCost = null!;
    /// <summary>
    /// Takes the place of BTN_BuyRandom when a random page has nothing the player can buy.
    /// </summary>
    protected internal Button BTN_BuyRandomItemLocked = null!;
    protected internal Label TMP_BuyRandomLocked = null!;
    protected internal Label TMP_BuyRandomCostLocked = null!;
    protected internal Button BTN_AdsMoreCoin = null!;
    protected internal Label TMP_AdsMoreCoin = null!;
    protected internal Label TMP_AdsMoreCoinValue = null!;
    protected internal SceneObject GO_SpecialMessage = null!;
    protected internal Label TMP_SpecialMessage = null!;
}
