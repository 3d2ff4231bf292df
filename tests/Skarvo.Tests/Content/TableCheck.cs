/*
 * Boots a session and checks the loaded tables against each other and against the constants that
 * name their rows. The session has to come first, because the three checks read the static
 * DataBase and Remote. They run in order within one test, so a failure in one keeps the later ones
 * from running.
 */
using System.Reflection;
using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>The rules of the tables that the game's code relies on without checking.</summary>
public sealed class TableCheck
{
    /// <summary>
    /// CheckShop cuts each tab into runs of this many rows, so a tab of 14 gives pages of 6, 6 and
    /// 2.
    /// </summary>
    private const int TilesPerPage = 6;

    [Fact]
    public void TheTablesKeepTheirRules() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        CheckRemoteValues();
        CheckProgression();
        CheckShop();
    });

    private static void CheckRemoteValues()
    {
        // It is the names of the fields that are looked up, not their values. Only a key without a
        // row fails; a row without a field passes unnoticed.
        var keys = typeof(RemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => key.Name);
        Assert.Empty(keys.Except(DataBase.GetKeys<RemoteConfig>()));

        // These values are divided by, so each has to be above zero. The key doubles as the
        // failure message.
        string[] divisors =
        [
            RemoteConfig.BOSS_LEVEL_MIN, RemoteConfig.TRANSCEND_LEVEL_INTERVAL, RemoteConfig.IR_STAGE_INTERVAL,
            RemoteConfig.START_BOOST_DURATION, RemoteConfig.TIME_REWARD_SECONDS, RemoteConfig.SR_INC_VAL,
            RemoteConfig.IS_INTERVAL,
        ];
        Assert.All(divisors, key => Assert.True(Remote.Int(key) > 0, key));
        Assert.InRange(Remote.Int(RemoteConfig.AB_BOSS), 0, 1);
        Assert.True(Remote.Int(RemoteConfig.IDLE_COIN_AD_REWARD) >= 50);
    }

    private static void CheckProgression()
    {
        var rows = DataBase.GetValues<Boss>();
        var spacing = Remote.Int(RemoteConfig.BOSS_LAST_STAGE_COUNT);
        // With a spacing of 5, the rows must appear at stages 1, 6, 11 and so on, numbered 1, 2,
        // 3. The last row is left out, as it follows another rule.
        Assert.All(rows[..^1].Index(), boss =>
        {
            Assert.Equal((1 + spacing * boss.Index, 1 + boss.Index), (boss.Item.appear_stage, boss.Item.stageNum));
            Assert.True(boss.Item is { hp: > 0, hp_renewal: > 0 });
        });
        // The last row ends the sequence and carries -1 in both columns instead of a stage.
        Assert.Equal((-1, -1), (rows[^1].appear_stage, rows[^1].stageNum));
        Assert.Distinct(rows.Select(boss => boss.name));

        // The comparison is in order, so the ids must run from 1 without a gap and already be
        // sorted.
        Assert.Equal(Enumerable.Range(1, DataBase.GetCount<Stage>()), DataBase.GetIds<Stage>());
        var upgrades = DataBase.GetValues<Upgrade>();
        Assert.Equal(Enumerable.Range(1, 100), upgrades.Select(upgrade => upgrade.level));
        Assert.Equal((1, 0.5f), (upgrades[0].start_level, upgrades[0].boss_critical));
        Assert.Equal(8, DataBase.GetCount<CharacterColor>());
    }

    private static void CheckShop()
    {
        // Items that are coming soon are exempt from the checks on this list, but the paging below
        // counts them, since it starts from the full table.
        var items = DataBase.GetValues<ShopItem>()
            .Where(item => item.CostTypeEnum != EShopCostType.ComingSoon).ToList();
        var shadows = DataBase.GetValues<ShadowRewardOrder>();
        Assert.All(items, item => Assert.NotNull(item.FindItem()));
        // Both sides are sorted and keep duplicates, so a skin that is missing from the shop
        // fails, and so does one listed twice.
        Assert.Equal(DataBase.GetIds<Statics.CharacterSkin>().Order(), IdsOf(EShopMainCategory.Skin));
        Assert.Equal(DataBase.GetIds<Statics.CharacterWeapon>().Order(), IdsOf(EShopMainCategory.Weapon));

        // A trial whose item is not found yields null, which differs from Ads and so fails as
        // well.
        Assert.All(DataBase.GetValues<TrialRewardOrder>(), trial => Assert.Equal(
            EShopCostType.Ads, ShopItem.GetShopItemWithItemId(trial.MainCategoryEnum, trial.item_id)?.CostTypeEnum));
        Assert.All(shadows, shadow => Assert.True(shadow.max_value > 0));
        // The match goes both ways: each shadow-reward item needs exactly one order row, and each
        // order row such an item.
        Assert.Equal(
            items.Where(item => item.CostTypeEnum == EShopCostType.ShadowReward)
                .Select(item => (item.main_category, item.item_id)).Order(),
            shadows.Select(shadow => (shadow.item_type, shadow.item_id)).Order());

        var pages = DataBase.GetValues<ShopItem>().GroupBy(item => (item.main_category, item.sub_category))
            .SelectMany(tab => tab.Chunk(TilesPerPage));
        // A page may hold several items of random price, but they must share one price group;
        // DistinctBy reduces them to one entry for each group.
        var priceGroups = pages.Select(page => page
            .Where(item => item.CostTypeEnum == EShopCostType.RandomGroup)
            .DistinctBy(item => item.ShopCostGroup!.id));
        Assert.All(priceGroups, groups => Assert.InRange(groups.Count(), 0, 1));

        IEnumerable<int> IdsOf(EShopMainCategory category) =>
            items.Where(item => item.MainCategoryEnum == category).Select(item => item.item_id).Order();
    }
}
