using Skarvo.Content;

namespace Skarvo.Desktop;

/// <summary>Puts the game into a fresh world.</summary>
internal static class GameLauncher
{
    public static void Start(LaunchOptions options)
    {
        GameContent.Install(options.IsDevelopment);
        Scenes.Load(0);
    }
}
