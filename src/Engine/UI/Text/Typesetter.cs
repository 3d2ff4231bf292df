/*
 * Set runs its stages in a fixed order: parse the tags, measure the characters, break lines until
 * the block fits its box, even the lines out, then place the glyphs. All lengths stay at full
 * size, and the shrinking is left to block.Scale. The text, advances and lines are fields that
 * each call overwrites, so one Set must end before the next begins, and the result lives on in the
 * block.
 */
using System.Runtime.InteropServices;

namespace Skarvo.Engine;

/// <summary>Breaks a text into lines and places its glyphs. One serves a whole world, and allocates nothing.</summary>
internal sealed class Typesetter
{
    public const float CapHeight = 0.72f;

    private const float LinePitch = 1.22f;
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// Keeps rounding from wrapping or shrinking a text whose box is just its own measured size.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly MarkedUpText _text = new();
    private readonly List<Glyph> _glyphs = [];
    private readonly List<float> _advances = [];
    private readonly List<Line> _lines = [];

    public void Set(in TextRequest request, TextBlock block)
    {
        _text.Parse(request.Text, request.FontSize);
        MeasureCharacters(request);

        var box = new Vector2(Bound(request.Box.X), Bound(request.Box.Y));
        var scale = 1f;
        while (true)
        {
            // Widths are at full size, so the box is enlarged instead of the type reduced: 100
            // wide at scale 0.94 breaks at about 106.
            block.Size = BreakLines(request, request.Wraps ? box.X / scale : float.PositiveInfinity);
            var fit = MathF.Min(box.X / block.Size.X, box.Y / block.Size.Y);
            var next = scale * ShrinkStep;

            // Smaller type takes fewer lines, so a wrapping text is shrunk by steps and broken anew.
            if (fit < next && request.Wraps && _lines.Count > 1 && next > request.MinScale)
            {
                scale = next;
                continue;
            }

            // MinScale has the last word, so a text at that floor may overrun its box. An empty
            // text has size 0, which makes fit infinite and leaves the scale at 1.
            block.Scale = MathF.Max(request.MinScale, MathF.Min(scale, fit));
            break;
        }

        if (request.Wraps && _lines.Count > 1)
            block.Size = EvenOutLines(request, box.X / scale, block.Size.X);
        PlaceGlyphs(request, block);

        static float Bound(float side) => side > 0 ? side + Slack : float.PositiveInfinity;
    }

    private void MeasureCharacters(in TextRequest request)
    {
        CollectionsMarshal.SetCount(_advances, _text.Characters.Length);
        // SetCount can leave old values in place, and the loop below only adds.
        CollectionsMarshal.AsSpan(_advances).Clear();
        foreach (var paragraph in _text.Characters.Split('\n'))
        {
            var start = paragraph.Start.Value;
            foreach (var glyph in Shape(request, paragraph))
                _advances[start + glyph.Cluster] += glyph.Advance * _text.SizeAt(start + glyph.Cluster);
        }
    }

    /// <summary>Narrows the text as far as it goes without another line, so that no word is left alone.</summary>
    private Vector2 EvenOutLines(in TextRequest request, float maxWidth, float usedWidth)
    {
        var count = _lines.Count;
        for (var width = usedWidth * ShrinkStep; width > request.FontSize; width *= ShrinkStep)
        {
            // The try fails when a line sticks out or another line is needed. It leaves its lines
            // in _lines, so the return breaks again at the last good width.
            if (BreakLines(request, width).X > width || _lines.Count > count)
                break;
            maxWidth = width;
        }

        return BreakLines(request, maxWidth);
    }

    private Vector2 BreakLines(in TextRequest request, float maxWidth)
    {
        _lines.Clear();
        var text = _text.Characters;
        var size = Vector2.Zero;
        for (var start = 0; start < text.Length;)
        {
            var next = EndOfLine(start, maxWidth - request.OutlineWidth * request.FontSize);
            var end = start + text[start..next].TrimEnd('\n').Length;
            // Spaces are trimmed only where a line wraps; before a newline or at the end of the
            // text they count.
            if (end == next && next < text.Length)
                end = start + text[start..end].TrimEnd(' ').Length;

            // An empty line takes the base font size, so a blank line keeps its height.
            float width = 0, tallest = end > start ? 0 : request.FontSize;
            for (var i = start; i < end; i++)
                (width, tallest) = (width + _advances[i], MathF.Max(tallest, _text.SizeAt(i)));
            width += request.OutlineWidth * tallest;
            size.X = MathF.Max(size.X, width);
            size.Y += _lines.Count == 0 ? tallest : tallest * LinePitch * request.LineSpacing;

            // The capitals sit in the middle of the line's em.
            _lines.Add(new Line(start..end, width, tallest, -size.Y + tallest * (1 - CapHeight) / 2));
            start = next;
        }

        return size;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var text = _text.Characters;
        var lastBreak = start;
        var width = 0f;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i + 1;
            // Noted before the advance is added, so the character that overflows can itself start
            // the next line.
            if (i > start && LineBreaks.AllowedBetween(text[i - 1], text[i]))
                lastBreak = i;
            width += _advances[i];
            // A space never forces a wrap. An overlong word with no break before it runs on, so
            // the result lies past start and BreakLines always advances.
            if (width > maxWidth && text[i] != ' ' && lastBreak > start)
                return lastBreak;
        }

        return text.Length;
    }

    private void PlaceGlyphs(in TextRequest request, TextBlock block)
    {
        block.Glyphs.Clear();
        foreach (var line in _lines)
        {
            // BreakLines added one whole outline to the width, and half of it goes before the
            // first glyph.
            var pen = new Vector2(request.OutlineWidth * line.Tallest / 2, line.Baseline);
            foreach (var glyph in Shape(request, line.Range))
            {
                // Clusters count from the start of the line, but looks from the start of the text.
                var index = line.Range.Start.Value + glyph.Cluster;
                var size = _text.SizeAt(index);
                block.Glyphs.Add(new(glyph.Id, pen + glyph.Offset * size, size, _text.ColorAt(index), line.Width));
                pen.X += glyph.Advance * size;
            }
        }
    }

    /// <summary>
    /// The returned list is the shared one, so a caller must finish with it before shaping again.
    /// </summary>
    private List<Glyph> Shape(in TextRequest request, Range range)
    {
        _glyphs.Clear();
        request.Shaper.Shape(request.Font, _text.Characters[range], _glyphs);
        return _glyphs;
    }

    private readonly record struct Line(Range Range, float Width, float Tallest, float Baseline);
}
