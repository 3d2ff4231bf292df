namespace Skarvo.Shop.UI;

/// <summary>What the root view does for the tabs. A done action is called when the balance has changed.</summary>
public sealed record ShopHandlers(
    Action<ShopItemView> OnClickItem,
    Action<List<ShopItemView>, Action> OnClickBuyRandom,
    Action<Action> OnClickAdsMoreCoin);
