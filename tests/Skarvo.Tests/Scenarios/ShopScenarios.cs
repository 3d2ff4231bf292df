/*
 * Plays the shop through its own buttons and checks prices, ownership, worn items and adverts.
 * Each scenario runs inside Isolated.Run, because the game keeps its state in statics; the restart
 * scenario uses two such runs that share a data folder and captured locals. Shopper opens
 * categories and tabs and finds tiles, while Session taps, waits and plays adverts. Results are
 * read back from User and the PurchaseManager singleton, and Shows looks for an item's model in
 * the scene.
 */
using Skarvo.Playtest;
using static Nolvanta.Statics.EShopMainCategory;
using static Skarvo.Tests.LedgerTests;

namespace Skarvo.Tests;

public sealed class ShopScenarios
{
    private static PurchaseManager Ledger => PurchaseManager.Instance;

    [Fact]
    public void ASkinAndAWeaponAreBoughtOnceAndWornInARunAfterARestart()
    {
        using var folder = new TemporaryFolder();
        // Both runs capture these locals: the first fills in the ids and the balance, and the
        // second compares the reloaded game with them.
        var (path, skin, weapon, coins) = (folder.Path, 0, 0, 0);
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Prepare = () => User.Coin = 10_000 });
            var shopper = new Shopper(game);
            coins = 10_000 - Ledger.GetRandomBuyCost(Row(Skin, 2)) - Ledger.GetRandomBuyCost(Row(Weapon, 2));
            foreach (var category in (EShopMainCategory[])[Skin, Weapon])
            {
                shopper.Enter(category);
                // The expected balance holds one price for each category, so the second and third
                // taps must neither buy nor charge.
                for (int tap = 0; tap < 3; tap++)
                    game.Tap(shopper.Tab.BTN_BuyRandom);
                shopper.Leave();
            }

            (skin, weapon) = (User.Skin, User.Item);
            Assert.Equal(coins, User.Coin);
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            Assert.Equal((skin, weapon, coins), (User.Skin, User.Item, User.Coin));
            // Item 1 is owned from the start, so a bought skin 4 must give exactly [1, 4]; an
            // extra purchase or a lost one changes the list.
            Assert.Equal([1, skin], Enumerable.Range(1, 12).Where(id => Ledger.IsPurchasedItem(Skin, id)));
            Assert.Equal([1, weapon], Enumerable.Range(1, 18).Where(id => Ledger.IsPurchasedItem(Weapon, id)));

            new Pilot(game) { BuysUpgrades = false }.PlayUntil(() => game.Runner.level > 5);
            Assert.True(Shows(game.Runner, Row(Skin, skin)) && Shows(game.Runner, Row(Weapon, weapon)));
        });
    }

    [Fact]
    public void AFirstSkinCanBeEarnedByStageSixWithoutAdverts() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Fps = 30 });
        var pilot = new Pilot(game) { BuysUpgrades = false, TakesOffers = false };
        // The price is compared before the count, so the coins of a fifth stage still matter; the
        // assertion fails only when they are not enough either.
        for (int played = 0; User.Coin < Ledger.GetRandomBuyCost(Row(Skin, 2)); played++)
        {
            Assert.True(played < 5, $"Only {User.Coin} coins after five stages.");
            pilot.PlayStage();
        }
    });

    [Fact]
    public void AnAdvertItemCountsOnlyWatchedAdverts() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var shopper = new Shopper(game);
        shopper.Enter(Skin);
        var row = Row(Skin, 7);
        var tile = shopper.Find(row);
        var adverts = ((LocalMediation)Outside.Mediation).RewardedVideos;

        // Neither a failed advert nor one closed early may count. The first pass of the loop below
        // proves both, as it still expects 0 paid.
        adverts.Shows = AdOutcome.Fail;
        game.Tap(tile.BTN_Self);
        game.Wait(1);
        adverts.Shows = AdOutcome.Succeed;
        game.Tap(tile.BTN_Self);
        game.CloseAdvert();
        for (int paid = 0; paid < row.cost; paid++)
        {
            game.Wait(1);
            Assert.Equal(($"{paid}/{row.cost}", 1), (tile.TMP_AdsCost.Text, User.Skin));
            game.Tap(tile.BTN_Self);
            game.WatchAdvert();
        }

        game.Wait(1);
        Assert.True(User.Skin == 7 && tile.GO_Selected.ActiveSelf && Shows(Shopper.Screen!._modelController, row));

        game.Tap(shopper.Find(Row(Skin, 1)).BTN_Self);
        Assert.True(User.Skin == 1 && !tile.GO_Selected.ActiveSelf);
    });

    [Fact]
    public void TheCoinAdvertPaysWhatItSaysAndATabIsFreshWhenItIsShownAgain() => Isolated.Run(() =>
    {
        // The remote reward is not a number, yet the label must read +500 and the payout must
        // match it.
        using var game = Session.Boot(new() { Remote = "SHOP_WEAPON_ADS_REWARDCOIN=none" });
        var shopper = new Shopper(game);
        shopper.Enter(Weapon);
        var tab = shopper.Tab;
        Assert.Equal("+500", tab.TMP_AdsMoreCoinValue.Text);
        Assert.False(Session.CanTap(tab.BTN_BuyRandom));

        game.Tap(tab.BTN_AdsMoreCoin);
        game.WatchAdvert();
        game.Wait(1);
        Assert.Equal(500, User.Coin);

        // The tab is hidden in the middle of turning its page.
        game.Tap(tab.BTN_ToNextList);
        shopper.OpenTab(EShopSubCategory.Special);
        // Exactly one purchase is affordable. It must leave 0 coins and one owned id from 7 to 12,
        // so the page turn has to hold although the tab was hidden during it.
        User.Coin = Ledger.GetRandomBuyCost(Row(Weapon, 7));
        shopper.OpenTab(EShopSubCategory.Normal);
        game.Tap(tab.BTN_BuyRandom);
        Assert.Equal(0, User.Coin);
        Assert.Single(Enumerable.Range(7, 6), id => Ledger.IsPurchasedItem(Weapon, id));
    });

    [Fact]
    public void AShopThatCannotOpenLeavesTheWayFree() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var lobby = game.Battle;
        Assert.False(ShopHelper.ShowShop(Skin, shownItemId: 999));

        Assert.True(ShopHelper.ShowShop(Unknown, EShopSubCategory.Normal, 1));
        // The old lobby is excluded by reference, otherwise the wait could end at once on the
        // battle that was there before.
        game.Until(() => game.BattleOrNone is { } next && next != lobby);
        Assert.Single(game.TakeErrors());

        new Shopper(game).Enter(Skin);
    });

    /// <summary>Whether the item's model is among what an object shows.</summary>
    internal static bool Shows(Component holder, ShopItem item) => holder.GetAllInChildren<IShopModel>()
        .Exists(model => ((Component)model).Name.StartsWith(item.GetResource<SceneObject>()!.Name));
}
