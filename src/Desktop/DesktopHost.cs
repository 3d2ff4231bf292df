using System.Globalization;
using System.Runtime.InteropServices;
using SDL;

namespace Skarvo.Desktop;

/// <summary>Runs a world in a window until the player or the system ends it.</summary>
internal static class DesktopHost
{
    /// <param name="populate">Fills the new world.</param>
    public static void Run(LaunchOptions options, Action populate)
    {
        using var folderLock = DataFolderLock.Acquire(options.DataFolder);
        using var log = new LogFile(options.DataFolder);
        CodeWarmer.Start();
        using var ending = new CancellationTokenSource();
        using var onTerminate = EndOn(PosixSignal.SIGTERM, ending);
        using var onInterrupt = EndOn(PosixSignal.SIGINT, ending);
        using var onHangUp = EndOn(PosixSignal.SIGHUP, ending);
        using var window = new GameWindow(options.Size);
        using var world = new World(new Host(options.DataFolder)
        {
            Seed = Random.Shared.Next(),
            Language = CultureInfo.CurrentUICulture,
            OpenUrl = url => SDL3.SDL_OpenURL(url),
            Resize = window.Resize,
        });

        var renderer = new FrameRenderer(window.Gl);
        world.Graphics.Device = renderer;
        world.ScreenSize = window.PixelSize;
        populate();

        using var sound = SoundDevice.Open();
        var events = new EventRelay(window, world);
        var pacer = new FramePacer();
        var draw = () => renderer.DrawToWindow(window.Picture);
        while (events.Pump() && !ending.IsCancellationRequested && !world.IsQuitRequested)
        {
            world.ScreenSize = window.PixelSize;

            // A paused picture does not change, and drawing it again would keep the machine busy for nothing.
            var draws = !world.IsPaused || events.IsWindowChanging;
            world.Step(pacer.BeginFrame(), draws ? draw : null);
            sound?.Follow(world);
            if (draws)
                window.Present();
            pacer.Rest(Device.TargetFrameRate);
        }
    }

    // Leaving the loop, instead of dying on the spot, lets the world save.
    private static PosixSignalRegistration EndOn(PosixSignal signal, CancellationTokenSource ending) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            ending.Cancel();
        });
}
