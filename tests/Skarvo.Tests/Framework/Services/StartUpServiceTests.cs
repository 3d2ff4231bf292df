/*
 * Checks attribution, opening adverts and the review prompt in a booted AppWorld. Each test sets
 * up or calls a service, steps the app where needed and reads the outcome from its journals.
 * Attribution settings go in through the prepare callback, the rest is driven afterwards.
 */
namespace Skarvo.Tests;

public sealed class StartUpServiceTests
{
    [Theory]
    [InlineData("x", "1,2,3,4,5", "")]
    [InlineData("token", "(1, -2, 3, 4, 5000000000)", "true")]
    [InlineData("token", "1,2,3,4", "false")]
    [InlineData("token", "1,2,3,4,five", "false")]
    public void AttributionNeedsATokenAndTakesOnlyAWholeSecret(string token, string secret, string hasSecret) =>
        Isolated.Run(() =>
        {
            using var app = new AppWorld(prepare: () =>
            {
                BuildSetting.singleton._attribution_key = token;
                BuildSetting.singleton._attribution_secret = secret;
            });

            // No entry reads as empty text, as for the token x. A secret of four numbers, or with
            // a word in it, still leaves an entry, with hasSecret false; 5000000000 exceeds 32
            // bits and is accepted.
            Assert.Equal(hasSecret, app.Journal("attribution").SingleOrDefault()?["data"]?["hasSecret"].Text() ?? "");
        });

    [Fact]
    public void AnOpeningAdvertIsReplacedWhetherItFailsOrIsSeen() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        var (supply, manager) = ((LocalAppOpenAds)Outside.AppOpenAds, AppOpenAdManager.Instance);

        supply.Shows = AdOutcome.Fail;
        manager.ShowAdIfAvailable();
        app.Step();
        Assert.Equal((false, null), (manager.IsAdAvailable, app.Advert));

        supply.Shows = AdOutcome.Succeed;
        app.Step();
        manager.ShowAdIfAvailable();
        app.Step();
        // Asking again while an advert is up must not bring another: after one close none remains,
        // and attribution holds a single entry, with none for the failed show.
        manager.ShowAdIfAvailable();
        app.CloseAdvert();

        Assert.Equal((true, null), (manager.IsAdAvailable, app.Advert));
        Assert.Equal("APP_OPEN", Assert.Single(app.Journal("attribution"))["data"]!["placement"].Text());
    });

    [Fact]
    public void AReviewIsRequestedAndThenLaunched() => Isolated.Run(() =>
    {
        using var app = new AppWorld();

        InappReview.Show();
        app.Step(2);

        Assert.Contains("prompt_ratings", app.JournalNames("events"));
        Assert.Equal(["request", "launch"], app.JournalNames("review"));
    });
}
