namespace Skarvo;

/// <summary>Fills the chests of one gold-key screen: eight amounts of coins and one best prize.</summary>
public sealed partial class GoldKeyManager
{
    public const int KeysPerRound = 3;

    private const int CoinsPerRootOfStage = 30;
    private const int CoinStep = 10;

    /// <summary>How many chests hold the smallest amount, the next one and the largest.</summary>
    private static readonly int[] COIN_REWARD_COUNTS = [3, 3, 2];

    private List<RewardInfo> _rewardInfos = [];

    public enum ERewardType { Coin, Item, BossTicket }

    public static GoldKeyManager Instance => field ??= new();

    public bool IsInited { get; private set; }

    public RewardInfo? BestPrize { get; private set; }

    public void Init()
    {
        if (IsInited)
            return;

        IsInited = true;
        _rewardInfos = ShuffledCoins();
        BestPrize = NextBestPrize();

        // The keys that the player brought never reach the best prize.
        int place = Chance.Range(KeysPerRound, _rewardInfos.Count);
        _rewardInfos.Add(_rewardInfos[place]);
        _rewardInfos[place] = BestPrize;
    }

    public void Release() => IsInited = false;

    /// <param name="index">The place in the order of opening, not the place of a chest.</param>
    public RewardInfo? GetRewardInfo(int index)
    {
        if (!IsInited)
            Log.Error("[GoldKeyManager.GetRewardInfo] 초기화 한 후 사용하세요.");
        else if (index < 0 || index >= _rewardInfos.Count)
            Log.Error($"[GoldKeyManager.GetRewardInfo] 지원하지 않는 범위 입니다. index: {index}");
        else
            return _rewardInfos[index];
        return null;
    }

    private static List<RewardInfo> ShuffledCoins()
    {
        int smallest = (int)(MathF.Sqrt(User.Stage) * CoinsPerRootOfStage);
        List<RewardInfo> coins =
        [
            .. COIN_REWARD_COUNTS.SelectMany((count, step) =>
                Enumerable.Repeat(new RewardInfo(ERewardType.Coin, smallest + step * CoinStep), count)),
        ];
        for (int swap = 0; swap < coins.Count; swap++)
        {
            int a = Chance.Range(0, coins.Count), b = Chance.Range(0, coins.Count);
            (coins[a], coins[b]) = (coins[b], coins[a]);
        }
        return coins;
    }

    public sealed record RewardInfo(ERewardType TypeEnum, int Amount = 1, ShopItem? Weapon = null);
}
