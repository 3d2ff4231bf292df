/*
 * Keeps one payment record per shop row id for a single main category and converts the set to and
 * from JSON. PurchaseManager makes a group when a category is first needed, may put a starter row
 * in it, and then parses the saved entries over it. Lookups return null for a row with no record,
 * which counts as not owned.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Skarvo;

/// <summary>The payment records of one main category, by shop row.</summary>
public sealed class PaymentDataGroup(EShopMainCategory mainCategory)
{
    private const string JNN_CATEGORY = "c";
    private const string JNN_DATAS = "d";

    private readonly OrderedDictionary<int, PaymentData> _paymentDataSet = [];

    public EShopMainCategory MainCategoryEnum => mainCategory;

    public PaymentData? GetPaymentData(ShopItem shopItem) => _paymentDataSet.GetValueOrDefault(shopItem.id);

    public bool IsPurchasedItem(ShopItem shopItem) => GetPaymentData(shopItem) is { IsPurchased: true };

    /// <summary>The row's record, which is made if there is none yet.</summary>
    [return: NotNullIfNotNull(nameof(shopItem))]
    public PaymentData? AddNewData(ShopItem? shopItem)
    {
        if (shopItem == null)
        {
            Log.Error("[Shop.PaymentDataGroup.AddNewData] 추가할 아이템이 없습니다.");
            return null;
        }

        // An existing record is returned untouched, so its payments and the cost fixed in it
        // survive a second call.
        if (GetPaymentData(shopItem) is { } existing)
            return existing;

        var record = _paymentDataSet[shopItem.id] = new PaymentData();
        record.TryInitWithStatics(shopItem);
        return record;
    }

    /// <summary>
    /// A starter row that costs 5 goes from 0 to 5 paid, which makes it owned.
    /// </summary>
    public void AddStarterPack(ShopItem shopItem) => AddNewData(shopItem).PayInFull();

    public bool TryParse(JsonObject? json)
    {
        if (json == null)
            return Refuse("JsonClass 가 null 입니다.");

        var category = CategoryOf(json);
        if (!Enum.IsDefined(category))
            return Refuse($"지원하지 않는 형태의 카테고리 입니다. categoryInt: {(int)category}");
        if (category != mainCategory)
            return Refuse($"이 그룹의 MainCategory 와 다릅니다. group: {mainCategory},  json: {category}");

        // A bad entry is skipped and the rest still load. Entries are keyed by row id, so a later
        // one replaces an earlier one or a starter record.
        foreach (var entry in json.Entries(JNN_DATAS))
        {
            var record = new PaymentData();
            if (record.TryParse(entry))
                _paymentDataSet[record.ShopItem!.id] = record;
        }
        return true;
    }

    public JsonObject Serialize()
    {
        var json = SavedNumbers.Entry((JNN_CATEGORY, (int)mainCategory));
        json[JNN_DATAS] = SerializeDatas();
        return json;
    }

    /// <summary>
    /// A record without a shop row serializes to null, and OfType drops it from the list.
    /// </summary>
    public JsonArray SerializeDatas() =>
        [.. _paymentDataSet.Values.Select(record => record.Serialize()).OfType<JsonObject>()];

    internal static EShopMainCategory CategoryOf(JsonObject json) =>
        (EShopMainCategory)json[JNN_CATEGORY].Text().IntValue();

    private static bool Refuse(string reason)
    {
        Log.Error($"[Shop.PaymentDataGroup.TryParse] {reason}");
        return false;
    }
}
