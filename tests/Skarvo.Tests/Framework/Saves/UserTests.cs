/*
 * Checks how User loads its record and the separate big coin file, repairs them and writes them
 * back. Write and Read go round User and touch the encoded files directly, so the tests see what
 * is really on disk. Saving goes through AtomicFile, which works in the background, so a file may
 * be looked at only after WaitUntilWritten.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Skarvo.Tests;

public sealed class UserTests
{
    internal const string RecordFile = "VQBzAGUAcgBEAGEAdABhAA==";
    internal const string BigCoinFile = "VQBzAGUAcgBEAGEAdABhAF8AQgBpAGcAQwBvAGkAbgA=";

    /// <summary>
    /// The order of keys, the date format and the unescaped Korean name are all part of the
    /// expected output, since the test compares whole strings.
    /// </summary>
    private const string HandWritten =
        """{"score":1,"last_ranking":2,"fb_id":"id","color":3,"skin":4,"item":5,"coin":6,"key":7,"stage":8,"""
        + """ "adimpressionCount":9,"rvimpressionCount":10,"isimpressionCount":11,"nick_name":"용사","country":"KR","""
        + """ "createTime":"3/7/2024 4:05:09 PM","updateTime":"6/15/2030 12:00:00 PM","banner_total_cnt":[1,2],"""
        + """ "banner_daily_cnt":[3,4],"banner_daily_time":[15,14],"skin_piece_cnt":[0,5],"skin_unlock":[true],"""
        + """ "skin_find":[false,true],"is_country_unlocked":true,"is_reward_shown":true,"no_ads":true,"""
        + """ "roundCoin":12,"isOnOpenAppAds":true}""";

    [Fact]
    public void HandWrittenFilesComeBackByteForByte() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        // The pieces are joined with ", " for legibility; taking out that space gives the compact
        // form that User writes.
        string record = HandWritten.Replace(", ", ",");
        Write(world, RecordFile, record);
        Write(world, BigCoinFile, "123456789012345678901234567890");

        User.Init();
        Assert.Equal((8, 6, 4, 5), (User.Stage, User.Coin, User.Skin, User.Item));
        Assert.Equal(("용사", true), (User.NickName, User.NoAds));
        Assert.Equal((9, 10, 11), (User.AdImpressionCount, User.RvImpressionCount, User.IsImpressionCount));
        // Thirty digits are far beyond a 64-bit integer, so the added 1 survives just with
        // arbitrary precision.
        User.BigCoin++;
        User.Save();

        Assert.Equal(record, Read(world, RecordFile));
        Assert.Equal("123456789012345678901234567891", Read(world, BigCoinFile));
    });

    [Fact]
    public void MissingKeysTakeTheirDefaultsAndImpossibleValuesAreRepaired() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        Write(world, RecordFile, """{"coin":-4,"banner_total_cnt":[0,0,7],"banner_daily_cnt":[],"skin_find":null}""");
        Write(world, BigCoinFile, "-5");

        User.Init();
        User.IncreaseBannerCount(2);
        User.SetSkinFound(150);

        // Stage, skin and country are absent from the record and take 1, -1 and "US". The negative
        // coin and big coin are raised to 0.
        Assert.Equal((1, -1, "US", 0, 0), (User.Stage, User.Skin, User.Country, User.Coin, (int)User.BigCoin));
        // Index 2 counts on from 7 to 8, while the empty daily list grows to reach it and starts
        // at 1. Reading index 3, past the end, gives 0.
        Assert.Equal((8, 1, 0), (User.GetBannerCount(2), User.GetDailyBannerCount(2), User.GetDailyBannerCount(3)));
        // Index 150 is stored although the list was null, and a negative index reads as false
        // instead of throwing.
        Assert.Equal((true, false), (User.IsSkinFound(150), User.IsSkinFound(-1)));
    });

    [Fact]
    public void OnlyChangesAreWrittenAndAFailedWriteIsTriedAgain() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        User.Init();
        User.NoAds = false;
        User.Save();
        Assert.True(AtomicFile.WaitUntilWritten());
        // The big coins were not touched, so the save leaves their file out altogether.
        Assert.False(File.Exists(PathOf(world, BigCoinFile)));

        // A directory under the temporary file's name makes the write fail while the earlier
        // record stays in place.
        var obstacle = Directory.CreateDirectory(PathOf(world, RecordFile + ".tmp"));
        User.Coin = 70;
        User.Save();
        Assert.False(AtomicFile.WaitUntilWritten());
        Assert.StartsWith("[FileSaveUtil - Save] ", Assert.Single(world.TakeErrors()));
        Assert.Equal("0", JsonNode.Parse(Read(world, RecordFile))!["coin"].Text());

        // Nothing is left to save: the refused write is kept, and a pause or the end tries it again.
        obstacle.Delete();
        Assert.True(AtomicFile.WaitUntilWritten());
        Assert.Equal("70", JsonNode.Parse(Read(world, RecordFile))!["coin"].Text());
    });

    /// <summary>
    /// The daily count is tied to the day number and not to elapsed time. Thirty days on, the
    /// number is the same again and the count still stands; a day later it reads 0 while the total
    /// stays 1. This needs a starting date in a month of 30 days.
    /// </summary>
    [Fact]
    public void TheDailyBannerCountFollowsTheDayOfTheMonth() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        User.IncreaseBannerCount(3);
        world.WallClock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(1, User.GetDailyBannerCount(3));
        world.WallClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((0, 1), (User.GetDailyBannerCount(3), User.GetBannerCount(3)));
    });

    /// <summary>
    /// Files hold the Base64 form of the text's UTF-16 bytes, without a byte order mark. Read
    /// undoes the same two steps.
    /// </summary>
    internal static string Encode(string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    private static string PathOf(TestWorld world, string file) => Path.Combine(world.DataFolder, file);

    private static void Write(TestWorld world, string file, string text) =>
        File.WriteAllText(PathOf(world, file), Encode(text));

    /// <summary>What is on disk, once the writer has done what it can.</summary>
    private static string Read(TestWorld world, string file)
    {
        // The result is ignored on purpose of the blocked case: when the write fails, the older
        // file is what the caller wants to see.
        AtomicFile.WaitUntilWritten();
        return Encoding.Unicode.GetString(Convert.FromBase64String(File.ReadAllText(PathOf(world, file))));
    }
}
