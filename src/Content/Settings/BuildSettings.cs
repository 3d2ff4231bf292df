namespace Skarvo.Content;

/// <summary>
/// The release and development builds. Addresses and secrets ship empty, which turns their services off; a
/// secret comes from the environment, so that it is never written down here.
/// </summary>
internal static class BuildSettings
{
    public static void Register(bool isDevelopment) =>
        Resources.Register(BuildSetting.ResourcePath, () => new BuildSetting
        {
            _dev = isDevelopment,
            _code = "skarvo",
            _productName = "Skarvo",
            _interstitial_aos = "local-interstitial",
            _interstitial_ios = "local-interstitial",
            _banner_aos = "local-banner",
            _banner_ios = "local-banner",
            _rewardedVideo_aos = "local-rewarded",
            _rewardedVideo_ios = "local-rewarded",
            _appopen_ads_aos = "local-app-open",
            _appopen_ads_ios = "local-app-open",
            _mediationSdkKey = Environment.GetEnvironmentVariable("SKARVO_MEDIATION_KEY") ?? "",
            _slackToken = Environment.GetEnvironmentVariable("SKARVO_CHAT_TOKEN") ?? "",
        });
}
