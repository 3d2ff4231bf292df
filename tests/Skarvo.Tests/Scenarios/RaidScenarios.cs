/*
 * Follows boss raids from the menu through the fight to the result, and checks what they leave
 * behind: the boss's remaining hit points and kill count, coins, tickets and the stage number. A
 * raider drives the menu and the fight, while the scenarios write wounds and clears straight into
 * the raid manager to set up a starting point. Where saving matters, later sessions open the same
 * data folder and compare it with sums worked out in the first. Other scenarios cover the unlock
 * rules, the map's text and the pace of tapping.
 */
using System.Globalization;
using Skarvo.Desktop;
using Skarvo.Playtest;
using static Skarvo.E_GamePhase;

namespace Skarvo.Tests;

public sealed class RaidScenarios
{
    private const int Tickets = 2;

    /// <summary>
    /// Plays one raid to a win, a defeat or a fall under a given test variant, works out what
    /// should be saved, and compares it after a restart.
    /// </summary>
    [Theory]
    [InlineData(0, "win")]
    [InlineData(1, "win")]
    [InlineData(2, "win")]
    [InlineData(0, "lose")]
    [InlineData(1, "lose")]
    [InlineData(0, "fall")]
    [InlineData(1, "fall")]
    public void ARaidLeavesTheRightBooksAfterARestart(int variant, string outcome)
    {
        using var folder = new TemporaryFolder();
        var (path, remote) = (folder.Path, $"AB_BOSS={variant}");
        var (hp, coins, tickets) = (0, 0, 0);
        Isolated.Run(() =>
        {
            using var game = Boot(remote, path);
            var raider = new Raider(game);
            var boss = BossRaidManager.Shared.GetBossData(outcome == "lose" ? 2 : 1)!;
            // Gives boss 1 a kill beforehand, which is why a win ends with two kills on it and a
            // fall with one. The defeat is fought against boss 2, which has none.
            BossRaidManager.Shared.SaveBossRaidCleared(1);
            // The boss starts at nine tenths, above all three chest thresholds, so a win passes
            // every one of them. After a fall exactly this wound must remain.
            hp = boss.HP_ABTest * 9 / 10;
            BossRaidManager.Shared.SaveBossRaidResult(boss.id, hp);

            raider.Choose(boss.stageNum);
            var fight = raider.Entry.BTN_Challenge;
            game.Tap(fight);
            // A second tap on the same spot straight after the first must not take a second
            // ticket.
            game.TapAt(Ui.ScreenPointOf(fight.RectTransform));
            game.Until(() => game.BattleOrNone?.phase == BS_LOBBY);
            Assert.Equal(Tickets - 1, Common.UserData.BossTicket);

            var chests = outcome == "win" ? 3 : 0;
            if (outcome == "fall")
                RunOffTheLastBridge(raider.Pilot);
            if (outcome == "lose")
            {
                // Left alone, the duel is the opening attack and ten double blows.
                raider.Pilot.PlayUntil(BS_ENDGAME_READY);
                game.Release();
                var before = User.Coin;
                game.Until(() => raider.Result.Object.ActiveSelf);
                // One opening blow and ten double ones make 21 blows of the runner's level. A coin
                // gained on the way marks a critical hit, which adds one more.
                hp -= game.Runner.level * (User.Coin > before ? 22 : 21);
                // Counts the thresholds reached, the exact value included: with 40 % left, 0.75
                // and 0.5 are passed, which gives two chests.
                chests = ((double[])[0.75, 0.5, 0.25]).Count(share => hp <= share * boss.HP_ABTest);
                // Guards the scenario itself: without a chest, the defeat would not test their
                // payment.
                Assert.NotEqual(0, chests);
            }

            raider.PlayToResult();
            Assert.Equal(outcome == "win", raider.Result.CLS_Title_Success.Visible);
            // Chests and clear reward are added by hand, because they are not yet in the coins
            // while the result is showing.
            coins = User.Coin + chests * boss.interRewardGem + (outcome == "win" ? boss.clearRewardGem : 0);
            (hp, tickets) = (outcome == "win" ? boss.HP_ABTest : hp, Common.UserData.BossTicket);

            // The pilot continues at once, long before the count-down has reached the last chest.
            raider.Return();
            Assert.StartsWith($"{boss.stageNum}. ", raider.Menu.CLS_MiddleView.TMP_BossTitle.Text);
        });
        Isolated.Run(() =>
        {
            using var game = Session.Boot(new() { DataFolder = path, Remote = remote });
            BossRaidManager.Shared.TryGetBossFightInfo(outcome == "lose" ? 2 : 1, out var saved);
            var kills = outcome switch { "win" => 2, "fall" => 1, _ => 0 };
            Assert.Equal((hp, kills), (saved.remainHP, saved.killCount));
            // Stage 7 is where the session began: a raid does not move the main road on.
            Assert.Equal((coins, tickets, 7), (User.Coin, Common.UserData.BossTicket, User.Stage));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestExactlyAtItsThresholdIsPaidOnceEvenIfTheGameClosesFirst(bool closesAtOnce) => Isolated.Run(() =>
    {
        using var game = Boot("");
        var raider = new Raider(game);
        var boss = BossRaidManager.Shared.GetBossData(2)!;
        raider.Enter(2);
        raider.Pilot.PlayUntil(BS_ENDGAME_READY);
        game.Release();
        // Leaves the boss 21 blows above half, so that the unattended duel brings it to exactly
        // half its hit points.
        BossRaidManager.Shared.SaveBossRaidResult(2, boss.hp / 2 + 21 * game.Runner.level);
        // Chests that the starting wound had already passed are not due again. If it lies between
        // 0.75 and 0.5, one was paid and only one of the two is still owed.
        var wasPaid = ResultView_Boss.GetCheckUnlockCount(0.5f + 21f * game.Runner.level / boss.hp);
        var coins = User.Coin;

        game.Until(() => raider.Result.Object.ActiveSelf);
        Assert.Equal(boss.hp / 2, BossRaidManager.BossHPRemain);
        if (closesAtOnce)
        {
            // Pausing stands for the game being closed with the result still open: the coins must
            // be there at once, without anything being collected.
            game.World.SetPaused(true);
        }
        else
        {
            game.Wait(3);
            raider.Return();
        }

        Assert.Equal(coins + (2 - wasPaid) * boss.interRewardGem, User.Coin);
    });

    /// <summary>
    /// Ends the game at five different moments after the same win. Whatever the moment, the
    /// restarts must find one kill and the same coins.
    /// </summary>
    [Theory]
    [InlineData("a kill at the winning blow")]
    [InlineData("a kill on the result")]
    [InlineData("a pause and a kill")]
    [InlineData("a close")]
    [InlineData("a kill after collecting")]
    public void AWonRaidsClearRewardAndChestsArePaidOnceWhateverEndsTheGame(string end)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var (coins, reward) = (0, 0);
        Isolated.Run(() =>
        {
            // Closed only when the case says so. Otherwise the process ends as a killed one does, writing nothing more.
            var game = Boot("", path);
            var raider = new Raider(game);
            var boss = BossRaidManager.Shared.GetBossData(1)!;
            // At 30 % of its hit points the boss has one chest left to give.
            BossRaidManager.Shared.SaveBossRaidResult(boss.id, boss.HP_ABTest * 3 / 10);
            raider.Enter(boss.stageNum);
            raider.Pilot.PlayUntil(() => game.Battle.curWaveObj.bossEnemy!.isDead);
            (coins, reward) = (User.Coin, boss.clearRewardGem + boss.interRewardGem);

            if (end != "a kill at the winning blow")
                raider.PlayToResult();
            if (end == "a pause and a kill")
                game.World.SetPaused(true);
            if (end == "a kill after collecting")
            {
                game.Tap(raider.Result.CLS_Title_Success.BTN_Continue_Success);
                // Half a second in, the collecting has been started but the raider has not
                // returned to the menu.
                game.Wait(0.5);
            }

            if (end == "a close")
            {
                game.Dispose();
                return;
            }

            Assert.Equal([], game.TakeErrors());

            // The kill comes once the writer has put on disk what the game saved; one before would lose it in order.
            // A pause waits for the writer by itself.
            if (end != "a pause and a kill")
                AtomicFile.WaitUntilWritten();
        });
        // The first restart may still pay what is owed; the second shows that it is not paid
        // again.
        for (var restart = 1; restart <= 2; restart++)
        {
            Isolated.Run(() =>
            {
                using var game = Session.Boot(new() { DataFolder = path });
                BossRaidManager.Shared.TryGetBossFightInfo(1, out var fight);
                Assert.Equal((coins + reward, 1), (User.Coin, fight.killCount));
            });
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TenRaidsInARowFellTheFirstBossQuicklyAndALaterOneSlowly(int variant) => Isolated.Run(() =>
    {
        using var game = Boot($"AB_BOSS={variant}", stage: 26);
        var raider = new Raider(game);
        // Indexed by stage number, 1 or 6 here, hence seven places.
        var fights = new int[7];
        var stageNum = 1;
        for (var raid = 0; raid < 10; raid++)
        {
            raider.Enter(stageNum);
            raider.PlayToResult();
            fights[stageNum]++;
            if (raider.Result.CLS_Title_Success.Visible && stageNum == 1)
            {
                // Far enough on for the test variant to open the sixth boss.
                Common.UserData.UpgradeStartLevel = 21;
                foreach (var id in (int[])[2, 3, 4, 5])
                    BossRaidManager.Shared.SaveBossRaidCleared(id);
                stageNum = 6;
            }

            raider.Return();
        }

        BossRaidManager.Shared.TryGetBossFightInfo(6, out var sixth);
        Assert.InRange(fights[1], 1, 2);
        // At least 2.25 raids for each kill: eight raids on the sixth boss allow 8 / 2.25 = 3.6,
        // so three kills at most.
        Assert.InRange(sixth.killCount, 1, fights[6] / 2.25);
    });

    [Fact]
    public void AnAdvertClosedEarlyLeavesTheMenuUsableAndBackRestoresTheLobby() => Isolated.Run(() =>
    {
        // Booted without the helper below, so no tickets are handed out and only the challenge by
        // advert is on offer.
        using var game = Session.Boot(new() { Stage = 7 });
        var raider = new Raider(game);
        raider.Choose(2);
        Assert.False(raider.Entry.BTN_Challenge.Object.ActiveSelf);

        game.Tap(raider.Entry.BTN_Challenge_AD);
        game.CloseAdvert();
        game.Tap(raider.Menu.CLS_MiddleView.BTN_BossMap);
        game.Tap(raider.Menu.CLS_BossMap.BTN_Back);
        game.Tap(raider.Menu.CLS_TopView.BTN_Back);

        Assert.True(game.Screens is { VisibleLobbyUI: true, VisibleCoinHud: true, VisibleStageText: true });
        raider.Pilot.PlayUntil(RUNNING);
        Assert.False(BossRaidManager.IsBossStage);
    });

    [Fact]
    public void InArabicTheNumbersOnTheMapReadFromTheRightLikeTheirNames() => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Stage = 7, Language = CultureInfo.GetCultureInfo("ar") });
        var raider = new Raider(game);
        raider.Choose(1);
        game.Tap(raider.Menu.CLS_MiddleView.BTN_BossMap);

        // Read from the right, the dot follows the number to its left.
        using var shaper = new TextShaper();
        foreach (var number in Scenes.FindAll<BossMapElement>().Select(entry => entry.TMP_BossNum))
        {
            List<Glyph> glyphs = [];
            shaper.Shape(number.Font ?? Font.Default, number.Text, glyphs);
            var digits = string.Concat(number.Text.Where(char.IsAsciiDigit));
            // Puts the characters in the order in which their glyphs are drawn, by way of each
            // glyph's index into the text, and drops the spaces. The text "12. " must come out as
            // ".12". The invisible right-to-left mark is removed before comparing, and an entry
            // without digits must show nothing.
            var seen = string.Concat(glyphs.Select(glyph => number.Text[glyph.Cluster]).Where(c => c != ' '));
            Assert.Equal(digits.Length > 0 ? $".{digits}" : "", seen.Replace("\u200F", ""));
        }
    });

