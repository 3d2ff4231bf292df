/*
 * Drives rewarded adverts through AdsHelper and AdManager inside an AppWorld and checks the
 * answers given and the state the game is left in. The local supply is told to succeed, fail or
 * hang: its load outcome is set in the prepare callback, its show outcome after the app exists but
 * before the request. Answers collect in a list, and closing the advert or stepping the clock
 * brings them about. Further tests cover overlapping requests, a scene reload under an advert and
 * a request made from within an answer.
 */
namespace Skarvo.Tests;

public sealed class RewardedAdvertTests
{
    /// <summary>
    /// Watched and ClosedEarly differ in how the advert is closed, and LoadsLate hangs until the
    /// test loads by hand. The test closes no advert for the rest, so their answer has to come from
    /// the advert code itself.
    /// </summary>
    public enum Course
    {
        Watched, ClosedEarly, LoadFails, LoadHangs, LoadsLate, DisplayFails, DisplayHangs, Disabled, NoUnitId,
    }

    private static bool IsBlackedOut => Scenes.Roots.Any(root => root.Name == AdsHelper.BlackoutPath);

    [Theory]
    [InlineData(Course.Watched, true, "start impression rewarded")]
    [InlineData(Course.ClosedEarly, false, "start impression close")]
    [InlineData(Course.LoadFails, false, "start fail_load fail_load close")]
    [InlineData(Course.LoadHangs, false, "start fail_load close")]
    [InlineData(Course.LoadsLate, true, "start impression rewarded")]
    [InlineData(Course.DisplayFails, false, "start fail_show close")]
    [InlineData(Course.DisplayHangs, false, "start fail_show close")]
    [InlineData(Course.Disabled, false, "start close")]
    [InlineData(Course.NoUnitId, false, "start close")]
    public void EveryCourseIsAnsweredOnceAndRestoresTheGame(Course course, bool expected, string actions) =>
        Isolated.Run(() =>
        {
            // A function rather than a value, so that Outside.Mediation is read anew at each use,
            // first from within the prepare callback.
            var supply = () => ((LocalMediation)Outside.Mediation).RewardedVideos;
            using var app = new AppWorld(prepare: () => supply().Loads = course switch
            {
                Course.LoadFails => AdOutcome.Fail,
                Course.LoadHangs or Course.LoadsLate => AdOutcome.Hang,
                _ => AdOutcome.Succeed,
            });
            supply().Shows = course switch
            {
                Course.DisplayFails => AdOutcome.Fail,
                Course.DisplayHangs => AdOutcome.Hang,
                _ => AdOutcome.Succeed,
            };
            AdManager.Enable = course != Course.Disabled;
            if (course == Course.NoUnitId)
                BuildSetting.singleton._rewardedVideo_ios = "";
            var camera = new SceneObject("Camera").Add<Camera>();
            // A camera that was already off shows whether restoring turns on just the cameras that
            // the advert had switched off.
            var idleCamera = new SceneObject("Idle").Add<Camera>(idle => idle.Enabled = false);
            // With game time stopped, the hanging courses can end only if their time limits run on
            // unscaled time.
            Clock.Scale = 0;

            List<bool> answers = [];
            AdsHelper.ShowRewardedVideo_Revive(answers.Add);
            if (course == Course.LoadsLate)
            {
                // After two seconds the request must still be waiting on its hung load; the load
                // made by hand then completes it, without a fail_load among the actions.
                app.StepSeconds(2);
                supply().Loads = AdOutcome.Succeed;
                supply().Load("");
            }
            if (course is Course.Watched or Course.ClosedEarly or Course.LoadsLate)
            {
                Assert.True(AudioListener.IsPaused && !camera.Enabled && IsBlackedOut);
                app.CloseAdvert(isWatched: course != Course.ClosedEarly);
            }
            // A hung show is given one second more than its limit. Six seconds must cover the load
            // wait, since LoadHangs has to be answered by then.
            app.StepSeconds(course == Course.DisplayHangs ? AdSupply.HungShowSeconds + 1 : 6);

            // Comparing the whole list also catches a second answer, such as one from a timeout
            // that was not cancelled.
            Assert.Equal([expected], answers);
            Assert.Equal(expected, User.IsRewardShown);
            Assert.True(camera.Enabled && !idleCamera.Enabled && !AudioListener.IsPaused && !IsBlackedOut);
            Assert.Equal(actions, string.Join(' ', app.Journal("events")
                .Where(entry => entry["data"]?["placement"].Text() == "revive_stronger")
                .Select(entry => entry["data"]!["action"].Text())));
        });

    [Fact]
    public void OverlappingRequestsAreRefusedAndTheFirstGoesOn() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        var camera = new SceneObject("Camera").Add<Camera>();
        // Holds objects because AdManager.ShowRewardedVideo answers with a code, while the other
        // answers are stored as text.
        List<object> answers = [];

        AdsHelper.ShowRewardedVideo_Revive(isRewarded => answers.Add($"first {isRewarded}"));
        AdsHelper.ShowRewardedVideo_SkipLevel(isRewarded => answers.Add($"second {isRewarded}"));
        AdManager.ShowRewardedVideo(code => answers.Add(code), "direct");
        AdManager.ShowInterstitial(shown => answers.Add($"interstitial {shown}"), "direct");
        Assert.True(AudioListener.IsPaused && !camera.Enabled);
        app.CloseAdvert();

        // The three refusals stand ahead of the first answer, so they are given while the advert
        // is still up and do not wait for it to close.
        Assert.Equal(["second False", AdManager.Code.FAIL, "interstitial False", "first True"], answers);
        Assert.True(camera.Enabled && !AudioListener.IsPaused);
    });

    [Fact]
    public void ARequestOutlivesASceneReloadWhileTimeIsStopped() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        Scenes.Register("Room", () => new SceneObject("Camera").Add<Camera>());
        Scenes.Load("Room");
        app.Step(2);
        var oldCamera = Camera.Main!;
        Clock.Scale = 0;

        List<bool> answers = [];
        AdsHelper.ShowRewardedVideo_IngameStartBoost(answers.Add);
        // The camera that was switched off dies with its scene, so restoring must cope with a dead
        // camera and still give the answer.
        Scenes.Load("Room");
        app.CloseAdvert();

        Assert.Equal([true], answers);
        Assert.False(oldCamera.IsAlive() || AudioListener.IsPaused);
        Assert.NotNull(Camera.Main);
    });

    [Fact]
    public void AnAnswerMayAskForTheNextAdvert() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        User.NoAds = true;
        List<bool> answers = [];

        // An overlapping request would be refused, so the first must count as finished before its
        // callback runs. Its own answer is ignored; the single true comes from the second advert.
        AdsHelper.ShowRewardedVideo_Revive(_ => AdsHelper.ShowRewardedVideo_SkipLevel(answers.Add));
        app.CloseAdvert();
        app.CloseAdvert();

        Assert.Equal([true], answers);
        // NoAds does not stop rewarded adverts: both are shown and counted, and the interstitial
        // count stays at zero.
        Assert.Equal((2, 2, 0), (User.AdImpressionCount, User.RvImpressionCount, User.IsImpressionCount));
    });
}
