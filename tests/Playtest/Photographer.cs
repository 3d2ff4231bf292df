/*
 * Owns a game window sized to the current world's screen, and writes what its renderer captures to
 * PNG files.
 */
using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>Pictures the current world through the real renderer.</summary>
internal sealed class Photographer : IDisposable
{
    public Photographer(bool isHidden = true)
    {
        Window = new GameWindow(World.Current.ScreenSize, isHidden);
        // Needs the window first, since it draws through that window's Gl.
        Renderer = new FrameRenderer(Window.Gl);
    }

    public GameWindow Window { get; }
    public FrameRenderer Renderer { get; }

    public int Pictures { get; private set; }

    public void Save(string path)
    {
        // GetFullPath gives even a bare file name a parent folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.CaptureScreen().EncodePng());
        Pictures++;
    }

    public void Dispose() => Window.Dispose();
}