    [Fact]
    public void TheMenuFollowsTheUnlockRulesOfEachVariant() => Isolated.Run(() =>
    {
        using var game = Boot("");
        var raider = new Raider(game);
        (int Variant, int Stage, int Killed, int StartLevel, int OpensOn, string? ThirdIsLocked)[] cases =
        [
            (0, 11, 0, 1, 3, null),
            (1, 11, 0, 1, 1, LocaleKey.BSSTAGE_NEED_PREVSTAGE.Locale()),
            (1, 10, 2, 9, 3, LocaleKey.BSSTAGE_NEED_STAGE.Locale(11)),
            (1, 11, 2, 8, 3, LocaleKey.BSSTAGE_NEED_LEVEL.Locale(9)),
            (2, 11, 2, 8, 2, LocaleKey.BSSTAGE_NEED_LEVEL.Locale(9)),
            (1, 11, 2, 9, 3, null),
        ];
        foreach (var (variant, stage, killed, startLevel, opensOn, reason) in cases)
        {
            // Changed in the running game, which lets one session go through all variants.
            DataBase.Get<RemoteConfig>(RemoteConfig.AB_BOSS)!.value = $"{variant}";
            (User.Stage, Common.UserData.UpgradeStartLevel) = (stage, startLevel);
            for (var id = 1; id <= killed; id++)
                BossRaidManager.Shared.SaveBossRaidCleared(id);

            game.Tap(game.Screens._middleView.CLS_BossRaid.BTN_Self);
            game.Wait(1);
            Assert.StartsWith($"{opensOn}. ", raider.Menu.CLS_MiddleView.TMP_BossTitle.Text);
            raider.Choose(3);
            var condition = raider.Menu.CLS_MiddleView.CLS_UnlockConditionArea;
            // Null stands for no condition on show, matching the rows in which the third boss is
            // open.
            Assert.Equal(reason, condition.Visible ? condition.TMP_ConditionStage.Text : null);
            Assert.Equal(reason is null, Session.CanTap(raider.Entry.BTN_Challenge));
            game.Tap(raider.Menu.CLS_TopView.BTN_Back);
        }

        // Wounds from the other variant keep their share.
        var boss = BossRaidManager.Shared.GetBossData(3)!;
        BossRaidManager.Shared.SaveBossRaidResult(3, boss.hp * 15 / 16);
        Assert.Equal(boss.hp_renewal * 15 / 16, BossRaidMenuView.GetBossFightInfo(boss).remainHP);
    });

