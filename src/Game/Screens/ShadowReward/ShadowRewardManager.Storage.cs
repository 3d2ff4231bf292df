/*
 * Reads and writes the rewards reached so far as one JSON list, and defines the two shapes of a
 * reward: the mutable RewardData that the manager keeps, and the read-only copy handed to screens.
 * The manager's constructor loads the list; Save rewrites all of it after a change.
 */
using System.Text.Json.Nodes;

namespace Skarvo;

public sealed partial class ShadowRewardManager
{
    internal const string FILE_NAME = "shadow_reward";

    private const string JNN_REWARDDATAS = "rds";
    private const string JNN_ID = "i";
    private const string JNN_VALUE = "v";
    private const string JNN_MAXVALUE = "m";
    private const string JNN_UNLOCKED = "u";

    private void LoadRewardDataFromFile()
    {
        foreach (var entry in SavedNumbers.Load(FILE_NAME).Entries(JNN_REWARDDATAS))
        {
            // An entry is skipped when its id is not in the table or was already read, or when its
            // numbers cannot be used. A maximum of zero is refused because Percent divides by it.
            if (entry.TryGetCount(JNN_ID, out int id) && DataBase.Get<ShadowRewardOrder>(id) is { } row
                && Find(id) == null
                && entry.TryGetCount(JNN_VALUE, out int value)
                && entry.TryGetCount(JNN_MAXVALUE, out int maxValue) && maxValue > 0)
            {
                bool isUnlocked = entry[JNN_UNLOCKED].Text().IntValue() == 1;
                _rewardDatas.Add(new RewardData(row, maxValue) { Value = value, Unlocked = isUnlocked });
            }
        }
        // Sorted by the table as it is now, since the first unfilled reward in this list becomes
        // the current one.
        _rewardDatas.Sort((a, b) => a.OrderData.order.CompareTo(b.OrderData.order));
    }

    private void Save()
    {
        JsonArray entries =
        [
            .. _rewardDatas.Select(reward => SavedNumbers.Entry(
                (JNN_ID, reward.OrderData.id), (JNN_VALUE, reward.Value), (JNN_MAXVALUE, reward.MaxValue),
                (JNN_UNLOCKED, reward.Unlocked ? 1 : 0))),
        ];
        SavedNumbers.Save(FILE_NAME, new JsonObject { [JNN_REWARDDATAS] = entries });
    }

    /// <summary>A copy of one reward's state, for the screens.</summary>
    public readonly record struct ShadowRewardInfo(
        EShopMainCategory ItemTypeEnum, int OrderDataId, int ItemId, int Value, int MaxValue)
    {
        public bool IsFull => Value >= MaxValue;

        /// <summary>From 0 to 100. Worked out from the whole numbers, so that 29 of 100 never floors to 28.</summary>
        public float Percent => MathF.Min(100, 100f * Value / MaxValue);
    }

    /// <param name="MaxValue">Fixed when the reward is reached, whatever the table says later.</param>
    private sealed record RewardData(ShadowRewardOrder OrderData, int MaxValue)
    {
        public int Value { get; set; }

        /// <summary>Claimed on the reward's own screen.</summary>
        public bool Unlocked { get; set; }

        /// <summary>
        /// Fill clamps Value to MaxValue, so a reward that fills up lands exactly on it: 95 of 100
        /// plus 10 gives 100.
        /// </summary>
        public bool IsOwned => Value == MaxValue;
    }
}
