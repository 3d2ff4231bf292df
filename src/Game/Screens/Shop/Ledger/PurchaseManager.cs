namespace Skarvo;

/// <summary>The ledger of which skins and weapons are owned, and how far the others are paid.</summary>
public sealed partial class PurchaseManager
{
    private static PurchaseManager? _instance;

    private readonly OrderedDictionary<EShopMainCategory, PaymentDataGroup> _groupSet = [];

    private PurchaseManager() => Load();

    public static PurchaseManager Instance => _instance ??= new();

    public PaymentData? GetPaymentData(ShopItem shopItem) =>
        _groupSet.GetValueOrDefault(shopItem.MainCategoryEnum)?.GetPaymentData(shopItem);

    public bool IsPurchasedItem(ShopItem shopItem) => GetPaymentData(shopItem) is { IsPurchased: true };

    public bool IsPurchasedItem(EShopMainCategory mainCategory, int itemId) =>
        ShopItem.GetShopItemWithItemId(mainCategory, itemId) is { } row && IsPurchasedItem(row);

    /// <summary>The row's record, which is made if there is none yet.</summary>
    public PaymentData AddNewData(ShopItem shopItem) => GroupOf(shopItem.MainCategoryEnum).AddNewData(shopItem);

    public void GiveItem(EShopMainCategory mainCategory, int itemId)
    {
        if (ShopItem.GetShopItemWithItemId(mainCategory, itemId) is not { } row)
        {
            Log.Error($"[PurchaseManager.GiveItem] 해당 아이템을 찾을 수 없습니다. main: {mainCategory}, itemId: {itemId}");
            return;
        }

        if (IsPurchasedItem(row))
            return;
        AddNewData(row).PayInFull();
        Save();
    }

    /// <summary>The first row of a tab that is still to be had for adverts or by a random buy.</summary>
    /// <param name="checkCost">Counts a random buy only if the player has the coins for it now.</param>
    public ShopItem? GetPossiblePurchaseItem(
        EShopMainCategory mainCategory, EShopSubCategory subCategory, bool checkCost, ShopItem? ignoreItem = null)
    {
        if (ShopItem.GetShopItemList(mainCategory, subCategory) is not { } rows)
        {
            Log.Error("[Shop.PurchaseManager.IsPossiblePurchaseItem] ShopItem을 받아오지 못했습니다.");
            return null;
        }

        foreach (var row in rows)
        {
            if (row == ignoreItem || IsPurchasedItem(row))
                continue;
            if (row.CostTypeEnum == EShopCostType.Ads)
                return row;
            if (row.CostTypeEnum == EShopCostType.RandomGroup && (!checkCost || User.Coin >= GetRandomBuyCost(row)))
                return row;
        }
        return null;
    }

    private PaymentDataGroup GroupOf(EShopMainCategory mainCategory)
    {
        if (!_groupSet.TryGetValue(mainCategory, out var group))
            _groupSet[mainCategory] = group = new PaymentDataGroup(mainCategory);
        return group;
    }
}
