using System.Globalization;

namespace Skarvo.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static string DataFolder => World.Current.Host.DataFolder;

    public static CultureInfo Language => World.Current.Host.Language;

    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = Math.Max(value, 1);
    }

    public static void OpenUrl(string url) => World.Current.Host.OpenUrl(url);

    public static void Vibrate(HapticPulse pulse) => World.Current.Host.Haptics(pulse);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => World.Current.IsQuitRequested = true;
}
