using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>Draws canvases: those in the world after each camera's picture, those on the screen last of all.</summary>
internal sealed class InterfacePass
{
    public InterfacePass(GL gl, TextureCache textures)
    {
    }

    public void DrawWorld(Camera camera, in Matrix4x4 viewProjection)
    {
    }

    public void DrawScreen(int width, int height)
    {
    }
}
