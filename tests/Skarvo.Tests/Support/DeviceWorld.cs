using Skarvo.Desktop;

namespace Skarvo.Tests;

/// <summary>A test world drawn by the real renderer, in a hidden window of the screen's size.</summary>
public sealed class DeviceWorld : TestWorld
{
    private readonly GameWindow _window;

    public DeviceWorld()
    {
        _window = new GameWindow(World.ScreenSize, isHidden: true);
        World.Graphics.Device = Renderer = new FrameRenderer(_window.Gl);
    }

    internal FrameRenderer Renderer { get; }

    public override void Dispose()
    {
        _window.Dispose();
        base.Dispose();
    }
}
