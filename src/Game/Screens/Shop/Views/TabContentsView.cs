/*
 * Fills one tab and keeps the buttons below in step with the page in view. Init builds the pages
 * and texts; Show activates the tab again and settles its page. RefreshBuyRandomItemBtns works out
 * the buy buttons from the shown page's first item, and is also handed to the shop's handlers to
 * be run after a random buy or a coin advert. _lockedButtons is set during a page move and drops
 * taps.
 */
namespace Skarvo.Shop.UI;

/// <summary>One tab: a strip of pages, and under it the buttons that go with the page in view.</summary>
public sealed partial class TabContentsView : TabContentsView_Base
{
    private ShopHandlers _handlers = null!;
    private CoinHud _coinHud = null!;
    private bool _lockedButtons;

    public EShopMainCategory MainCategoryEnum { get; private set; }

    public EShopSubCategory SubCategoryEnum { get; private set; }

    public void Init(ShopTab tab, int shownItemId, CoinHud coinHud, ShopHandlers handlers)
    {
        if (tab.Rows.Count == 0)
        {
            Log.Error($"[Shop.TabContentsView.Init] 해당 카테고리의 아이템 목록이 존재하지 않습니다. subCategory: {tab.SubCategory}");
            Object.SetActive(false);
            return;
        }

        (MainCategoryEnum, SubCategoryEnum) = (tab.MainCategory, tab.SubCategory);
        (_coinHud, _handlers) = (coinHud, handlers);
        IMG_bg.Color = tab.Color;
        // Needs _handlers, from which the pages take their click handler. It moves
        // _contentsViewIndex to the page that reports the shown item, and the next call settles on
        // that page.
        CreateContentsViewList(tab.Rows, shownItemId);
        SetItemIndexTab(_contentsViewIndex);
        BTN_ToBeforeList.Object.SetActive(_contentsViews.Count > 1);
        BTN_ToNextList.Object.SetActive(_contentsViews.Count > 1);

        LocaleHelper.Localize(TMP_BuyRandom, LocaleKey.SHOP_BTN_RANDOM_TITLE);
        LocaleHelper.Localize(TMP_BuyRandomLocked, LocaleKey.SHOP_BTN_RANDOM_TITLE);
        LocaleHelper.Localize(TMP_AdsMoreCoin, LocaleKey.SHOP_BTN_ADS_TITLE);
        LocaleHelper.Localize(TMP_SpecialMessage, LocaleKey.SHOP_SPECIAL_MSG);
        TMP_AdsMoreCoinValue.Text = $"+{ShopHelper.AdvertCoins(MainCategoryEnum)}";
    }

    /// <summary>Coins may have changed in another tab, and hiding this one may have cut a page move short.</summary>
    public void Show()
    {
        Object.SetActive(true);
        SetItemIndexTab(_contentsViewIndex);
    }

    public void RefreshBuyRandomItemBtns()
    {
        // The first item stands for the whole page: its cost type decides which buttons are shown.
        // It is null when there is no page, and then neither buy button appears.
        var first = ShownPage?.FirstItemView?.ShopItem;
        bool isAdvertPage = first?.CostTypeEnum == EShopCostType.Ads;
        GO_BuyRandomItemBtns.SetActive(!isAdvertPage);
        GO_SpecialMessage.SetActive(isAdvertPage);

        bool isRandomPage = first?.CostTypeEnum == EShopCostType.RandomGroup;
        bool canBuy = false;
        if (isRandomPage)
        {
            int price = PurchaseManager.Instance.GetRandomBuyCost(first);
            TMP_BuyRandomCost.Text = TMP_BuyRandomCostLocked.Text = $"{price:n0}";
            // Coins equal to the price are enough: at a price of 500, 500 coins show the buy
            // button and 499 the locked one. With no tile left on offer the locked one is shown
            // however many coins there are.
            canBuy = User.Coin >= price && TilesOnOffer().Count > 0;
        }
        BTN_BuyRandom.Object.SetActive(canBuy);
        BTN_BuyRandomItemLocked.Object.SetActive(isRandomPage && !canBuy);
    }

    public override void OnButtonEvent(Button button)
    {
        // Tested before the sound, so a tap on the locked button is silent as well as without
        // effect.
        if (_lockedButtons || button == BTN_BuyRandomItemLocked)
            return;

        AudioHelper.Tap();
        if (button == BTN_ToBeforeList)
        {
            TurnPage(-1);
        }
        else if (button == BTN_ToNextList)
        {
            TurnPage(1);
        }
        else if (button == BTN_BuyRandom)
        {
            // The tiles are collected again at the tap, so the list matches what is on offer at
            // that moment.
            _handlers.OnClickBuyRandom(TilesOnOffer(), RefreshBuyRandomItemBtns);
        }
        else if (button == BTN_AdsMoreCoin)
        {
            _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(button.Transform.Position);
            _handlers.OnClickAdsMoreCoin(RefreshBuyRandomItemBtns);
        }
    }

    /// <summary>
    /// The first item's cost group filters the page's tiles. A page without items or without a
    /// group gives an empty list, never null.
    /// </summary>
    private List<ShopItemView> TilesOnOffer() => ShownPage?.FirstItemView?.ShopItem.ShopCostGroup is { } group
        ? [.. ShownPage.ShopItemViewList.Where(tile => PurchaseManager.Instance.IsOnOfferIn(group, tile.ShopItem))]
        : [];
}
