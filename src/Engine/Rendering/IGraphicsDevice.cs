namespace Skarvo.Engine;

/// <summary>What the host's renderer does on request, outside its drawing of each frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws what the camera sees into its target.</summary>
    void Render(Camera camera);

    Texture Read(RenderTexture texture);

    Texture CaptureScreen();

    /// <summary>Frees the device's copies of collected assets, and hands the memory that its driver freed back.</summary>
    void GiveBackMemory();
}
