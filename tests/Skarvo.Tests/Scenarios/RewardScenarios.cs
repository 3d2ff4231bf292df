/*
 * Checks the rewards around a stage's end: key chests, trial items and the shadow reward, and that
 * each is given once and survives a restart. Most scenarios play to the reward's screen in one
 * session, work out the expected coins or item there, and open a second session on the saved
 * files. A sudden kill is imitated either by leaving a session undisposed or by copying its data
 * folder while it runs. The helpers at the end take an offer through failing adverts and check
 * that a won item is owned and worn.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class RewardScenarios
{
    /// <summary>
    /// Looked up at each use, so that the scenarios ask the instance of the session now running.
    /// </summary>
    private static PurchaseManager Ledger => PurchaseManager.Instance;

    [Fact]
    public void NineChestsPayOnceEachAndTheKeysAreGone()
    {
        using var folder = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        var (path, killedPath, coins, prize) = (folder.Path, killed.Path, 0, 0);
        Isolated.Run(() =>
        {
            // Five keys are given, yet only three chests open before more are needed.
            using var game = Session.Boot(new() { DataFolder = path, Prepare = () => Common.UserData.GoldenKey = 5 });
            new Pilot(game).PlayUntil(E_GamePhase.GOLD_KEY_REWARD);
            var view = game.Screens.GoldKeyView;
            prize = GoldKeyManager.Instance.BestPrize!.Weapon!.item_id;
            // The result screen is left unpaid, so the next start pays it.
            coins = User.Coin + 3 * 42 + 3 * 52 + 2 * 62 + PlainResult(game);

            // Three rounds of three chests; the second and third need new keys from an advert
            // first.
            foreach (var (round, chests) in view._chestItemViews.Chunk(3).Index())
            {
                if (round > 0)
                    FailThenWatch(game, view.BTN_GetMoreKeys);
                foreach (var chest in chests)
                {
                    game.Tap(chest.BTN_Self);
                    // A second tap on an open chest must neither pay again nor use up a key.
                    game.TryTap(chest.BTN_Self);
                    if (chest.RewardInfo == GoldKeyManager.Instance.BestPrize)
                        CopyFiles(path, killedPath);
                }

                // There is no key for a fourth.
                game.TryTap(view._chestItemViews[^1].BTN_Self);
                // After the rounds 6, 3 and 0 chests are still locked, which shows that the extra
                // tap opened none.
                Assert.Equal(6 - 3 * round, view._chestItemViews.Count(chest => chest.IsLocked));
            }

            game.Until(() => !view.Object.ActiveSelf, seconds: 1.5);
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path });
            Assert.Equal((coins, prize, 0), (User.Coin, User.Item, Common.UserData.GoldenKey));
            Assert.True(Ledger.IsPurchasedItem(EShopMainCategory.Weapon, prize));
        });

        // Killed right after the prize, the game has kept it in hand.
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = killedPath });
            Assert.Equal(prize, User.Item);
            Assert.True(Ledger.IsPurchasedItem(EShopMainCategory.Weapon, prize));
        });
    }

    // What the result screen pays without an advert or the roulette.
    private static int PlainResult(Session game) =>
        DiaHelper.BonusDiaCount + (game.Battle.isBossDefeated ? DiaHelper.BonusKillBoss : 0);

    [Fact]
    public void AStageKilledOnTheChestScreenPaysItsResultOnceAtTheNextStart()
    {
        using var folder = new TemporaryFolder();
        var (path, coins, stage) = (folder.Path, 0, 0);
        Isolated.Run(() =>
        {
            // Not closed: the process ends as a killed one does, writing nothing more.
            var game = Session.Boot(new() { DataFolder = path, Prepare = () => Common.UserData.GoldenKey = 3 });
            new Pilot(game).PlayUntil(E_GamePhase.GOLD_KEY_REWARD);
            game.Wait(1.5);

            // The chest saves the user record, and with it the stage that the finish line has raised.
            game.Tap(game.Screens.GoldKeyView._chestItemViews[0].BTN_Self);
            var result = PlainResult(game);
            // With a result of zero, a payment that is lost or made twice would go unnoticed.
            Assert.True(result > 0);
            (coins, stage) = (User.Coin + result, User.Stage);
            Assert.Equal([], game.TakeErrors());

            // The kill comes once the writer has put the chest's save on disk; one before would lose it in order.
            AtomicFile.WaitUntilWritten();
        });

        // The first start pays the open result, and the second must add nothing.
        for (var restart = 1; restart <= 2; restart++)
        {
            Isolated.Run(() =>
            {
                using var game = Session.Boot(new() { DataFolder = path });
                Assert.Equal((coins, stage), (User.Coin, User.Stage));
            });
        }
    }

    [Fact]
    public void AKeyIsGoneFromTheDiskAsSoonAsItsChestHasPaid()
    {
        using var folder = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        var (path, killedPath, coins) = (folder.Path, killed.Path, 0);
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Prepare = () => Common.UserData.GoldenKey = 5 });
            new Pilot(game).PlayUntil(E_GamePhase.GOLD_KEY_REWARD);
            game.Wait(1.5);
            var before = User.Coin;
            game.Tap(game.Screens.GoldKeyView._chestItemViews[0].BTN_Self);
            Assert.InRange(User.Coin, before + 42, before + 62);
            // The result has not been paid at the time of the copy, so the start from the copied
            // files adds it.
            coins = User.Coin + PlainResult(game);

            CopyFiles(path, killedPath);
        });

        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = killedPath });
            // Two keys left after one chest: the five given counted as three.
            Assert.Equal((coins, 2), (User.Coin, Common.UserData.GoldenKey));
        });
    }

    [Fact]
    public void ATrialItemIsPickedUpWornAndKeptForAdverts()
    {
        using var folder = new TemporaryFolder();
        var (path, rowId) = (folder.Path, 0);
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Stage = 3 });
            Assert.True(TrialRewardManager.Instance.TryGetSelectedReward(3, out var item));
            rowId = item.id;

            var pickUp = Scenes.Find<ItemAI_SkinTrial>(includeInactive: true)!.Transform.Position;
            var pilot = new Pilot(game);
            var usual = pilot.Route!;
            // Leaves the usual route only while the item is less than 18 units ahead, and returns
            // to it once the runner has passed.
            pilot.Route = battle =>
                pickUp.Z - battle.player.Transform.Position.Z is > 0 and < 18 ? pickUp.X : usual(battle);
            pilot.PlayUntil(E_GamePhase.ENDGAME);
            Assert.True(ShopScenarios.Shows(game.Runner, item));

            var view = game.Screens._trialRewardView;
            pilot.PlayUntil(() => view.Object.ActiveSelf);
            // The cost is a number of adverts. Each round holds a failed, a closed and a watched
            // one, and the count may rise by one only.
            for (int paid = 0; paid < item.cost; paid++)
            {
                Assert.Equal($"{paid}/{item.cost}", view.TMP_AdCount.Text);
                FailThenWatch(game, view.BTN_KeepIt);
            }

            game.Tap(view.BTN_NextLevel);
            Assert.Equal(E_GamePhase.RESULT_DIA_CALCULATE, game.Battle.phase);
        });
        Isolated.Run(() => AssertWornAfterRestart(path, rowId));
    }

    [Fact]
    public void ASkinOnTheRewardStandWearsThePlayersColour() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var stand = Scenes.Find<Ingame.ShadowRewardSkinRoot>(includeInactive: true)!;
        var skin = DataBase.GetIds<Statics.CharacterSkin>()[^1];
        // Two colours in turn, so that a material which happens to be set already cannot satisfy
        // both.
        foreach (var color in DataBase.GetValues<CharacterColor>().Take(2))
        {
            Common.UserData.SkinColorId = color.id;
            var model = (Common.CharacterSkin)stand.TryShow(EShopMainCategory.Skin, skin)!;
            Assert.Same(color.ColorMaterial, model._bodyRenderer!.Material);
        }
    });

    [Fact]
    public void AShadowRewardIsFilledAndClaimed()
    {
        using var folder = new TemporaryFolder();
        var (path, rowId) = (folder.Path, 0);
        Isolated.Run(() =>
        {
            // 71 and 30 make 101, so a single extra advert fills the reward.
            using var game = Session.Boot(new() { DataFolder = path, Remote = "SR_INC_VAL=71,SR_MORE_PER=30" });
            rowId = CurrentShadowRow().id;
            var view = PlayToShadowReward(game);
            game.Until(() => Session.CanTap(view.BTN_NextLevel));
            Assert.Equal("71%", view.TMP_Percent.Text);

            FailThenWatch(game, view.BTN_MorePercent);
            FailThenWatch(game, view.BTN_GetIt);
            Assert.True(Session.CanTap(view.BTN_NextLevel));
        });
        Isolated.Run(() => AssertWornAfterRestart(path, rowId));
    }

    [Fact]
    public void AFullShadowRewardThatIsDeclinedWaitsInTheShop() => Isolated.Run(() =>
    {
        // One stage is enough to fill the reward completely.
        using var game = Session.Boot(new() { Remote = "SR_INC_VAL=1000" });
        var row = CurrentShadowRow();
        var view = PlayToShadowReward(game);
        game.Tap(view.BTN_NoThanks);
        // Tapping the refusal twice must not move the game on twice; the stage checked at the end
        // is 2.
        game.TryTap(view.BTN_NoThanks);

        var shopper = new Shopper(game);
        shopper.AwaitOpening();
        // Exactly one tile may carry the row that was declined.
        game.Tap(Assert.Single(shopper.TilesInView, tile => tile.ShopItem == row).BTN_Self);
        game.WatchAdvert();
        game.Wait(1);
        shopper.Leave();

        Assert.True(ShopScenarios.Shows(game.Runner, row));
        Assert.Equal(2, User.Stage);
    });

    private static ShopItem CurrentShadowRow()
    {
        ShadowRewardManager.Instance.TryGetCurrentShadowRewardInfo(out var info);
        return LedgerTests.Row(info.ItemTypeEnum, info.ItemId);
    }

    private static ShadowRewardView PlayToShadowReward(Session game)
    {
        var view = game.Screens.ShadowRewardView!;
        new Pilot(game).PlayUntil(() => view.Object.ActiveSelf);
        return view;
    }

    /// <summary>Takes an offer thrice: its advert fails, is closed early, is watched after a double click.</summary>
    /// <summary>Copied while the game runs, once what it saved is on disk, the files are what a kill would leave.</summary>
    private static void CopyFiles(string from, string to)
    {
        // Without this wait the copy could miss saves that the writer still holds.
        AtomicFile.WaitUntilWritten();
        // The target must not hold these files yet, since File.Copy refuses to overwrite. Folders
        // inside the source are not copied.
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static void FailThenWatch(Session game, Button offer)
    {
        var adverts = ((LocalMediation)Outside.Mediation).RewardedVideos;
        // The setting lasts until it is changed, so it has to be put back before the next try.
        adverts.Shows = AdOutcome.Fail;
        game.Tap(offer);
        game.Wait(0.5);

        adverts.Shows = AdOutcome.Succeed;
        game.Tap(offer);
        game.CloseAdvert();
        game.Wait(1);

        game.Tap(offer);
        // The second half of a double click, at the same place. That no advert is left at the end
        // shows that it did not queue another.
        game.TapAt(Ui.ScreenPointOf(offer.RectTransform));
        game.WatchAdvert();
        game.Wait(1.2);
        Assert.Null(game.Advert);
    }

    private static void AssertWornAfterRestart(string path, int rowId)
    {
        using var game = Session.Boot(new() { DataFolder = path });
        var row = DataBase.Get<ShopItem>(rowId)!;
        Assert.True(Ledger.IsPurchasedItem(row) && ShopScenarios.Shows(game.Runner, row));
    }
}
