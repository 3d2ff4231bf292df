/*
 * Covers the rules behind three kinds of reward: key chests, trial items by stage and shadow
 * rewards. The managers are singletons that keep saved state, so each test runs isolated and
 * prepares remote values, preferences or files before using them. The tests then read the
 * managers' answers directly, without any screens.
 */
using static Nolvanta.Statics.EShopMainCategory;
using static Skarvo.Tests.LedgerTests;

namespace Skarvo.Tests;

public sealed class RewardModelTests
{
    [Fact]
    public void ChestsHoldTheirCoinsAndThePrizeIsNeverAmongTheFirstThree() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        User.Stage = 10;
        var chests = GoldKeyManager.Instance;
        SortedSet<int> places = [];
        for (int screen = 0; screen < 100; screen++)
        {
            NextPrize();
            var rewards = Enumerable.Range(0, 9).Select(chests.GetRewardInfo).ToList();
            places.Add(rewards.IndexOf(chests.BestPrize));
            // The single prize has amount 1, and the other eight chests hold coins. Sorting
            // removes the effect of the shuffle.
            Assert.Equal([1, 94, 94, 94, 104, 104, 104, 114, 114], rewards.Select(reward => reward!.Amount).Order());
        }

        // A hundred screens suffice to see each allowed place. Besides the first three, the last
        // place is never used either.
        Assert.Equal([3, 4, 5, 6, 7], places);
    });

    [Fact]
    public void ThePrizeTakesTurnsAndIsTicketsOnceEveryWeaponIsOwned() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        // A stored turn out of range must not break the rotation.
        Preferences.SetInt("gkm_ccwci", -5);
        Assert.Equal([13, 2, 3, 14, 2], Enumerable.Range(0, 5).Select(_ => NextPrize().Weapon!.item_id).ToArray());

        // The second argument is a count, so this gives ids 3 to 15 and leaves only weapon 2 to
        // win.
        foreach (int id in Enumerable.Range(3, 13))
            PurchaseManager.Instance.GiveItem(Weapon, id);
        Assert.Equal(2, NextPrize().Weapon!.item_id);

        PurchaseManager.Instance.GiveItem(Weapon, 2);
        Assert.Equal(GoldKeyManager.ERewardType.BossTicket, NextPrize().TypeEnum);
    });

    [Fact]
    public void RewardStagesFollowTheStartAndTheInterval() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        AppWorld.SetRemote(RemoteConfig.IR_START_STAGE, 5);
        // Interval 0 leaves just the start stage, 3 counts both ways from stage 5, and -1 makes
        // every stage a reward stage.
        foreach (var (interval, stages) in new[] { (0, "5"), (3, "2 5 8"), (-1, "1 2 3 4 5 6 7 8 9") })
        {
            AppWorld.SetRemote(RemoteConfig.IR_STAGE_INTERVAL, interval);
            var rewardStages = Enumerable.Range(1, 9).Where(TrialRewardManager.Instance.IsRewardStage);
            Assert.Equal(stages, string.Join(' ', rewardStages));
        }
    });

    [Fact]
    public void AStageKeepsItsTrialItemUntilItIsOwned() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        AppWorld.SetRemote(RemoteConfig.IR_STAGE_INTERVAL, -1);
        // Only the last entry is usable, and it gives stage 12 place 4.
        Store(TrialRewardManager.FILE_NAME_SelectedOrderIndexWithStage,
            """{"i":[3,{"k":"1","v":"-2"},{"k":"x"},{"k":12,"v":"4"}]}""");
        var order = DataBase.GetValues<TrialRewardOrder>(DataBase.TYPE_BY.ID);
        // Gives the item's place in the data order, or -1 when the stage has no reward.
        int PlaceFor(int stage) => TrialRewardManager.Instance.TryGetSelectedReward(stage, out var item)
            ? Array.FindIndex(order, row => row.FindItem() == item.FindItem())
            : -1;

        // New stages take the next place, and asking for stage 1 again keeps place 0. Stage 13
        // follows the stored 4 with 5, and stage 14 wraps round to 0.
        Assert.Equal([0, 1, 0, 4, 5, 0], new[] { 1, 2, 1, 12, 13, 14 }.Select(PlaceFor).ToArray());

        PurchaseManager.Instance.GiveItem(order[0].MainCategoryEnum, order[0].item_id);
        PurchaseManager.Instance.GiveItem(order[5].MainCategoryEnum, order[5].item_id);
        // Once its item is owned, stage 1 moves on to place 1, while stage 13 is left without a
        // reward.
        Assert.Equal((1, -1), (PlaceFor(1), PlaceFor(13)));
    });

    [Fact]
    public void AShadowRewardFillsByLevelsAndAdvertsAndThenMakesWay() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        AppWorld.SetRemote(RemoteConfig.SR_INC_VAL, 25);
        AppWorld.SetRemote(RemoteConfig.SR_MORE_PER, 30);
        // Of the stored entries only the first for reward 1 counts. The later duplicate must not
        // replace its value of 20.
        Store(ShadowRewardManager.FILE_NAME, """
            {"rds":[0,{"i":"2","v":"0","m":"0"},{"i":"99","v":"1","m":"9"},{"i":1,"v":20,"m":100},{"i":1,"v":9,"m":9}]}
            """);
        var shadows = ShadowRewardManager.Instance;
        shadows.TryGetCurrentShadowRewardInfo(out var info);
        List<int> values = [];
        // Keeps the newest info, so that each following call builds on the last result.
        void Note(bool _, ShadowRewardManager.ShadowRewardInfo filled) => values.Add((info = filled).Value);

        shadows.TryIncreaseValue(info, Note);
        foreach (bool isWatched in (bool[])[false, true, true])
        {
            shadows.TryMoreValue(info, Note);
            app.CloseAdvert(isWatched);
        }

        // 20 + 25 = 45, the unwatched advert adds nothing, then 45 + 30 = 75, and 105 is capped at
        // 100.
        Assert.Equal([45, 45, 75, 100], values);
        Assert.Contains(app.Journal("events"), entry => entry["data"]?["placement"].Text() == "shadow_reward_plus25");
        Assert.True(shadows.TryGetCurrentShadowRewardInfo(out var next));
        Assert.Equal((2, 0), (next.OrderDataId, next.Value));
        // Filling a reward does not grant its item.
        Assert.False(PurchaseManager.Instance.IsPurchasedItem(info.ItemTypeEnum, info.ItemId));
    });

    private static GoldKeyManager.RewardInfo NextPrize()
    {
        // A fresh Init draws a new prize, while the turn carries over from the previous one.
        GoldKeyManager.Instance.Release();
        GoldKeyManager.Instance.Init();
        return GoldKeyManager.Instance.BestPrize!;
    }
}
