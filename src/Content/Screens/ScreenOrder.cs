namespace Skarvo.Content;

/// <summary>Which of the game scene's canvases lies over which.</summary>
internal static class ScreenOrder
{
    public const int Town = 5;
    public const int Lobby = 10;
    public const int Battle = 15;

    /// <summary>Over the dims of the popups that pay into it.</summary>
    public const int CoinCounter = 18;

    public const int BossRaid = 20;
    public const int Options = 200;
    public const int OfflineNotice = 400;
    public const int Curtain = 6900;
    public const int Overlay = 7000;
    public const int Toast = 7100;

    /// <summary>Over the banner advert, which the game scene asks for while it is still covered.</summary>
    public const int Loader = AdvertCatalog.BannerOrder + 1;
}
