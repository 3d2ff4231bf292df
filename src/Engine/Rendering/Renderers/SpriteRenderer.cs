namespace Skarvo.Engine;

/// <summary>Draws a sprite as one quad in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the sprite, from (0, 0) at its bottom-left, that lies at the object.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>When false the quad lies in the object's x-y plane.</summary>
    public bool FacesCamera { get; set; } = true;
}
