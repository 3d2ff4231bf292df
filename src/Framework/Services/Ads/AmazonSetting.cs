/*
 * Looks up the advert ids for the running platform in a settings asset, which is loaded from
 * resources at first use and then kept.
 */
namespace Nolvanta.Core;

/// <summary>The app and slot ids of a second advert source, for each store platform.</summary>
public sealed class AmazonSetting : Asset
{
    public const string ResourcePath = "Nolvanta/AmazonSetting";

    private static AmazonSetting? _instance;

    internal PlatformInfo _aosPlatformInfo = new();
    internal PlatformInfo _iosPlatformInfo = new();

    /// <summary>
    /// A load that yields null is not remembered, so the next read tries again.
    /// </summary>
    public static AmazonSetting? Instance => _instance ??= Resources.Load<AmazonSetting>(ResourcePath);

    /// <summary>
    /// Every system other than Android gets the iOS ids, a desktop included.
    /// </summary>
    public PlatformInfo CurPlatform => OperatingSystem.IsAndroid() ? _aosPlatformInfo : _iosPlatformInfo;
    public string AppId => CurPlatform.Id;
    public string BannerSlotId => CurPlatform.SlotIds.Banner;
    public string InterstitialSlotId => CurPlatform.SlotIds.Interstitial;
    public string RewardedVideoSlotId => CurPlatform.SlotIds.RewardedVideo;

    public sealed record PlatformInfo(string Id = "")
    {
        public SlotIds SlotIds { get; init; } = new();
    }

    public sealed record SlotIds(string Banner = "", string Interstitial = "", string RewardedVideo = "");
}
