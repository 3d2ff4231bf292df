using Skarvo.Ingame;

namespace Skarvo;

/// <summary>The item that lies on a reward stage's track to be tried, and is offered after the stage.</summary>
public sealed partial class TrialRewardManager
{
    private static TrialRewardManager? _instance;

    public delegate void UnlockCallback(bool isAdSuccessful, bool isEquipped);

    public static TrialRewardManager Instance => _instance ??= new();

    /// <summary>Whether the runner has picked the item up in this level.</summary>
    public bool IsRewardCollected { get; private set; }

    public void CollectIngameItem() => IsRewardCollected = true;

    public void ClearReward()
    {
        _selectedItems.Clear();
        IsRewardCollected = false;
    }

    public bool IsRewardStage(int stage) => IsRewardStage(stage, out _);

    /// <param name="mainCategory">Alternates between reward stages. It has no say in which item is chosen.</param>
    public bool IsRewardStage(int stage, out EShopMainCategory mainCategory)
    {
        long sinceStart = (long)stage - Remote.Int(RemoteConfig.IR_START_STAGE);
        int interval = Remote.Int(RemoteConfig.IR_STAGE_INTERVAL);
        var (turn, rest) = interval == 0 ? (0, sinceStart) : Math.DivRem(sinceStart, interval);
        mainCategory = long.IsOddInteger(turn) ? EShopMainCategory.Weapon : EShopMainCategory.Skin;
        return rest == 0;
    }

    /// <summary>Puts the stage's item on the stand; a weapon goes into the hands of the player's skin.</summary>
    public bool TryShowRewardSkin(int stage, ShadowRewardSkinRoot skinRoot)
    {
        if (!TryGetSelectedReward(stage, out var item) || item.MainCategoryEnum == EShopMainCategory.Unknown)
            return false;

        if (item.MainCategoryEnum == EShopMainCategory.Skin)
        {
            skinRoot.TryShow(EShopMainCategory.Skin, item.item_id);
            return true;
        }

        if (DataBase.Get<Statics.CharacterSkin>(User.Skin) is null)
            User.Skin = Remote.Int(RemoteConfig.STARTERPACK_SKIN);
        if (skinRoot.TryShow(EShopMainCategory.Skin, User.Skin) is Common.CharacterSkin skin)
            Common.CharacterWeapon.AttachWeaponToSkin(item.item_id, skin, out _, out _);
        return true;
    }

    /// <summary>Pays one advert towards the stage's item, and equips it if that was the last.</summary>
    public void TryUnlockSelectedReward(int stage, UnlockCallback doneCallback)
    {
        TryGetSelectedReward(stage, out var item);
        if (item?.CostTypeEnum == EShopCostType.Ads)
            PurchaseManager.Instance.TryBuyByAds(item, OnAnswer);
        else if (item?.CostTypeEnum == EShopCostType.ShadowReward)
            PurchaseManager.Instance.TryBuyShadowReward(item, OnAnswer);
        else
            doneCallback(isAdSuccessful: false, isEquipped: false);

        void OnAnswer(bool isRewarded)
        {
            bool isEquipped = isRewarded && PurchaseManager.Instance.IsPurchasedItem(item)
                && EquipHelper.TryEquip(item.MainCategoryEnum, item.item_id);
            if (isEquipped)
                User.Save();
            if (!isRewarded)
                RewardedOffer.ShowFailToast();
            doneCallback(isRewarded, isEquipped);
        }
    }
}
