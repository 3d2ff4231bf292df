/*
 * Checks how JSON tables become typed rows and what happens to odd or broken input. DataBase is
 * static, so tests run in Isolated.Run; some parse small tables directly, others start an AppWorld
 * that loads the registered text resources. In a table the first row is a header whose fields
 * decide how the rows are filed, and data begins with the second. Problems are expected as logged
 * errors, read with TakeErrors, while the remaining work goes on.
 */
namespace Skarvo.Tests;

public sealed class TableTests
{
    [Fact]
    public void RowsAreFiledAsTheHeaderSaysAndKeepTheirFirstPlace() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        DataBase.Parse<Upgrade>("""
            [{"id":0,"key":0}, {"id":2,"level":1}, 7, {"id":"1","key":"a","level":3.0,"cost":12,"boss_critical":"0.5"},
             {"id":2,"level":9}, {"id":0,"key":"b"}]
            """);
        DataBase.Parse<RemoteConfig>("""[{"key":0}, {"id":1,"key":"k","value":"v"}]""");
        DataBase.Parse<Stage>("""[{"id":0}]""");

        // Id 2 comes twice: the later row replaces the value but keeps the first place. The 7 is
        // no row, and a row with id 0 is filed under its key alone.
        Assert.Equal([2, 1], DataBase.GetIds<Upgrade>());
        Assert.Equal(["a", "b"], DataBase.GetKeys<Upgrade>());
        Assert.Equal(9, DataBase.Get<Upgrade>(2)!.level);
        // Text and numbers are converted where they fit: "1" to an int, 12 to a string, "0.5" to a
        // float. 3.0 is not taken as an int, so level stays 0.
        Assert.True(DataBase.Get<Upgrade>("a") is { id: 1, level: 0, cost: "12", boss_critical: 0.5f });
        // This header has no id field, so the row is not filed by id although it has one.
        Assert.Empty(DataBase.GetIds<RemoteConfig>());
        Assert.Equal(("v", ""), ("k".GetRemoteConfigValue(), "x".GetRemoteConfigValue()));
        Assert.Equal(["Static - Stage이 비어있습니다."], world.TakeErrors());
    });

    /// <summary>
    /// The expected numbers fit a cycle of the highest first stage + last - 1 stages. In the first
    /// case that is 6 + 2 - 1 = 7, so stage 8 is stage 1 of the second cycle and gives 1 + 3 bosses
    /// = 4. In the second it is 12, and stage 13 comes before the earliest boss: -1 + 3 = 2. The
    /// third has length 0 and gives -1.
    /// </summary>
    [Theory]
    [InlineData("1 3 6", 2, "0 2 3 7 8 10 13 15", "-1 1 2 3 4 5 6 7")]
    [InlineData("9 2 5", 4, "1 13 14", "-1 2 5")]
    [InlineData("1", 0, "1 9", "-1 -1")]
    public void BossesComeRoundInCyclesWithRisingNumbers(string firsts, int last, string stages, string expected) =>
        Isolated.Run(() =>
        {
            // The added row with -1 must not count as a boss.
            var rows = firsts.Split(' ').Append("-1")
                .Select((stage, i) => $$"""{"id":{{i + 1}},"stageNum":{{i + 1}},"appear_stage":{{stage}}}""");
            Assert.Equal(0, Boss.GetStageNum(1, last));
            DataBase.Parse<Boss>($$"""[{"id":0},{{rows.Join(",")}}]""");

            Assert.Equal(expected, stages.Split(' ').Select(s => $"{Boss.GetStageNum(s.IntValue(), last)}").Join(" "));
        });

    [Fact]
    public void ShopRowsFindTheirItemsAndTreatStrayNumbersAsUnknown() => Isolated.Run(() =>
    {
        DataBase.Parse<CharacterWeapon>("""[{"id":0}, {"id":4,"name":"Axes","resource_path_left":"left"}]""");
        DataBase.Parse<ShopItem>("""
            [{"id":0}, {"id":1,"item_id":4,"main_category":2,"sub_category":1,"cost_type":99},
             {"id":2,"item_id":4,"main_category":7,"sub_category":1,"cost_type":5}]
            """);

        var axes = ShopItem.GetShopItemWithItemId(EShopMainCategory.Weapon, 4)!;
        // Tuple parts are evaluated from left to right: ItemId is -1 until reading ResourcePath
        // looks up the weapon, and then it is 4.
        Assert.Equal((-1, "left", 4), (axes.ItemId, axes.ResourcePath, axes.ItemId));
        Assert.Equal(EShopCostType.ComingSoon, axes.CostTypeEnum);
        // Category 7 and cost type 5 have no enum value and read as Unknown, whereas 99 is
        // ComingSoon.
        var stray = Assert.Single(ShopItem.GetShopItemList(EShopMainCategory.Unknown, EShopSubCategory.Normal)!);
        Assert.Equal(("", EShopCostType.Unknown), (stray.ItemName, stray.CostTypeEnum));
    });

    [Theory]
    [InlineData("""{"AB_BOSS":1,"NO_ROW":2,"AB_HARD":"5"}""", "1", 0)]
    [InlineData("{ broken", "0", 1)]
    [InlineData("[1]", "0", 1)]
    public void RemoteValuesOverrideRowsThatExist(string json, string boss, int errors) => Isolated.Run(() =>
    {
        using var world = new AppWorld();
        int changes = 0;
        App.OnChangedRemoteConfig += () => changes++;

        // The callback's value wins over the JSON, so AB_HARD is 7 and not 5. It applies, and the
        // change is raised once, even if the JSON cannot be read.
        App.ApplyRemoteConfig(json, key => key == RemoteConfig.AB_HARD ? "7" : null);

        Assert.Equal(boss, RemoteConfig.AB_BOSS.GetRemoteConfigValue());
        Assert.Equal("7", RemoteConfig.AB_HARD.GetRemoteConfigValue());
        Assert.Null(DataBase.Get<RemoteConfig>("NO_ROW"));
        Assert.Equal((1, errors), (changes, world.TakeErrors().Length));
    });

    [Fact]
    public void ATableThatIsNotJsonIsReportedAndTheOthersLoad() => Isolated.Run(() =>
    {
        // Registered before the start-up, so the broken text is what the loader finds.
        using var world = new AppWorld(prepare: () => Resources.Register("text/statics/Boss_1", () => new TextAsset("[{")));

        Assert.True(DataBase.Initialized);
        Assert.Equal(["Static - Boss이 비어있습니다."], world.TakeErrors());
        Assert.Empty(DataBase.GetIds<Boss>());
        Assert.NotEmpty(DataBase.GetIds<Upgrade>());
        Assert.NotEmpty(DataBase.GetIds<ShadowRewardOrder>());
    });

    [Fact]
    public void ABrokenVersionListIsReportedAndTheStartUpGoesOn() => Isolated.Run(() =>
    {
        using var world = new AppWorld(prepare: () =>
            Resources.Register("text/statics/versions", () => new TextAsset("[{")));

        // Reaching this line shows that the start-up did not throw; the failure appears in
        // Initialized and in the errors.
        Assert.False(DataBase.Initialized);
        Assert.NotEmpty(world.TakeErrors());
    });
}
