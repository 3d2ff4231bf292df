using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>Pictures the current world through the real renderer, without showing a window.</summary>
internal sealed class Photographer : IDisposable
{
    public Photographer()
    {
        Window = new GameWindow(World.Current.ScreenSize, isHidden: true);
        Renderer = new FrameRenderer(Window.Gl);
    }

    public GameWindow Window { get; }
    public FrameRenderer Renderer { get; }

    public int Pictures { get; private set; }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.CaptureScreen().EncodePng());
        Pictures++;
    }

    public void Dispose() => Window.Dispose();
}
