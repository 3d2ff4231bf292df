/*
 * Exercises the purchase ledger: random buys, loading and saving of its file, and the shop data it
 * depends on. Each test runs isolated with its own AppWorld, because the ledger is a singleton and
 * the tests change coins, saved files and data rows. Files are stored before the ledger is first
 * used in a test, so that they are what it loads. Row and Store also serve the reward tests.
 */
using static Nolvanta.Statics.EShopMainCategory;

namespace Skarvo.Tests;

public sealed class LedgerTests
{
    private static PurchaseManager Ledger => PurchaseManager.Instance;

    [Fact]
    public void RandomBuysRiseInPriceAndTakeExactlyThat() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        // The price group is reached through one row, yet the new prices apply to the whole offer.
        var group = Row(Skin, 2).ShopCostGroup!;
        (group.cost, group.cost_increase) = (500, 250);
        List<ShopItem> offer = [Row(Skin, 2), Row(Skin, 3), Row(Skin, 4)];

        // Each purchase adds 250 to the price: 500, then 750, then 1000.
        foreach (int price in (int[])[500, 750, 1000])
        {
            // One coin too few must refuse the purchase. With the exact price the balance ends at
            // 0.
            User.Coin = price - 1;
            Assert.False(Ledger.TryBuyRandom(offer, out _));
            User.Coin = price;
            Assert.True(Ledger.TryBuyRandom(offer, out int bought));
            Assert.Equal(0, User.Coin);
            // The result is an index into the offer, not an item id. The bought row has to leave
            // the offer, since one owned item makes the next purchase fail.
            Assert.Equal([offer[bought]], offer.Where(Ledger.IsPurchasedItem));
            offer.RemoveAt(bought);
        }
    });

    [Theory]
    [InlineData(1)] // owned
    [InlineData(7)] // of another price group
    [InlineData(13)] // paid by adverts
    public void AMixedOfferBuysNothing(int intruder) => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        // The balance is ample, so only the mixed offer can be the reason for refusal.
        User.Coin = 100_000;
        Assert.False(Ledger.TryBuyRandom([Row(Weapon, 2), Row(Weapon, intruder)], out _));
        Assert.Equal(100_000, User.Coin);
    });

    [Fact]
    public void MalformedEntriesAreSkippedAndTheRestIsWrittenBackAsStrings() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        Store(PurchaseManager.FILE_NAME, """
            {"p":[7,{"c":"9","d":[]},{"c":1,"d":[null,[],{"i":"2"},{"i":"3","c":"x","p":"y"},{"i":999,"c":1,"p":1},
                  {"i":4,"c":1,"p":1},{"i":"7","c":"5","p":"4"}]}],
             "r":["x",{"i":"1","n":"2"},{"i":"2","n":"-4"},{"i":"3","n":"2000000000"}]}
            """);

        // Item 1 is owned though the file does not list it. Item 7 is not, as its p of 4 is below
        // its c of 5.
        Assert.Equal([1, 4], Enumerable.Range(1, 12).Where(id => Ledger.IsPurchasedItem(Skin, id)));
        // Only the well-formed entry with an unknown id, 999, is reported. The malformed ones are
        // dropped silently.
        Assert.Contains("999", Assert.Single(app.TakeErrors()));
        // A stored count of 2000000000 must cap the price at int.MaxValue instead of overflowing.
        Assert.Equal(int.MaxValue, Ledger.GetRandomBuyCost(Row(Weapon, 7)));

        Ledger.Save();
        // The unknown item and the negative count are gone, while item 7 keeps its partial
        // progress.
        Assert.Equal(
            """{"p":[{"c":"1","d":[{"i":"1","c":"1","p":"1"},{"i":"4","c":"1","p":"1"},{"i":"7","c":"5","p":"4"}]},"""
            + """{"c":"2","d":[{"i":"13","c":"2","p":"2"}]}],"r":[{"i":"1","n":"2"},{"i":"3","n":"2000000000"}]}""",
            FileSaveUtil.Load(PurchaseManager.FILE_NAME, true, true));
    });

    [Theory]
    [InlineData("""{"p":[""")]
    [InlineData("[]")]
    public void UnreadableFilesAreKeptAsideAndTheRewardsBeginAnew(string text) => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        Store(PurchaseManager.FILE_NAME, text);
        Store(ShadowRewardManager.FILE_NAME, text);
        Store(TrialRewardManager.FILE_NAME_SelectedOrderIndexWithStage, text);

        Assert.True(Ledger.IsPurchasedItem(Skin, 1));
        Assert.True(ShadowRewardManager.Instance.HasAnyShadowReward);
        Assert.True(TrialRewardManager.Instance.TryGetSelectedReward(Remote.Int(RemoteConfig.IR_START_STAGE), out _));
        // Each of the three files gives one error and leaves one damaged copy.
        Assert.Equal(3, app.TakeErrors().Length);
        Assert.Equal(3, Directory.GetFiles(app.DataFolder, "*.damaged").Length);
    });

    [Fact]
    public void EveryItemCanBeHadInPlay() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        var rows = DataBase.GetValues<ShopItem>(DataBase.TYPE_BY.ID);
        var shadows = DataBase.GetValues<ShadowRewardOrder>(DataBase.TYPE_BY.ID);

        // Counting distinct items found through the rows shows that no skin or weapon lacks a shop
        // row.
        Assert.Equal(DataBase.GetCount<Statics.CharacterSkin>() + DataBase.GetCount<Statics.CharacterWeapon>(),
            rows.Select(row => row.FindItem()).OfType<IItem>().Distinct().Count());
        // A row outside random groups and adverts needs a shadow reward with a positive max_value,
        // or nobody could obtain it.
        Assert.All(rows, row => Assert.True(row.CostTypeEnum is EShopCostType.RandomGroup or EShopCostType.Ads
            || shadows.Any(shadow => shadow.max_value > 0 && Row(shadow.ItemTypeEnum, shadow.item_id) == row)));
        Assert.All(shadows, shadow =>
            Assert.Equal(EShopCostType.ShadowReward, Row(shadow.ItemTypeEnum, shadow.item_id).CostTypeEnum));
        Assert.All(DataBase.GetValues<TrialRewardOrder>(DataBase.TYPE_BY.ID), trial =>
            Assert.Equal(EShopCostType.Ads, Row(trial.MainCategoryEnum, trial.item_id).CostTypeEnum));

        // A page's random buy sells only the price group of its first tile.
        var pages = rows.GroupBy(row => (row.main_category, row.sub_category))
            .SelectMany(tab => tab.Chunk(Shop.UI.TabContentsView.ITEM_COUNT_MAX));
        Assert.All(pages, page => Assert.All(page.Where(row => row.CostTypeEnum == EShopCostType.RandomGroup),
            row => Assert.Same(page[0].ShopCostGroup, row.ShopCostGroup)));
    });

    internal static ShopItem Row(EShopMainCategory category, int itemId) =>
        ShopItem.GetShopItemWithItemId(category, itemId)!;

    internal static void Store(string fileName, string text) => FileSaveUtil.Save(fileName, text, true, true);
}
