namespace Skarvo;

// Choosing by chance in place of the order table.
public sealed partial class TrialRewardManager
{
    private readonly Dictionary<EShopMainCategory, ShopItem> _selectedItems = [];

    public IReadOnlyDictionary<EShopMainCategory, ShopItem> SelectedItems => _selectedItems;

    public void SelectRewardOfAllType()
    {
        SelectReward(EShopMainCategory.Skin);
        SelectReward(EShopMainCategory.Weapon);
    }

    /// <summary>False if the category has nothing to offer, or has its pick already.</summary>
    public bool SelectReward(EShopMainCategory mainCategory) =>
        GetAvailableRewards(mainCategory) is { Count: > 0 } rewards
        && _selectedItems.TryAdd(mainCategory, rewards[Chance.Range(0, rewards.Count)]);

    /// <summary>The unowned items that adverts can buy now: advert items first, then full shadow rewards.</summary>
    public List<ShopItem> GetAvailableRewards(EShopMainCategory mainCategory)
    {
        if (mainCategory == EShopMainCategory.Unknown)
        {
            Log.Error("mainCategory가 Unknown으로 설정되어 있습니다.");
            return [];
        }

        var unowned = new[] { EShopSubCategory.Normal, EShopSubCategory.Special }
            .SelectMany(subCategory => ShopItem.GetShopItemList(mainCategory, subCategory) ?? [])
            .Where(item => !PurchaseManager.Instance.IsPurchasedItem(item))
            .ToLookup(item => item.CostTypeEnum);
        return
        [
            .. unowned[EShopCostType.Ads],
            .. unowned[EShopCostType.ShadowReward].Where(ShadowRewardManager.Instance.IsFull),
        ];
    }
}
