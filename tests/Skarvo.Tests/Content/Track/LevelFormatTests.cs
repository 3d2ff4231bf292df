/*
 * Tests how a level's JSON is read: which tracks are refused and with what message, where runners
 * are revived, and which entries a variant or a round keeps. The tests of single rules pass a
 * fragment of track to Read, which wraps it in a small level named Trial. Two others go over
 * LevelSource.All, the levels that ship with the game.
 */
using Skarvo.Content;

namespace Skarvo.Tests;

public sealed class LevelFormatTests
{
    /// <summary>
    /// An empty floor put after the stretches under test. It counts towards the length: after a
    /// floor of 50 the track ends at 110, so the flame at z 80 is refused for standing in the last
    /// 33.
    /// </summary>
    private const string Calm = """{ "floor": 60 }""";

    [Fact]
    public void EveryShippedLevelKeepsTheRules()
    {
        // Each exception is caught on its own, so one run lists the faults of all levels. A level
        // that reads well gives null, which OfType drops.
        string[] faults =
            [.. LevelSource.All.Select(source => Record.Exception(source.Read)?.Message).OfType<string>()];

        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>
    /// Each case is a piece of the track list and a part of the message it must cause. Limits show
    /// in pairs: a jump pad at z 47 does not carry over a gap of 28 here, while the revival test
    /// crosses one of 20 from the same spot.
    /// </summary>
    [Theory]
    [InlineData("""{ "floor": 50, "with": [ { "dragon": 3 } ] }""", "\"dragon\": 3 } must start with one of")]
    [InlineData("""{ "floor": 50, "with": [ { "elite": 3, "zz": 1 } ] }""", "\"zz\": 1 }: ")]
    [InlineData("""{ "floor": 50, "with": [ { "pad": "trampoline" } ] }""", "trampoline")]
    [InlineData("""{ "floor": 50, "gap": 10 }""", "needs exactly one length")]
    [InlineData("""{ "ramp": 10, "rise": 6 }""", "the ramp at z 0 climbs more steeply")]
    [InlineData("""{ "floor": 50 }, { "gap": 10 }""", "the gap at z 50 has no way across")]
    [InlineData("""{ "floor": 50 }, { "gap": 10, "lanes": [[0, 1]] }""", "no bridge")]
    [InlineData("""{ "floor": 50, "with": [ { "pad": "jump", "z": 47 } ] }, { "gap": 28 }""", "has no way across")]
    [InlineData("""{ "floor": 50, "with": [ { "pad": "jump", "z": 30 } ] }, { "gap": 20, "lanes": [[0, 3]] }""",
        "lands")]
    [InlineData("""{ "floor": 50, "with": [ { "row": "gems", "x": -3, "count": 9, "shape": "S_LEFT" } ] }""", "reach")]
    [InlineData("""{ "gap": 30, "lanes": [[0, 3]], "with": [ { "elite": 5, "x": -2, "z": 9 } ] }""",
        "no floor under it")]
    [InlineData("""{ "floor": 50, "with": [ { "hazard": "spikes", "z": 9, "width": 9 } ] }""", "leaves no way round")]
    [InlineData("""{ "floor": 50, "with": [ { "hazard": "flame", "z": 80 } ] }""", "is within 33 of the end")]
    [InlineData("""{ "ramp": 30, "rise": 3 }""", "level floor at height 0")]
    [InlineData("""{ "floor": 50, "with": [ { "portal": "bonus", "z": 20 } ] }""", "need exactly these portals")]
    public void ABadLevelIsRefusedWithItsNameAndItsFault(string stretches, string fault)
    {
        string message = Assert.Throws<InvalidDataException>(() => Read($"{stretches}, {Calm}")).Message;

        Assert.StartsWith("Trial", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void ARunnerIsRevivedBeyondItsFallClearOfAnEliteAndBeforeTheNextPad()
    {
        // Lengths add up along z: the gaps are at 50 to 70 and 140 to 160, the elite is at 70 + 22
        // = 92, the second pad at 137 and the end at 220. So 102 is 10 past the elite and short of
        // the pad, 180 is 20 past the second gap, and 216 is 4 before the end.
        Level level = Read(
            $$"""
            { "floor": 50, "with": [ { "pad": "jump", "z": 47 } ] }, { "gap": 20 },
            { "floor": 70, "with": [ { "elite": 5, "z": 22 }, { "pad": "jump", "z": 67 } ] }, { "gap": 20 }, {{Calm}}
            """);

        Assert.Equal([102, 180, 216], level.Track.RespawnPoints().Select(point => point.Z));
    }

    /// <summary>
    /// Elite 1 has no condition and is in both. The plain level leaves out elite 2, which is only
    /// in Hard, and Hard leaves out elite 3.
    /// </summary>
    [Theory]
    [InlineData("", 1, 3)]
    [InlineData("Hard", 1, 2)]
    public void AVariantHasItsOwnEntriesAndLacksThoseLeftOutOfIt(string variant, params int[] levels)
    {
        Level level = Read(
            $$"""
            { "floor": 9, "with": [ { "elite": 1 }, { "elite": 2, "in": "Hard" }, { "elite": 3, "notIn": "Hard" } ] },
            {{Calm}}
            """,
            variant);

        // Cast throws on an entry of another kind, so the track must hold nothing but elites.
        Assert.Equal(levels, level.Track.Entries.Cast<EliteEntry>().Select(entry => entry.Elite));
    }

    /// <summary>
    /// Both bounds are inclusive: round 2 has the entry from 2 as well as the one until 2, and so
    /// all three.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(2, 1, 2, 3)]
    [InlineData(3, 1, 2)]
    public void ALaterRoundHasTheEntriesFromItsRoundOnAndLacksThoseOfTheEarlierOnes(int round, params int[] levels)
    {
        Level level = Read(
            $$"""
            { "floor": 9, "with": [ { "elite": 1 }, { "elite": 2, "from": 2 }, { "elite": 3, "until": 2 } ] },
            {{Calm}}
            """,
            round: round);

        Assert.Equal(levels, level.Track.Entries.Cast<EliteEntry>().Select(entry => entry.Elite));
    }

    [Fact]
    public void AStageLevelAndItsVariantsComeRoundAgainAsTheLevelsOfLaterStages()
    {
        // One file yields several levels, 20 stages apart: 7, 27 and 47, each with its Hard
        // variant. WaveParts_3 yields just one.
        string[] sevenths = [.. LevelSource.All.Where(source => source.FileName == "Wave_7").Select(source => source.Name)];
        string[] raidParts = [.. LevelSource.All.Where(source => source.FileName == "WaveParts_3").Select(source => source.Name)];

        Assert.Equal(["Wave_27", "Wave_27_Hard", "Wave_47", "Wave_47_Hard", "Wave_7", "Wave_7_Hard"], sevenths.Order());
        Assert.Contains("Wave_29_AA", LevelSource.All.Select(source => source.Name));
        Assert.Equal(["WaveParts_3"], raidParts);
    }

    /// <summary>
    /// With two dollar signs only double braces are filled in, so the single ones stay as JSON.
    /// </summary>
    private static Level Read(string stretches, string variant = "", int round = 1) =>
        new LevelSource("Trial", $$"""{ "theme": "city", "track": [ {{stretches}} ] }""", variant, round).Read();
}
