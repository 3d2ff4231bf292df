namespace Skarvo.Engine;

/// <summary>A rectangle of a texture, with the border that keeps its size when the sprite is stretched.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>In pixels from the texture's bottom-left.</summary>
    public Rect Rect { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>Left, bottom, right and top, in pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Above 1 for a sprite painted more finely than it is laid out.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    public Vector2 Size => new Vector2(Rect.Width, Rect.Height) / PixelsPerUnit;

    public Rect Uv => new(
        Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);
}
