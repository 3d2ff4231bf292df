namespace Skarvo.Shop.UI;

/// <summary>What the root view does for the tabs. Each done action is called when the balance may have changed.</summary>
public sealed record ShopHandlers(
    Action<ShopItemView> OnClickItem,
    Action<List<ShopItemView>, Action> OnClickBuyRandom,
    Action<Action> OnClickAdsMoreCoin);
