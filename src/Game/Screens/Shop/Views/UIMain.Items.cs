/*
 * Answers taps on shop items and on the coin advert. An owned item is equipped and shown on the
 * model; otherwise its cost type chooses between a toast and a rewarded advert. Adverts go through
 * Offer, which holds _lockedButtons from the request to the answer, and a paid one ends in OnPaid.
 * The same flag is used by the roulette and the exit button.
 */
using static Skarvo.Shop.UI.AudioHelper;

namespace Skarvo.Shop.UI;

public sealed partial class UIMain
{
    /// <summary>False if the row is not owned.</summary>
    public bool TryEquipItem(ShopItem shopItem)
    {
        if (!PurchaseManager.Instance.IsPurchasedItem(shopItem))
            return false;

        if (!EquipHelper.TryEquip(shopItem.MainCategoryEnum, shopItem.item_id))
        {
            Log.Error("[Shop.UIMain.OnClickShopItemView] 지원하지 않는 카테고리의 아이템 입니다. "
                + $"mainCategory: {shopItem.MainCategoryEnum}");
            return false;
        }

        User.Save();
        return true;
    }

    public void OnClickShopItemView(ShopItemView tile)
    {
        if (_lockedButtons)
            return;

        // Doubles as the ownership test: an item that is not owned gives false and goes on to its
        // cost type.
        if (TryEquipItem(tile.ShopItem))
        {
            tile.RefreshView();
            _modelController.ShowModel(tile.ShopItem);
            return;
        }

        switch (tile.ShopItem.CostTypeEnum)
        {
            case EShopCostType.ComingSoon:
                ToastMessage.Show(LocaleKey.SHOP_TOAST_COMINGSOON.Locale());
                break;
            case EShopCostType.ShadowReward:
                OnClickShadowRewardShopItem(tile);
                break;
            case EShopCostType.Ads:
                Offer(done => PurchaseManager.Instance.TryBuyByAds(tile.ShopItem, done), () => OnPaid(tile));
                break;
            // RandomGroup items end here, since they are bought with the random button and not by
            // a tap on the tile.
            default:
                ToastMessage.Show(LocaleKey.SHOP_TOAST_NOT_BUY.Locale());
                break;
        }
    }

    public void OnClickAds(Action doneCallback)
    {
        if (_lockedButtons)
            return;

        Offer(AdsHelper.ShowRewardedVideo_ShopGetMoreCoin, () =>
        {
            // The coins are added before the callback, which compares the new total with the
            // random price.
            Wallet.Earn(ShopHelper.AdvertCoins(OpenParam.MainCategoryEnum));
            doneCallback();
        });
    }

    private void OnClickShadowRewardShopItem(ShopItemView tile)
    {
        var row = tile.ShopItem;
        if (!ShadowRewardManager.Instance.TryGetShadowRewardInfo(row.MainCategoryEnum, row.item_id, out var info))
            return;

        // Adverts can pay for a shadow reward only once it is full; before that the player just
        // gets a toast.
        if (info.IsFull)
            Offer(done => PurchaseManager.Instance.TryBuyShadowReward(row, done), () => OnPaid(tile));
        else
            ToastMessage.Show(LocaleKey.SHOP_TOAST_SR_LOCKED.Locale());
    }

    private void OnPaid(ShopItemView tile)
    {
        // One advert may be only part of the cost. The item is then still not owned, and only the
        // tile is refreshed to show the progress.
        if (TryEquipItem(tile.ShopItem))
        {
            Common.HapticUtil.Haptic(HapticKind.Success);
            Present(tile);
        }
        tile.RefreshView();
    }

    private void Present(ShopItemView tile)
    {
        PlaySFX(EAudioClipType.GetItem);
        _modelController.ShowModel(tile.ShopItem);
    }

    private void Offer(Action<Action<bool>> advert, Action onRewarded)
    {
        _lockedButtons = true;
        RewardedOffer.Ask(advert, isRewarded =>
        {
            // Unlocked whatever the answer, so a failed advert does not leave the shop locked. It
            // comes before onRewarded, which therefore runs with the buttons free.
            _lockedButtons = false;
            if (isRewarded)
                onRewarded();
        });
    }
}
