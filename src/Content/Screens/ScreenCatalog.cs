namespace Skarvo.Content;

/// <summary>The popups that the game loads by path.</summary>
internal static class ScreenCatalog
{
    public static void Register()
    {
        Resources.Register("OptionsView", () => OptionsScreen.Build().Object);
        Resources.Register("OfflineNotiView", () => OfflineNotice.Build().Object);
    }
}
