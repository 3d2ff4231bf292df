/*
 * Pays shop rows by rewarded adverts. Each buy first checks the row's cost type and that it is not
 * owned, then gives AdsHelper a callback built by Paying. The ledger changes only when that
 * callback reports a reward, and the caller's own callback hears the outcome either way.
 */
namespace Skarvo;

public sealed partial class PurchaseManager
{
    /// <summary>Shows one rewarded advert, which pays one unit of the row.</summary>
    public void TryBuyByAds(ShopItem shopItem, Action<bool>? doneCallback)
    {
        if (IsStillToPay(shopItem, EShopCostType.Ads))
            AdsHelper.ShowRewardedVideo_ShopAdsItem(shopItem.ItemName, Paying(shopItem, 1, doneCallback));
        else
            doneCallback?.Invoke(false);
    }

    /// <summary>Shows one rewarded advert, which pays the whole row.</summary>
    public void TryBuyShadowReward(ShopItem shopItem, Action<bool>? doneCallback)
    {
        // The amount is capped at the row's cost, so int.MaxValue settles a cost of 1 or 50 alike.
        if (IsStillToPay(shopItem, EShopCostType.ShadowReward))
            AdsHelper.ShowRewardedVideo_ShadowReward_GetIt(Paying(shopItem, int.MaxValue, doneCallback));
        else
            doneCallback?.Invoke(false);
    }

    public void TryBuyShadowReward(EShopMainCategory mainCategory, int itemId, Action<bool>? doneCallback)
    {
        if (ShopItem.GetShopItemWithItemId(mainCategory, itemId) is { } row)
        {
            TryBuyShadowReward(row, doneCallback);
            return;
        }

        Log.Error("[Shop.PurchaseManager.TryBuyShadowReward] 해당 정보로 상품을 찾을 수 없습니다. "
            + $"main: {mainCategory}, itemId: {itemId}");
        doneCallback?.Invoke(false);
    }

    private bool IsStillToPay(ShopItem shopItem, EShopCostType costType) =>
        shopItem.CostTypeEnum == costType && !IsPurchasedItem(shopItem);

    private Action<bool> Paying(ShopItem shopItem, int amount, Action<bool>? doneCallback) => isRewarded =>
    {
        // The payment is recorded and saved before the caller is told, so a callback that redraws
        // the tile reads the new state.
        if (isRewarded)
        {
            AddNewData(shopItem).IncreaseAmountPayment(amount);
            Save();
        }
        doneCallback?.Invoke(isRewarded);
    };
}
