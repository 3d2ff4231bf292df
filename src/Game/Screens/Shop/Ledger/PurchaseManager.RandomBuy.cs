namespace Skarvo;

public sealed partial class PurchaseManager
{
    private readonly OrderedDictionary<int, int> _randomBuyIncCountSet = [];

    /// <summary>The price of the next random buy in the row's group, which rises with each one made.</summary>
    public int GetRandomBuyCost(ShopItem? shopItem)
    {
        if (shopItem == null)
            return Unaffordable("아이템이 null 입니다.");
        if (shopItem.CostTypeEnum != EShopCostType.RandomGroup)
            return Unaffordable($"해당 아이템은 RandomBuy 타입이 아닙니다. id: {shopItem.id},  costType: {shopItem.CostTypeEnum}");
        if (shopItem.ShopCostGroup is not { } group)
            return Unaffordable($"해당 아이템의 CostGroup 정보를 가져오지 못했습니다. id: {shopItem.id}");

        long bought = _randomBuyIncCountSet.GetValueOrDefault(group.id);
        return int.CreateSaturating(group.cost + bought * group.cost_increase);
    }

    public void IncreaseRandomBuyCount(ShopCostGroup? costGroup, int amount, bool needSave)
    {
        if (costGroup == null)
        {
            Log.Error("[Shop.PurchaseManager.IncreaseRandomBuyCount] costGroup 정보가 잘못되었습니다.");
            return;
        }

        int count = _randomBuyIncCountSet.GetValueOrDefault(costGroup.id);
        _randomBuyIncCountSet[costGroup.id] = Math.Max(0, count.SaturatingAdd(amount));
        if (needSave)
            Save();
    }

    /// <summary>Buys one of the rows, which must all be unowned and of one price group, for coins.</summary>
    public bool TryBuyRandom(IReadOnlyList<ShopItem>? shopItems, out int purchasedIndex)
    {
        purchasedIndex = -1;
        if (shopItems is not [var first, ..])
        {
            Log.Error("[Shop.PurchaseManager.TryBuyRandom] 구매를 시도할 아이템 목록이 없습니다.");
            return false;
        }

        if (first.ShopCostGroup is not { } group || !shopItems.All(row => IsOnOfferIn(group, row)))
            return false;

        int price = GetRandomBuyCost(first);
        if (User.Coin < price)
            return false;

        // The item is saved before the coins: if the game dies in between, the player has lost nothing.
        purchasedIndex = Chance.Range(0, shopItems.Count);
        AddNewData(shopItems[purchasedIndex]).PayInFull();
        IncreaseRandomBuyCount(group, 1, needSave: true);
        User.Coin -= price;
        User.Save();
        return true;
    }

    /// <summary>Whether a random buy in that group could give the row.</summary>
    public bool IsOnOfferIn(ShopCostGroup group, ShopItem shopItem) =>
        shopItem.CostTypeEnum == EShopCostType.RandomGroup && shopItem.cost == group.id && !IsPurchasedItem(shopItem);

    private static int Unaffordable(string reason)
    {
        Log.Error($"[Shop.PurchaseManager.GetRandomBuyCost] {reason}");
        return int.MaxValue;
    }
}
