/*
 * Paint goes over the block's glyphs up to three times: for the lowered outline, the outline in
 * place, and the faces. Each pass calls TryPlace, which turns a glyph's full-size position in the
 * block into a scaled and aligned rectangle in the box. PaintBand cuts up a face whose bottom and
 * top colours differ.
 */
namespace Skarvo.Engine;

/// <summary>Draws a block of text in layers, so that no glyph's outline covers its neighbour's face.</summary>
internal readonly struct TextPainter(UiMesh mesh, TextBlock block, Rect box, TextAlign align)
{
    // The height above the baseline, in ems, over which a face goes from its bottom colour to its top one.
    private const float GradientHeight = 0.6f;

    /// <summary>
    /// Glyph ids are the shaper's own numbers, so this must be the shaper that the block was set
    /// with.
    /// </summary>
    private readonly ITextShaper _shaper = World.Current.Ui.Shaper;

    public void Paint(TextStyle style, Color color)
    {
        if (style.OutlineWidth > 0)
        {
            // The layers overlap, so a fading outline has to thin faster than the face to look even.
            var fade = color.A * color.A * mesh.InheritedAlpha;
            // A text at alpha 0.5 keeps 0.5 * 0.5 = 0.25 of its outline's alpha, before the
            // inherited alpha.
            var ink = style.Outline with { A = style.Outline.A * fade };
            if (style.Drop != 0)
                PaintOutline(ink, style.OutlineWidth / 2, style.Drop);
            PaintOutline(ink, style.OutlineWidth / 2, drop: 0);
        }

        foreach (var glyph in block.Glyphs)
        {
            if (!TryPlace(glyph, out var origin, out var rect, out var uv))
                continue;
            // A marked colour replaces the label's own but still fades with the label's alpha.
            var tint = glyph.Color is { } marked ? marked with { A = marked.A * color.A } : color;
            var (bottom, top) = (style.FaceBottom * tint, style.FaceTop * tint);
            if (bottom == top)
            {
                mesh.AddGlyph(rect, uv, 0, bottom, top);
                continue;
            }

            var gradient = (origin.Y, origin.Y + GradientHeight * glyph.Size * block.Scale, bottom, top);
            // AddGlyph takes one bottom and one top colour, so the glyph is cut at the baseline
            // and at the gradient's end to keep the blend in the middle band.
            PaintBand(rect, uv, float.MinValue, gradient.Item1, gradient);
            PaintBand(rect, uv, gradient.Item1, gradient.Item2, gradient);
            PaintBand(rect, uv, gradient.Item2, float.MaxValue, gradient);
        }
    }

    private void PaintOutline(Color ink, float growth, float drop)
    {
        foreach (var glyph in block.Glyphs)
        {
            if (!TryPlace(glyph, out _, out var rect, out var uv))
                continue;
            var lowered = rect.Min - new Vector2(0, drop * glyph.Size * block.Scale);
            mesh.AddGlyph(new Rect(lowered, rect.Size), uv, growth, ink, ink);
        }
    }

    private void PaintBand(
        Rect rect, Rect uv, float from, float to, (float Start, float End, Color Bottom, Color Top) gradient)
    {
        (from, to) = (MathF.Max(from, rect.Min.Y), MathF.Min(to, rect.Max.Y));
        // The picture is cut in proportion to the rectangle: 8 units of a height of 20 take 8 / 20
        // of the uv height.
        var uvPerUnit = uv.Height / rect.Height;
        mesh.AddGlyph(
            new Rect(rect.X, from, rect.Width, to - from),
            new Rect(uv.X, uv.Y + (from - rect.Y) * uvPerUnit, uv.Width, (to - from) * uvPerUnit),
            growth: 0,
            ColorAt(from),
            ColorAt(to));

        Color ColorAt(float y) =>
            Color.Lerp(gradient.Bottom, gradient.Top, Maths.InverseLerp(gradient.Start, gradient.End, y));
    }

    private bool TryPlace(in TextBlock.Placed glyph, out Vector2 origin, out Rect rect, out Rect uv)
    {
        var size = new Vector2(glyph.LineWidth, block.Size.Y) * block.Scale;
        // Each line is aligned by its own width: one of 50 centred in 200 starts 75 from the left.
        // Adding the height goes from the block's bottom edge to its top, from which the glyph
        // origins hang.
        var lineTopLeft = box.Min + (box.Size - size) * align.Share() + new Vector2(0, size.Y);
        var em = glyph.Size * block.Scale;
        var found = _shaper.TryGetPicture(glyph.Id, out var bounds, out uv);
        origin = lineTopLeft + glyph.Origin * block.Scale;
        rect = new Rect(origin + bounds.Min * em, bounds.Size * em);
        return found;
    }
}
