using SkiaSharp;

namespace Skarvo.Content;

/// <summary>
/// Paints one sprite in the house style: ink outlines around vertical gradients. Coordinates are canvas units
/// from the sprite's centre with y downward, as in the SVG path data that the shapes are given in.
/// </summary>
public sealed partial class Sketch
{
    /// <summary>The stroke of an outline. The fill covers its inner half.</summary>
    public const float Outline = 6;

    private const float DefaultDensity = 2;

    private readonly SKCanvas _canvas;

    private Sketch(SKCanvas canvas) => _canvas = canvas;

    /// <summary>
    /// The sprite is painted when its pixels are first asked for: a renderer asks for those of a frame side by side,
    /// and only for what it shows or an open screen is about to, so no memory holds a picture that nobody will see.
    /// </summary>
    /// <param name="border">The margins that keep their size when the sprite is stretched.</param>
    /// <param name="density">Pixels per canvas unit.</param>
    public static Sprite Paint(
        float width, float height, Action<Sketch> draw, Vector2 border = default, float density = DefaultDensity)
    {
        var info = new SKImageInfo(
            (int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        return new Sprite(new Texture(info.Width, info.Height, () => Rasterize(info, density, draw)))
        {
            Border = new Vector4(border.X, border.Y, border.X, border.Y) * density,
            PixelsPerUnit = density,
        };
    }

    /// <summary>Draws with the origin moved, then scaled, then turned clockwise.</summary>
    public Sketch At(float x, float y, Action<Sketch> draw, float scale = 1, float turn = 0)
    {
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.Scale(scale);
        _canvas.RotateDegrees(turn);
        draw(this);
        _canvas.Restore();
        return this;
    }

    /// <summary>Draws a thing and its mirror image across the vertical axis.</summary>
    public Sketch Mirrored(Action<Sketch> draw)
    {
        draw(this);
        _canvas.Save();
        _canvas.Scale(-1, 1);
        draw(this);
        _canvas.Restore();
        return this;
    }

    /// <summary>Draws a thing several times, evenly turned about the origin.</summary>
    public Sketch Around(int count, Action<Sketch> draw)
    {
        for (var i = 0; i < count; i++)
            At(0, 0, draw, turn: 360f * i / count);
        return this;
    }

    /// <summary>Keeps what is drawn inside a path.</summary>
    public Sketch Within(string data, Action<Sketch> draw)
    {
        using var path = SKPath.ParseSvgPathData(data);
        _canvas.Save();
        _canvas.ClipPath(path, antialias: true);
        draw(this);
        _canvas.Restore();
        return this;
    }

    private static byte[] Rasterize(SKImageInfo info, float density, Action<Sketch> draw)
    {
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(info.Width / 2f, info.Height / 2f);
        canvas.Scale(density);
        draw(new Sketch(canvas));
        return bitmap.Bytes;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
