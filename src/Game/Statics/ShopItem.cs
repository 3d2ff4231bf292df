namespace Nolvanta.Statics;

/// <summary>An offer in the shop. As an item it stands for the skin or weapon that it sells.</summary>
public sealed class ShopItem : Data, IItem
{
    private static readonly Dictionary<(EShopMainCategory, EShopSubCategory), List<ShopItem>> _customContainerSet = [];
    private static readonly Dictionary<(EShopMainCategory, int), ShopItem> _setSetWithItemId = [];

    /// <summary>By cost type: a price, the id of a price group, or a number of adverts.</summary>
    public int cost;
    public int cost_type;
    public int item_id;
    public int main_category;
    public int sub_category;

    private IItem? _item;

    public EShopMainCategory MainCategoryEnum { get; set; }

    public EShopSubCategory SubCategoryEnum { get; set; }

    public EShopCostType CostTypeEnum { get; set; }

    public ShopCostGroup? ShopCostGroup
    {
        get
        {
            if (CostTypeEnum == EShopCostType.RandomGroup)
                return DataBase.Get<ShopCostGroup>(cost);
            Log.Error($"[ShopItem.ShopCostGroup] 이 아이템은 랜덤그룹을 사용하지 않습니다. id: {id}");
            return null;
        }
    }

    /// <summary>-1 until the item has been looked up; <see cref="item_id"/> is always there.</summary>
    public int ItemId => _item?.ItemId ?? -1;

    public string ItemName => FindItem()?.ItemName ?? "";

    public string ThumbnailPath => FindItem()?.ThumbnailPath ?? "";

    public string ResourcePath => FindItem()?.ResourcePath ?? "";

    /// <summary>The shared list, in table order; null when the categories have no row.</summary>
    public static List<ShopItem>? GetShopItemList(EShopMainCategory mainCategory, EShopSubCategory subCategory) =>
        _customContainerSet.GetValueOrDefault((mainCategory, subCategory));

    public static ShopItem? GetShopItemWithItemId(EShopMainCategory mainCategory, int itemId) =>
        _setSetWithItemId.GetValueOrDefault((mainCategory, itemId));

    public IItem? FindItem() => _item ??= MainCategoryEnum.FindItem(item_id);

    public override void ParseJson()
    {
        MainCategoryEnum = ((EShopMainCategory)main_category).OrUnknown();
        SubCategoryEnum = ((EShopSubCategory)sub_category).OrUnknown();
        CostTypeEnum = ((EShopCostType)cost_type).OrUnknown();

        _customContainerSet.TryAdd((MainCategoryEnum, SubCategoryEnum), []);
        _customContainerSet[(MainCategoryEnum, SubCategoryEnum)].Add(this);
        _setSetWithItemId[(MainCategoryEnum, item_id)] = this;
    }
}
