/*
 * Keeps the list of rewards reached so far and points at the one now filling. Screens receive
 * ShadowRewardInfo copies and hand one back with each request; its id finds the live RewardData,
 * from which the amounts are worked out. Values grow through Fill, which picks the current reward
 * again and then saves. The first use of Instance loads the file before the current reward is
 * chosen.
 */
namespace Skarvo;

/// <summary>The items that fill up from silhouettes, one after another, a little with every level.</summary>
public sealed partial class ShadowRewardManager
{
    private static ShadowRewardManager? _instance;

    private readonly List<ShadowRewardOrder> _allOrderDatas =
        [.. DataBase.GetValues<ShadowRewardOrder>(DataBase.TYPE_BY.ID).OrderBy(row => row.order)];

    /// <summary>The rewards reached so far, in order.</summary>
    private readonly List<RewardData> _rewardDatas = [];

    /// <summary>
    /// Null once the table has no row left that is unreached or unfilled.
    /// </summary>
    private RewardData? _currentRewardData;

    private ShadowRewardManager()
    {
        LoadRewardDataFromFile();
        RefreshCurrentRewardData();
    }

    public static ShadowRewardManager Instance => _instance ??= new();

    public bool HasAnyShadowReward => _currentRewardData != null;

    /// <summary>False until the sequence has reached the item.</summary>
    public bool TryGetShadowRewardInfo(EShopMainCategory mainCategory, int itemId, out ShadowRewardInfo info) =>
        TryDescribe(_rewardDatas.FindLast(reward =>
            reward.OrderData.ItemTypeEnum == mainCategory && reward.OrderData.item_id == itemId), out info);

    public bool TryGetCurrentShadowRewardInfo(out ShadowRewardInfo info) => TryDescribe(_currentRewardData, out info);

    public bool IsFull(ShopItem item) =>
        TryGetShadowRewardInfo(item.MainCategoryEnum, item.item_id, out var info) && info.IsFull;

    /// <summary>Adds what a level is worth.</summary>
    public void TryIncreaseValue(ShadowRewardInfo info, Action<bool, ShadowRewardInfo> doneCallback)
    {
        // An unknown or already full reward answers false with a default info, which holds nothing
        // to show.
        if (Find(info.OrderDataId) is { IsOwned: false } reward)
            doneCallback(true, info with { Value = Fill(reward, Remote.Int(RemoteConfig.SR_INC_VAL)) });
        else
            doneCallback(false, default);
    }

    /// <summary>Adds a share for a rewarded advert.</summary>
    public void TryMoreValue(ShadowRewardInfo info, Action<bool, ShadowRewardInfo> doneCallback)
    {
        if (Find(info.OrderDataId) is not { IsOwned: false } reward)
        {
            doneCallback(false, default);
            return;
        }

        // Rounded up, then cut to what is missing. At 15 percent of 30 the share is 4.5, so 5 is
        // added; from 28 of 30 only 2 is.
        double share = Math.Ceiling(Remote.Float(RemoteConfig.SR_MORE_PER) * (double)reward.MaxValue / 100);
        int amount = Math.Min(int.CreateSaturating(share), reward.MaxValue - reward.Value);
        // The amount is fixed before the advert, so the same number is passed to it and credited
        // afterwards.
        AdsHelper.ShowRewardedVideo_ShadowReward_MorePercent(amount, isRewarded =>
            doneCallback(isRewarded, isRewarded ? info with { Value = Fill(reward, amount) } : info));
    }

    /// <summary>Claims a full reward for a rewarded advert.</summary>
    public void TryUnlock(ShadowRewardInfo info, Action<bool> doneCallback)
    {
        if (Find(info.OrderDataId) is not { IsOwned: true, Unlocked: false } reward)
        {
            doneCallback(false);
            return;
        }

        PurchaseManager.Instance.TryBuyShadowReward(info.ItemTypeEnum, info.ItemId, isRewarded =>
        {
            if (isRewarded)
            {
                // This is the object in the list itself, so Save writes the new flag.
                reward.Unlocked = true;
                Save();
            }
            doneCallback(isRewarded);
        });
    }

    private static bool TryDescribe(RewardData? reward, out ShadowRewardInfo info)
    {
        info = reward is { OrderData: var row }
            ? new ShadowRewardInfo(row.ItemTypeEnum, row.id, row.item_id, reward.Value, reward.MaxValue)
            : default;
        return reward != null;
    }

    private RewardData? Find(int orderDataId) => _rewardDatas.Find(reward => reward.OrderData.id == orderDataId);

    private int Fill(RewardData reward, int amount)
    {
        reward.Value = Math.Clamp(reward.Value.SaturatingAdd(amount), 0, reward.MaxValue);
        // Refreshed before saving, so that a next reward reached by this step goes into the file
        // too, with its maximum.
        RefreshCurrentRewardData();
        Save();
        return reward.Value;
    }

    /// <summary>A full reward makes way for the next at once, claimed or not: the shop still has it.</summary>
    private void RefreshCurrentRewardData()
    {
        // Takes the first unfilled reward. When the list has none, the first table row without an
        // entry is appended at zero; it reaches the file with the next Save.
        _currentRewardData = _rewardDatas.Find(reward => !reward.IsOwned);
        if (_currentRewardData == null && _allOrderDatas.Find(row => Find(row.id) == null) is { } next)
            _rewardDatas.Add(_currentRewardData = new RewardData(next, next.max_value));
    }
}
