/*
 * Chooses a reward stage's item by walking an order table, and remembers the choice.
 * TryGetSelectedReward starts at the stage's saved index, or at LastOrderIndex for a new stage,
 * and takes the first entry whose item exists and is not owned. The choices are loaded once into
 * _selectedOrderIndexWithStage and saved when one changes; LastOrderIndex is kept in Preferences.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Skarvo;

public sealed partial class TrialRewardManager
{
    /// <summary>
    /// This name and the keys below are how saved choices are found again; changing one leaves
    /// existing saves unread.
    /// </summary>
    internal const string FILE_NAME_SelectedOrderIndexWithStage = "trm_soiws";

    private const string KEY_LastOrderIndex = "trm_k_loi";
    private const string JNN_INDICE = "i";
    private const string JNN_KEY = "k";
    private const string JNN_VALUE = "v";
    private const string Source = "[TrialRewardMgr.TryGetSelectedReward]";

    private TrialRewardOrder[]? _orders;
    private OrderedDictionary<int, int>? _selectedOrderIndexWithStage;

    /// <summary>Where in the order table the next stage without an item starts to look.</summary>
    public int LastOrderIndex
    {
        get => InOrders(Preferences.GetInt(KEY_LastOrderIndex));
        set => Preferences.SetInt(KEY_LastOrderIndex, InOrders(value));
    }

    private TrialRewardOrder[] Orders => _orders ??= DataBase.GetValues<TrialRewardOrder>(DataBase.TYPE_BY.ID);

    /// <summary>
    /// A stage keeps its item until the player owns it, so that the lobby's strip, the track and the offer agree.
    /// </summary>
    public bool TryGetSelectedReward(int stage, [NotNullWhen(true)] out ShopItem? item)
    {
        item = null;
        var selected = _selectedOrderIndexWithStage ??= LoadSelections();
        if (!IsRewardStage(stage))
            return false;
        if (Orders.Length == 0)
        {
            Log.Info(Source + " 보상순서 목록을 찾을 수 없습니다. stage: {stage}");
            return false;
        }

        bool wasSelected = selected.TryGetValue(stage, out int previous);
        // Runs to the end of the table without wrapping. If a stage was given index 2 and that
        // item is now owned, 3, 4 and so on are tried; if none is left the result is false and
        // item is null.
        for (int index = wasSelected ? previous : LastOrderIndex; index < Orders.Length; index++)
        {
            item = UnownedItemOf(Orders[index]);
            if (item == null)
                continue;

            selected[stage] = index;
            // Also set when an earlier choice is confirmed, so a new stage starts after the item
            // last returned. Past the last entry the setter stores 0: in a table of 5, choosing
            // index 4 sends the next new stage back to the top.
            LastOrderIndex = index + 1;
            Log.Info($"{Source} 선택된 아이템 {item.ItemName},  stage: {stage}");
            // The same stage is looked up repeatedly, so the file is written only for a new or
            // changed choice.
            if (!wasSelected || index != previous)
                SaveSelections(selected);
            return true;
        }

        Log.Info($"{Source} 선택된 아이템이 없습니다. stage: {stage}");
        return false;
    }

    /// <summary>
    /// Used for both reading and writing, so a stored index that no longer fits a shorter table
    /// also becomes 0.
    /// </summary>
    private int InOrders(int index) => index >= 0 && index < Orders.Length ? index : 0;

    /// <summary>
    /// Null means skip this entry, either because the item is owned or because the table names one
    /// that does not exist; only the latter is logged.
    /// </summary>
    private static ShopItem? UnownedItemOf(TrialRewardOrder order)
    {
        if (ShopItem.GetShopItemWithItemId(order.MainCategoryEnum, order.item_id) is { } item)
            return PurchaseManager.Instance.IsPurchasedItem(item) ? null : item;

        Log.Info($"{Source} 아이템을 찾을 수 없습니다. "
            + $"<color=#ffff00>category: {order.MainCategoryEnum},  itemId: {order.item_id}</color>");
        return null;
    }

    private static OrderedDictionary<int, int> LoadSelections()
    {
        OrderedDictionary<int, int> selected = [];
        foreach (var entry in SavedNumbers.Load(FILE_NAME_SelectedOrderIndexWithStage).Entries(JNN_INDICE))
        {
            // An entry lacking either number is skipped, and of two entries for one stage the
            // later wins.
            if (entry.TryGetCount(JNN_KEY, out int stage) && entry.TryGetCount(JNN_VALUE, out int index))
                selected[stage] = index;
        }
        return selected;
    }

    private static void SaveSelections(OrderedDictionary<int, int> selected)
    {
        JsonArray entries =
            [.. selected.Select(pair => SavedNumbers.Entry((JNN_KEY, pair.Key), (JNN_VALUE, pair.Value)))];
        SavedNumbers.Save(FILE_NAME_SelectedOrderIndexWithStage, new JsonObject { [JNN_INDICE] = entries });
    }
}
