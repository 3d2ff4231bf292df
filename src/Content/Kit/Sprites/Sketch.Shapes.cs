/*
 * Turns SVG path data into pixels on the sketch's canvas. Fill and Line do the basic painting;
 * Shape, Tube, Shine, Dot and Twinkle are combinations of them, while Soft, Radial and Stamp paint
 * by themselves. Each method returns the sketch, so calls chain, and each paints over what is
 * already there.
 */
using SkiaSharp;

namespace Skarvo.Content;

public sealed partial class Sketch
{
    /// <summary>An outlined shape, shaded from its tone's light colour at the top to the main one.</summary>
    public Sketch Shape(string data, Tone tone, float outline = Outline)
    {
        // The stroke is centred on the edge and goes first, so the fill hides its inner half: an
        // outline of 4 shows as 2. The check matters because Skia draws a stroke of width zero as
        // a hairline.
        if (outline > 0)
            Line(data, Palette.Ink, outline);
        return Fill(data, tone);
    }

    public Sketch Fill(string data, Tone tone)
    {
        using var path = SKPath.ParseSvgPathData(data);
        // Tight bounds leave out the control points of curves, which would otherwise stretch the
        // gradient past the visible shape. Separate pieces in one path share a single gradient.
        var bounds = path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [ToSkia(tone.Light), ToSkia(tone.Main)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        _canvas.DrawPath(path, paint);
        return this;
    }

    public Sketch Line(string data, Color color, float width)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(color),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        _canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>A line with an outline of its own.</summary>
    public Sketch Tube(string data, Color color, float width) =>
        Line(data, Palette.Ink, width + Outline).Line(data, color, width);

    /// <summary>The white stroke that makes a surface glossy.</summary>
    public Sketch Shine(string data, float width = 2.5f) => Line(data, Palette.White.WithAlpha(0.85f), width);

    /// <summary>
    /// The radius is that of the fill; half the outline lies outside it.
    /// </summary>
    public Sketch Dot(float x, float y, float radius, Tone tone, float outline = Outline) =>
        Shape(Paths.Circle(x, y, radius), tone, outline);

    /// <summary>A shape with a blurred edge, for shadows and halos.</summary>
    public Sketch Soft(string data, Color color, float blur)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color), MaskFilter = filter };
        _canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>A shape whose colours run outward from the origin, evenly spaced as far as the radius.</summary>
    public Sketch Radial(string data, float radius, params Color[] colors)
    {
        using var path = SKPath.ParseSvgPathData(data);
        // The default point is the origin, and clamping carries the last colour on past the
        // radius.
        using var shader = SKShader.CreateRadialGradient(
            default, radius, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        _canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>Another sprite, centred on the origin.</summary>
    public Sketch Stamp(Sprite sprite, float size)
    {
        var picture = sprite.Texture;
        // The texture must hold four bytes per pixel, in RGBA order with alpha already multiplied
        // in, or the colours come out wrong.
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), picture.Pixels);
        // The target is a square, so a sprite of another proportion is stretched to fit.
        _canvas.DrawImage(
            image, SKRect.Create(-size / 2, -size / 2, size, size), new SKSamplingOptions(SKFilterMode.Linear));
        return this;
    }

    public Sketch Twinkle(float x, float y, float radius) =>
        At(x, y, s => s.Shape(Paths.Star(4, radius, radius * 0.4f), Tone.Hex(0xFFFFFF, 0xFFE95C, 0xFFA412), 4));
}
