/*
 * Reads the journals that the outside services leave in the data folder and compares them with
 * what the game should have sent. Each test starts an AppWorld, triggers events through the
 * helpers and then looks up entries by service name, such as metrics, attribution or social. Most
 * prepare steps call FillTokens first, without which the attribution entries would not carry
 * readable names. The journal is written in the background, so a test that looks at its files
 * waits for it.
 */
using System.Text.Json.Nodes;

namespace Skarvo.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void StartUpIsJournalledAndTheFirstOpenOnlyOnce()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        // The first run is started and closed at once; its entries stay in the folder and precede
        // those of the second run below.
        Isolated.Run(() => new AppWorld(path, prepare: FillTokens).Dispose());
        Isolated.Run(() =>
        {
            using var app = new AppWorld(path, prepare: FillTokens);
            Assert.Equal(["initialize", "Tutorial:Firstopen:Start", "dimension01", "initialize", "dimension01"],
                app.JournalNames("metrics"));
            Assert.Equal(["first_open"], app.JournalNames("attribution"));
            Assert.Equal(2, app.JournalNames("social").Count(name => name == "activate_app"));
            Assert.Equal(["cancel_displayed", "cancel_scheduled", "cancel_all"],
                app.JournalNames("notifications").Distinct());
        });
    }

    [Fact]
    public void ALevelReachesEveryServiceWithItsParameters() => Isolated.Run(() =>
    {
        using var app = new AppWorld(prepare: FillTokens);
        Analytics.SetUserProperty("group", "b");
        Analytics.RegistParamAction("extra", () => "x");

        AnalyticsHelper.SendEvent_StartIngame();
        app.WallClock.Advance(TimeSpan.FromSeconds(30));
        // The stage moves on before the success is sent, as the expected level_end still names
        // level 001.
        User.Stage = 2;
        AnalyticsHelper.SendEvent_SuccessIngame(multiply: 2.5f, increaseCoin: 1234);
        Analytics.Event_Upgrade("speed", 3);

        Assert.Equal(
        [
            """level_start {"level_name":"001","group":"b"}""",
            """level_end {"level_name":"001","success":"250001234","timespent":30,"group":"b"}""",
            "tutorial_complete ",
            """skill_upgrade {"skill_name":"speed","skill_level":3,"extra":"x","group":"b"}""",
        ], app.Journal("events").Skip(1).Select(Summary));
        Assert.Equal(["level_1", "Tutorial:Level01:Start", "level_1", "Tutorial:Level01:End"],
            app.JournalNames("metrics")[^4..]);
        Assert.Equal(["first_open", "level_1_start", "level_1_end"], app.JournalNames("attribution"));

        // Here 30 * 100 * 1,000,000 + 1234 is 3,000,001,234, more than an int can hold, so the
        // score must stop at int.MaxValue instead of wrapping round.
        AnalyticsHelper.SendEvent_SuccessIngame(multiply: 30, increaseCoin: 1234);
        Assert.Contains(app.Journal("metrics"), entry => entry["data"]?["score"].Text() == $"{int.MaxValue}");
    });

    [Fact]
    public void ImpressionsSendTheirMilestones() => Isolated.Run(() =>
    {
        using var app = new AppWorld(prepare: FillTokens);
        for (int i = 0; i < 10; i++)
            Analytics.HandleAdRevenuePaidEvent(Analytics.AD_TYPE.banner, "unit", null);

        // Ten impressions send an event at the 1st, 3rd, 5th and 10th alone. The range leaves out
        // first_open from the start-up.
        Assert.Equal(["ad_impression_1", "ad_impression_3", "ad_impression_5", "ad_impression_10"],
            app.JournalNames("attribution")[1..]);
        Assert.Equal(["AdImpression", "AdImpression_10"], app.JournalNames("social")[^2..]);
    });

    /// <summary>
    /// A bare number is read as the text "9" and an unknown key passes without an error. The second
    /// file breaks off in the middle, so the table's own "4" stands and one error is logged.
    /// </summary>
    [Theory]
    [InlineData("""{ "IS_START_LV": 9, "UNKNOWN": "1" }""", "9", 0)]
    [InlineData("""{ "IS_START_LV": """, "4", 1)]
    public void TheRemoteFileOverridesTheTable(string file, string expected, int errors) => Isolated.Run(() =>
    {
        using var app = new AppWorld(
            prepare: () => File.WriteAllText(Path.Combine(Device.DataFolder, "remote-config.json"), file));
        Assert.Equal(expected, RemoteConfig.IS_START_LV.GetRemoteConfigValue());
        Assert.Equal(errors, app.TakeErrors().Length);
    });

    [Fact]
    public void TheJournalStaysUnderFiveMegabytesAndKeepsTheLatest() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        // About 12 MB go in, more than twice the limit, so older lines have to be dropped along
        // the way.
        for (int i = 0; i < 1200; i++)
            Outside.Crashes.Log($"{i}{new string('x', 10_000)}");

        Assert.True(Outside.WaitForJournal());
        // The pattern counts every file whose name starts with "events", so moving old lines into
        // a second file does not get round the limit.
        Assert.InRange(new DirectoryInfo(app.DataFolder).GetFiles("events*").Sum(file => file.Length), 1, 5_000_000);
        Assert.StartsWith("1199x", app.Journal("crashes")[^1]["data"]!["line"].Text());
    });

    [Fact]
    public void RemindersAreScheduledOverAFortnight() => Isolated.Run(() =>
    {
        using var app = new AppWorld(prepare: LocalPushMsg.RegistMobileNotifications);
        var sent = app.Journal("notifications").Where(entry => entry["name"].Text() == "send").ToArray();

        // Fifteen titles for the fifteen times below mean that no reminder repeats another's
        // title.
        Assert.Equal(15, sent.DistinctBy(entry => entry["data"]!["title"].Text()).Count());
        Assert.Equal(
            "15T15 16T00 16T12 17T12 18T12 19T12 20T12 21T12 22T12 18T18 20T18 22T18 24T18 26T18 28T18",
            string.Join(' ', sent.Select(entry => entry["data"]!["fireTime"].Text()[8..13])));
    });

    /// <summary>
    /// An entry without data leaves a trailing space, as in "tutorial_complete " above.
    /// </summary>
    private static string Summary(JsonNode entry) => $"{entry["name"]} {entry["data"]?.ToJsonString()}";

    /// <summary>
    /// Sets each instance field of the tokens to its own name, so the attribution journal shows
    /// which token was sent. It runs as a prepare step, before the services start and send
    /// first_open.
    /// </summary>
    private static void FillTokens()
    {
        foreach (var token in typeof(AdjustEvents).GetFields().Where(token => !token.IsStatic))
            token.SetValue(AdjustEvents.singleton, token.Name);
    }
}
