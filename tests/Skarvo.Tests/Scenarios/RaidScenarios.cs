using Skarvo.Playtest;
using static Skarvo.E_GamePhase;

namespace Skarvo.Tests;

public sealed class RaidScenarios
{
    private const int Tickets = 2;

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
            BossRaidManager.Shared.SaveBossRaidCleared(1);
            hp = boss.HP_ABTest * 9 / 10;
            BossRaidManager.Shared.SaveBossRaidResult(boss.id, hp);

            raider.Choose(boss.stageNum);
            var fight = raider.Entry.BTN_Challenge;
            game.Tap(fight);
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
                hp -= game.Runner.level * (User.Coin > before ? 22 : 21);
                chests = ((double[])[0.75, 0.5, 0.25]).Count(share => hp <= share * boss.HP_ABTest);
                Assert.NotEqual(0, chests);
            }

            raider.PlayToResult();
            Assert.Equal(outcome == "win", raider.Result.CLS_Title_Success.Visible);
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
            Assert.Equal((coins, tickets, 7), (User.Coin, Common.UserData.BossTicket, User.Stage));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestExactlyAtItsThresholdIsPaidOnceEvenIfTheGameClosesFirst(bool closesAtOnce) => Isolated.Run(() =>
    {
        using var game = Boot("BOSS_CRITICAL_COIN=1");
        var raider = new Raider(game);
        var boss = BossRaidManager.Shared.GetBossData(2)!;
        raider.Enter(2);
        raider.Pilot.PlayUntil(BS_ENDGAME_READY);
        game.Release();
        BossRaidManager.Shared.SaveBossRaidResult(2, boss.hp / 2 + 21 * game.Runner.level);
        var wasPaid = ResultView_Boss.GetCheckUnlockCount(0.5f + 21f * game.Runner.level / boss.hp);
        var coins = User.Coin;

        game.Until(() => raider.Result.Object.ActiveSelf);
        Assert.Equal(boss.hp / 2, BossRaidManager.BossHPRemain);
        if (closesAtOnce)
        {
            game.World.SetPaused(true);
        }
        else
        {
            game.Wait(3);
            raider.Return();
        }

        Assert.Equal(coins + (2 - wasPaid) * boss.interRewardGem, User.Coin);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TenRaidsInARowFellTheFirstBossQuicklyAndALaterOneSlowly(int variant) => Isolated.Run(() =>
    {
        using var game = Boot($"AB_BOSS={variant}", stage: 26);
        var raider = new Raider(game);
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
        Assert.InRange(sixth.killCount, 1, fights[6] / 2.25);
    });

    [Fact]
    public void AnAdvertClosedEarlyLeavesTheMenuUsableAndBackRestoresTheLobby() => Isolated.Run(() =>
    {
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

    [Theory]
    [InlineData(0, 11, 0, 1, 3, null)]
    [InlineData(1, 11, 0, 1, 1, LocaleKey.BSSTAGE_NEED_PREVSTAGE)]
    [InlineData(1, 10, 2, 9, 3, LocaleKey.BSSTAGE_NEED_STAGE)]
    [InlineData(1, 11, 2, 8, 3, LocaleKey.BSSTAGE_NEED_LEVEL)]
    [InlineData(2, 11, 2, 8, 2, LocaleKey.BSSTAGE_NEED_LEVEL)]
    [InlineData(1, 11, 2, 9, 3, null)]
    public void TheMenuOpensOnTheFurthestBossAndSaysWhyTheThirdIsLocked(
        int variant, int stage, int killed, int startLevel, int opensOn, string? reason) => Isolated.Run(() =>
    {
        using var game = Boot($"AB_BOSS={variant}", stage: stage);
        var raider = new Raider(game);
        Common.UserData.UpgradeStartLevel = startLevel;
        for (var id = 1; id <= killed; id++)
            BossRaidManager.Shared.SaveBossRaidCleared(id);

        Assert.Equal(opensOn, BossRaidMenuView.FindLastUnlockedStageNum());
        raider.Choose(3);

        var condition = raider.Menu.CLS_MiddleView.CLS_UnlockConditionArea;
        var expected = reason?.Locale(reason == LocaleKey.BSSTAGE_NEED_STAGE ? 11 : 9);
        Assert.Equal(expected, condition.Visible ? condition.TMP_ConditionStage.Text : null);
        Assert.Equal(reason is null, Session.CanTap(raider.Entry.BTN_Challenge));
    });

    private static Session Boot(string remote, string? folder = null, int stage = 7) => Session.Boot(new()
    {
        DataFolder = folder,
        Stage = stage,
        Fps = 30,
        Remote = remote,
        Prepare = () => (Common.UserData.BossTicket, Common.UserData.UpgradeStartLevel) = (Tickets, 5),
    });

    private static void RunOffTheLastBridge(Pilot pilot)
    {
        var usual = pilot.Route!;
        pilot.TakesOffers = false;
        pilot.Route = battle => battle.curWaveObj.bossEnemy!.Transform.Position is var boss
            && Vector3.Distance(boss, battle.player.Transform.Position) < 150
                ? boss.X - 4.4f
                : usual(battle);
    }
}
