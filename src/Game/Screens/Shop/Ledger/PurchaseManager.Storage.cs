/*
 * Reads and writes the ledger as one JSON object with two lists: the payment groups, and the
 * number of random buys made per price group. Load runs once, from the private constructor, while
 * Save rewrites both lists whole from memory.
 */
using System.Text.Json.Nodes;

namespace Skarvo;

public sealed partial class PurchaseManager
{
    internal const string FILE_NAME = "shop_pm";

    private const string JNN_PAYMENTDATAS = "p";
    private const string JNN_RANDOMBUYCOSTDATAS = "r";
    private const string JNN_ID = "i";
    private const string JNN_INCREASE_COUNT = "n";

    public void Save() => SavedNumbers.Save(FILE_NAME, new JsonObject
    {
        [JNN_PAYMENTDATAS] = _SerializePaymentData(),
        [JNN_RANDOMBUYCOSTDATAS] = _SerializeRandomBuyCostDatas(),
    });

    private void Load()
    {
        // Starter rows go in first, so a saved record for the same row replaces the starter's one.
        AddStarterPack();

        var root = SavedNumbers.Load(FILE_NAME);
        foreach (var group in root.Entries(JNN_PAYMENTDATAS))
        {
            var category = PaymentDataGroup.CategoryOf(group);
            // GroupOf makes a group for whatever value it is given, so an undefined category must
            // be stopped here or the next Save would write it out.
            if (Enum.IsDefined(category))
                GroupOf(category).TryParse(group);
        }

        foreach (var entry in root.Entries(JNN_RANDOMBUYCOSTDATAS))
        {
            // An entry with a missing or negative number is skipped, and its price group then
            // counts as zero buys.
            if (entry.TryGetCount(JNN_ID, out int groupId) && entry.TryGetCount(JNN_INCREASE_COUNT, out int count))
                _randomBuyIncCountSet[groupId] = count;
        }
    }

    private void AddStarterPack()
    {
        // With no shop rows loaded, each starter lookup would only fail and log an error.
        if (DataBase.GetCount<ShopItem>() == 0)
            return;
        AddStarter<Statics.CharacterSkin>(EShopMainCategory.Skin, Remote.Int(RemoteConfig.STARTERPACK_SKIN));
        AddStarter<Statics.CharacterWeapon>(EShopMainCategory.Weapon, Remote.Int(RemoteConfig.STARTERPACK_WEAPON));
    }

    private void AddStarter<TRecord>(EShopMainCategory category, int itemId) where TRecord : Data
    {
        const string Source = "[Shop.PurchaseManager.AddStarterPack._Add]";
        var row = DataBase.GetValues<ShopItem>(DataBase.TYPE_BY.ID)
            .FirstOrDefault(row => row.MainCategoryEnum == category && row.item_id == itemId);

        if (DataBase.Get<TRecord>(itemId) == null)
            Log.Error($"{Source} 해당 아이템을 찾을 수 없습니다. type: {typeof(TRecord).Name},  id: {itemId}");
        else if (row == null)
            Log.Error($"{Source} 해당 상점 아이템을 찾을 수 없습니다. type: {typeof(TRecord).Name},  itemId: {itemId}");
        else
            GroupOf(category).AddStarterPack(row);
    }

    private JsonArray _SerializePaymentData() => [.. _groupSet.Values.Select(group => group.Serialize())];

    private JsonArray _SerializeRandomBuyCostDatas() =>
    [
        .. _randomBuyIncCountSet.Select(count =>
            SavedNumbers.Entry((JNN_ID, count.Key), (JNN_INCREASE_COUNT, count.Value))),
    ];
}
