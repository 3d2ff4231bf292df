/*
 * Holds the values that vary between builds as fields of one asset, and hands them out through
 * static read-only properties. Most reads go through singleton, which loads the asset from
 * ResourcePath on first use and keeps it. If none is found, Blank answers with the field defaults.
 * Advert ids come in pairs, and ForPlatform picks one at each read.
 */
namespace Nolvanta.BuildTools;

/// <summary>What differs from one build to the next. An empty key or address turns its service off.</summary>
public sealed class BuildSetting : Asset
{
    public const string ResourcePath = "Nolvanta/BuildSetting";

    /// <summary>The remote table store. Tables ship with the game, so its host is one that never resolves.</summary>
    public const string STATICS_URL = "https://statics.invalid/statics";

    private static readonly BuildSetting Blank = new();
    /// <summary>
    /// Stays null while no asset has been found: Blank is not stored here, so each read through
    /// singleton tries the load again.
    /// </summary>
    private static BuildSetting? _instance;

    /// <summary>
    /// These initial values are also what Blank reports, so changing a default changes how a build
    /// without an asset behaves.
    /// </summary>
    internal bool _dev = false;
    internal string _code = "";
    internal string _productName = "";
    internal string _attribution_key = "";
    internal string _attribution_secret = "";
    internal string _apple_store_id = "";
    internal string _slack = "";
    internal string _interstitial_aos = "";
    internal string _banner_aos = "";
    internal string _rewardedVideo_aos = "";
    internal string _appopen_ads_aos = "";
    internal string _appopen_ads_ios = "";
    internal string _interstitial_ios = "";
    internal string _banner_ios = "";
    internal string _rewardedVideo_ios = "";
    internal Sprite? _partnerLogo = null;
    internal bool _isOnDebugLogAtReleaseMode = false;
    internal string _mediationSdkKey = "";
    internal string _slackToken = "";
    internal string _slackUrl = "";
    internal string _youtubeUrl = "";
    internal string _instagramUrl = "";
    internal string _tiktokUrl = "";
    internal string _onlineCheckUrl = "";

    /// <summary>The build's asset. Without one, a release build with every service off.</summary>
    public static BuildSetting singleton => (_instance ??= Resources.Load<BuildSetting>(ResourcePath)) ?? Blank;

    /// <summary>
    /// Reading this loads the asset, which the next property does not do itself. App.OnCreate asks
    /// for IS_DEV first, so the debug-log flag is then read from the loaded asset.
    /// </summary>
    public static bool IS_DEV => singleton._dev;

    /// <summary>False until another setting has loaded the asset.</summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => _instance is { _isOnDebugLogAtReleaseMode: true };

    public static string CODE => singleton._code;

    public static string PRODUCT_NAME => singleton._productName;

    /// <summary>
    /// StartAttribution needs more than one character here, so a single character also leaves
    /// attribution off.
    /// </summary>
    public static string ATTRIBUTION_KEY => singleton._attribution_key;

    /// <summary>
    /// Five integers in the form "(1, 2, 3, 4, 5)"; App.ParseSecret turns other text into null.
    /// </summary>
    public static string ATTRIBUTION_SECRET => singleton._attribution_secret;

    public static string APPLE_STORE_ID => singleton._apple_store_id;

    /// <summary>
    /// Null makes the loading screen use the layout with one logo.
    /// </summary>
    public static Sprite? PartnerLogo => singleton._partnerLogo;

    public static string INTERSTITIAL_AD_ID => ForPlatform(singleton._interstitial_aos, singleton._interstitial_ios);

    public static string BANNER_AD_ID => ForPlatform(singleton._banner_aos, singleton._banner_ios);

    public static string REWARDED_AD_ID => ForPlatform(singleton._rewardedVideo_aos, singleton._rewardedVideo_ios);

    public static string APPOPEN_AD_ID => ForPlatform(singleton._appopen_ads_aos, singleton._appopen_ads_ios);

    public static string MEDIATION_SDK_KEY => singleton._mediationSdkKey;

    /// <summary>The chat channel that development builds report their errors to.</summary>
    public static string SLACK => singleton._slack;

    public static string SLACK_TOKEN => singleton._slackToken;

    public static string SLACK_URL => singleton._slackUrl;

    public static string URL_YOUTUBE => singleton._youtubeUrl;

    public static string URL_INSTAGRAM => singleton._instagramUrl;

    public static string URL_TIKTOK => singleton._tiktokUrl;

    public static string ONLINE_CHECK_URL => singleton._onlineCheckUrl;

    /// <summary>
    /// Decided at run time, and only Android takes the first value, so a desktop run gets the iOS
    /// ids.
    /// </summary>
    private static string ForPlatform(string android, string other) => OperatingSystem.IsAndroid() ? android : other;
}
