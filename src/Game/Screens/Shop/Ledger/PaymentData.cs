using System.Text.Json.Nodes;

namespace Skarvo;

/// <summary>How much of one shop row has been paid.</summary>
public sealed class PaymentData
{
    private const string JNN_ID = "i";
    private const string JNN_COST = "c";
    private const string JNN_PAYMENT = "p";

    public ShopItem? ShopItem { get; private set; }

    /// <summary>Fixed when payment begins, so that a later change of the table takes nothing away.</summary>
    public int Cost { get; private set; }

    public int AmountPayment { get; private set; }

    public bool IsPurchased => Cost == AmountPayment;

    public bool TryInitWithStatics(ShopItem? shopItem)
    {
        if (shopItem == null)
        {
            Log.Error("[Shop.PaymentData.TryInitWithStatics] shopItem 이 null 입니다.");
            return false;
        }

        (ShopItem, Cost, AmountPayment) = (shopItem, shopItem.cost, 0);
        return true;
    }

    public bool TryParse(JsonObject? json)
    {
        if (json == null)
        {
            Log.Error("[Shop.PaymentData.TryParse] JsonClass 가 null 입니다.");
            return false;
        }

        // Read as zeros, two garbled amounts would be equal, and the item would be owned for nothing.
        if (!json.TryGetCount(JNN_ID, out int id) || !json.TryGetCount(JNN_COST, out int cost)
            || !json.TryGetCount(JNN_PAYMENT, out int paid))
            return false;

        if (DataBase.Get<ShopItem>(id) is not { } row)
        {
            Log.Error($"[Shop.PaymentData.TryParse] 아이디에 해당하는 ShopItem 을 찾을 수 없습니다. id: {id}");
            return false;
        }

        (ShopItem, Cost, AmountPayment) = (row, cost, paid);
        return true;
    }

    public JsonObject? Serialize() => ShopItem == null
        ? null
        : SavedNumbers.Entry((JNN_ID, ShopItem.id), (JNN_COST, Cost), (JNN_PAYMENT, AmountPayment));

    public void IncreaseAmountPayment(int amount)
    {
        if (ShopItem == null)
            Log.Error("[Shop.PaymentDat.IncreaseAmountPayment] 스태틱 정보가 없습니다.");
        else
            AmountPayment = Math.Min(Cost, AmountPayment.SaturatingAdd(amount));
    }

    public void PayInFull() => IncreaseAmountPayment(Cost);
}
