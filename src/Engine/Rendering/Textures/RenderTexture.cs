namespace Skarvo.Engine;

/// <summary>A picture that a camera draws into. It lives on the graphics device.</summary>
public class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A copy of the picture as it is now; transparent when there is no graphics device.</summary>
    public Texture ReadBack() => Graphics.Device?.Read(this) ?? new Texture(Width, Height);
}