    [Fact]
    public void FranticTapsMeetTheCoolDownAndEachCriticalDoublesAndPays() => Isolated.Run(() =>
    {
        // Each critical hit pays one coin, which turns the coins gained into a count of hits.
        using var game = Boot("BOSS_CRITICAL_COIN=1", stage: 51);
        var raider = new Raider(game);
        Common.UserData.UpgradeBossCrtical = 198;
        raider.Enter(11);
        raider.Pilot.PlayUntil(BS_ENDGAME_REACH_TO_BOSS);
        var coins = User.Coin;

        // Fifteen taps a second, of which every other one comes within the cool-down.
        while (game.Battle.phase != BS_ENDGAME_FINISH)
            game.TapAt(Screen.Size / 2);
        var hits = User.Coin - coins;
        raider.PlayToResult();

        Assert.InRange(hits, 38, 39);
        // Every counted hit is a critical one and does double damage: 38 hits give 76 + 20 = 96
        // times the runner's level.
        var damage = (2 * hits + 20) * game.Runner.level;
        Assert.Equal(BossRaidManager.Shared.GetBossData(11)!.hp - damage, BossRaidManager.BossHPRemain);
    });

    private static Session Boot(string remote, string? folder = null, int stage = 7) => Session.Boot(new()
    {
        DataFolder = folder,
        Stage = stage,
        Fps = 30,
        Remote = remote,
        Prepare = () => (Common.UserData.BossTicket, Common.UserData.UpgradeStartLevel) = (Tickets, 5),
    });

    /// <summary>
    /// Makes the pilot fall shortly before the boss. Offers are turned off so that it does not
    /// accept a way back into the run.
    /// </summary>
    private static void RunOffTheLastBridge(Pilot pilot)
    {
        // Kept in a local first; the new route would otherwise call itself.
        var usual = pilot.Route!;
        pilot.TakesOffers = false;
        // Within 150 units of the boss it steers 4.4 to the side of the boss's line; before that
        // it follows the usual route.
        pilot.Route = battle => battle.curWaveObj.bossEnemy!.Transform.Position is var boss
            && Vector3.Distance(boss, battle.player.Transform.Position) < 150
                ? boss.X - 4.4f
                : usual(battle);
    }
}
