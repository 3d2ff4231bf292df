/*
 * Tests when an interstitial advert may be shown and that each request gets its answer exactly
 * once. The gate, CheckInterstitial, weighs the remote settings, the stage, the time since the
 * last advert and a cap per period. The tests set these through SetRemote, User and a wall clock
 * moved by hand. The rest run whole requests against a local advert supply, whose outcome for the
 * next load is chosen through Supply.
 */
namespace Skarvo.Tests;

public sealed class InterstitialTests
{
    /// <summary>
    /// Without an override the gate opens at stage 4 and between 119 and 121 s after the last
    /// advert. An interval of 2 is held up to a floor of 5 s, so 4 s is refused. The cap reads as
    /// "seconds;count": a blank first part before ";2" passes, while a missing or blank count is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("IS_ON", "1", 4, 121, true)]
    [InlineData("IS_ON", "1", 3, 121, false)]
    [InlineData("IS_ON", "1", 4, 119, false)]
    [InlineData("IS_ON", "off", 4, 121, false)]
    [InlineData("IS_INTERVAL", "2", 4, 4, false)]
    [InlineData("IS_INTERVAL", "2", 4, 5, true)]
    [InlineData("IS_N_SECSHOW", "60", 4, 121, false)]
    [InlineData("IS_N_SECSHOW", "60;", 4, 121, false)]
    [InlineData("IS_N_SECSHOW", "", 4, 121, false)]
    [InlineData("IS_N_SECSHOW", ";2", 4, 121, true)]
    public void TheGateFollowsTheRemoteSettings(string key, string value, int stage, int secondsSince, bool passes) =>
        Isolated.Run(() =>
        {
            using var app = new AppWorld();
            AppWorld.SetRemote(key, value);
            User.LastAdTime = Clock.Now.AddSeconds(-secondsSince);
            Assert.Equal(passes, AdManager.CheckInterstitial(stage));
        });

    /// <summary>
    /// With "60;x" the count is 0: the first pass opens the period uncounted and the second is
    /// refused. With "abc;2" the period is 0 s, so each check a second later opens a new one and
    /// passes.
    /// </summary>
    [Theory]
    [InlineData("60;x", new[] { true, false })]
    [InlineData("abc;2", new[] { true, true, true })]
    public void APartOfTheCapThatIsNoNumberCountsAsNought(string cap, bool[] passes) => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        AppWorld.SetRemote("IS_N_SECSHOW", cap);
        User.LastAdTime = Clock.Now.AddHours(-1);

