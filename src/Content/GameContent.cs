namespace Skarvo.Content;

/// <summary>Tells the engine how to make every scene and resource. Nothing is built until its first use.</summary>
public static class GameContent
{
    public static void Install(bool isDevelopment = false)
    {
        BuildSettings.Register(isDevelopment);
        TableCatalog.Register();
        FontCatalog.Register();
        StartScene.Register();
        OverlayCatalog.Register();
        TownCatalog.Register();
        SoundCatalog.Register();
        EffectCatalog.Register();
        CharacterCatalog.Register();
        AdvertCatalog.Register();
        TrackCatalog.Register();
        GameScene.Register();
        LabScenes.Register();
        ShopScene.Register();
        ScreenCatalog.Register();
    }
}