        Assert.Equal(passes, passes.Select(_ =>
        {
            app.WallClock.Advance(TimeSpan.FromSeconds(1));
            return AdManager.CheckInterstitial(stage: 4);
        }).ToArray());
    });

    [Fact]
    public void TheFirstRequestKeepsTheFractionOfTheInterval() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        AppWorld.SetRemote("IS_INTERVAL", "3.5");
        User.Stage = 4;

        // Set 4.5 s back, the first is refused by the floor of 5 s, and 0.6 s later the floor has passed.
        AdsHelper.ShowInterstitial_AfterIngameReward(null);
        Assert.Null(app.Advert);
        app.WallClock.Advance(TimeSpan.FromSeconds(0.6));
        // Now 4.5 + 0.6 = 5.1 s have passed. With the half second lost it would be 4.6 s, still
        // under the floor.
        Assert.True(AdManager.CheckInterstitial(stage: 4));
    });

    [Fact]
    public void WithoutTablesOrAManagerARequestIsRefusedAtOnce() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        int calls = 0;
        AdManager.ShowInterstitialByCondition(() => calls++, null);
        // The callback has run before the call returns, without a frame being stepped.
        Assert.Equal(1, calls);

        // With no game to pause, nothing else waits for the funnel's lines before the folder goes.
        Assert.True(Outside.WaitForJournal());
    });

    /// <summary>
    /// The checks fall at 0, 10, 20, 30 and 70 s. The first opens the period, the next two use up
    /// the count of 2 and the fourth is refused. At 70 s the 60 s are over, so a new period opens.
    /// </summary>
    [Fact]
    public void ThePassThatOpensAPeriodIsNotCounted() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        AppWorld.SetRemote("IS_N_SECSHOW", "60;2");
        User.LastAdTime = Clock.Now.AddHours(-1);

        Assert.Equal([true, true, true, false, true], new[] { 0, 10, 10, 10, 40 }.Select(seconds =>
        {
            app.WallClock.Advance(TimeSpan.FromSeconds(seconds));
            return AdManager.CheckInterstitial(stage: 4);
        }).ToArray());
    });

    [Fact]
    public void TheFirstNeedNotWaitButTheSecondDoes() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        User.Stage = 4;
        int calls = 0;

        AdsHelper.ShowInterstitial_AfterIngameReward(() => calls++);
        // The answer is held back while the advert is on screen.
        Assert.Equal(0, calls);
        app.CloseAdvert();
        // Each step of the funnel must be journalled once and in the order of the enum's values.
        Assert.Equal(Enum.GetNames<Analytics.FUNNEL_AD_IS>(),
            app.JournalNames("events").Where(name => name.StartsWith("ADFN")));

        // The first advert has just been shown, so the interval refuses this one. Its callback
        // still runs, which brings the count to 2, and no advert opens.
        AdsHelper.ShowInterstitial_AfterBossBattle(() => calls++);
        app.Step(5);
        Assert.Equal(2, calls);
        Assert.Null(app.Advert);
    });

    /// <summary>
    /// A request that waits is served by a load after 2 s but has ended by 6 s, even with a timeOut
    /// of 30. One that does not wait is no longer served after 1 s.
    /// </summary>
    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 6, false)]
    [InlineData(false, 1, false)]
    public void ALateLoadIsShownOnlyToARequestThatStillWaits(bool waits, int loadsAfter, bool isShown) =>
        Isolated.Run(() =>
        {
            // Loads hang from the start, so no advert from the start-up is ready when the request
            // comes.
            using var app = new AppWorld(prepare: () => Supply().Loads = AdOutcome.Hang);
            List<bool> answers = [];

            AdManager.ShowInterstitial(answers.Add, "test", waits, timeOut: 30);
            app.StepSeconds(loadsAfter);
            Supply().Loads = AdOutcome.Succeed;
            AdManager.LoadInterstitial();
            app.Step(5);
            Assert.Equal(isShown, app.Advert != null);
            if (isShown)
                app.CloseAdvert();
            // The further seconds would bring out a second answer, for instance from a timeout
            // that was not cancelled.
            app.StepSeconds(6);

            Assert.Equal([isShown], answers);
        });

    [Fact]
    public void ALoadThatFailsWhileAnAdvertIsOnScreenLeavesItsAnswerToTheClose() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        app.StepUntil(AdManager.IsInterstitialReady);
        List<bool> answers = [];
        AdManager.ShowInterstitial(answers.Add, "test", waitUntilLoaded: true, timeOut: 5);
        app.StepUntil(() => app.Advert != null);

        Supply().Loads = AdOutcome.Fail;
        AdManager.LoadInterstitial();
        // Six seconds outlast the request's timeout of 5, so neither the failed load nor the
        // timeout may answer while the advert is open.
        app.StepSeconds(6);
        Assert.Empty(answers);

        app.CloseAdvert();
        app.Step(3);
        Assert.Equal([true], answers);
    });

    [Fact]
    public void FailedLoadsAreRetriedAtDoublingDelays() => Isolated.Run(() =>
    {
        List<double> failures = [];
        using var app = new AppWorld(prepare: () =>
        {
            Supply().Loads = AdOutcome.Fail;
            Supply().Reports.LoadFailed.Add(_ => failures.Add(Clock.RealTime));
        });
        // The expected delays add up to 190 s, so 195 s are enough for all eight failures. The
        // delay doubles from 2 s and stays at 64 s.
        app.StepSeconds(195);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => (int)Math.Round(b - a)));
    });

    [Theory]
    [InlineData(60, false)]
    [InlineData(130, true)]
    public void OnlyALongPauseEndsInAnAdvert(int seconds, bool isShown) => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        (User.Stage, AdManager.EnablePauseAd) = (4, true);
        // The last advert is an hour back, so in the 60 s row it is the short pause that refuses
        // and not the interval.
        User.LastAdTime = Clock.Now.AddHours(-1);

        app.World.SetPaused(true);
        app.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        app.World.SetPaused(false);
        app.Step(3);

        Assert.Equal(isShown, app.Advert != null);
    });

    [Fact]
    public void ABannerThatFailedToLoadComesWithTheNextRequest() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        // The second success must not add another banner to the one on screen, so the count stays
        // at 1.
        foreach (var outcome in new[] { AdOutcome.Fail, AdOutcome.Succeed, AdOutcome.Succeed })
        {
            app.Mediation.Banners.Loads = outcome;
            AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
            AdManager.ShowBanner();
            app.Step(3);
            Assert.Equal(outcome == AdOutcome.Succeed ? 1 : 0, Scenes.FindAll<PlaceholderBanner>().Count());
        }

        AdManager.HideBanner();
        Assert.Empty(Scenes.FindAll<PlaceholderBanner>());
    });

    /// <summary>
    /// The cast holds as long as the local mediation is in use. Prepare steps call this too, so the
    /// mediation has to exist before the app starts.
    /// </summary>
    private static LocalFullScreenAds Supply() => ((LocalMediation)Outside.Mediation).Interstitials;
}
