/*
 * Turns a line of text into glyphs measured in ems, and finds each glyph's picture in the atlas.
 * Shape takes a direction for each character from TextDirections, SplitIntoRuns cuts the line
 * where typeface or direction changes, and ShapeRun has HarfBuzz shape each run into the caller's
 * list. TryGetPicture starts from a glyph's id and makes its distance field when the atlas has no
 * entry. The buffer and both lists are scratch that each Shape overwrites, so calls must not
 * overlap.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using Font = Skarvo.Engine.Font;

namespace Skarvo.Desktop;

/// <summary>Shapes lines with real fonts, in runs of one typeface and one direction.</summary>
internal sealed class TextShaper : ITextShaper, IDisposable
{
    /// <summary>
    /// The face's index sits above these bits and its own glyph number below: face 2, glyph 5 gives
    /// 2 * 65536 + 5 = 131077.
    /// </summary>
    private const int GlyphBits = 16;

    private readonly FontLibrary _fonts = new();
    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly List<bool> _rightToLeft = [];
    private readonly List<Run> _runs = [];

    public GlyphAtlas Atlas { get; } = new();

    public void Shape(Font font, ReadOnlySpan<char> line, List<Glyph> glyphs)
    {
        CollectionsMarshal.SetCount(_rightToLeft, line.Length);
        var readsFromRight = TextDirections.Resolve(line, CollectionsMarshal.AsSpan(_rightToLeft));
        SplitIntoRuns(font, line);

        var stretchStart = glyphs.Count;
        var lineStart = glyphs.Count;
        // In a right-to-left line, runs A, B, C, D with only B and C left-to-right end as D B C A:
        // B goes to the line's start, C follows B, D goes to the start.
        for (var i = 0; i < _runs.Count; i++)
        {
            // Read from the right, each run goes before the last, unless both belong to one left-to-right island.
            if (readsFromRight && (_runs[i].RightToLeft || (i > 0 && _runs[i - 1].RightToLeft)))
                stretchStart = lineStart;
            stretchStart = ShapeRun(line, _runs[i], glyphs, stretchStart);
        }
    }

    public bool TryGetPicture(int glyphId, out Rect bounds, out Rect uv)
    {
        if (!Atlas.TryFind(glyphId, out var picture))
        {
            var face = _fonts[glyphId >> GlyphBits];
            using var outline = face.OutlineOf((ushort)glyphId);
            // Empty pictures are stored too, so a blank or turned-away glyph is not outlined again
            // until the atlas is cleared.
            picture = Atlas.Add(glyphId, outline is { IsEmpty: false } ? DistanceField.Of(outline, face.Weight) : null);
        }

        (bounds, uv) = picture;
        return bounds.Width > 0;
    }

    public bool CanShow(Font font, string text) => text.EnumerateRunes()
        .All(rune => Rune.IsControl(rune) || _fonts.Find(font.Language, rune.Value) is not null);

    public void Dispose()
    {
        _buffer.Dispose();
        _fonts.Dispose();
    }

    private void SplitIntoRuns(Font font, ReadOnlySpan<char> line)
    {
        _runs.Clear();
        for (var i = 0; i < line.Length;)
        {
            Rune.DecodeFromUtf16(line[i..], out var rune, out var length);
            var isMark = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = _fonts.Find(font.Language, rune.Value) ?? _fonts.Main;
            // A mark joins the run before it whatever its own face or direction, since HarfBuzz
            // can only attach it to a base in the same run.
            if (_runs is [.., var last] && (isMark || (last.Face == face && last.RightToLeft == _rightToLeft[i])))
                _runs[^1] = last with { Length = last.Length + length };
            else
                _runs.Add(new Run(i, length, face, _rightToLeft[i]));
            i += length;
        }
    }

    /// <returns>The index after the run's last glyph.</returns>
    private int ShapeRun(ReadOnlySpan<char> line, Run run, List<Glyph> glyphs, int index)
    {
        _buffer.ClearContents();
        // Passing the whole line keeps clusters as indices into the line, not the run.
        _buffer.AddUtf16(line, run.Start, run.Length);
        _buffer.GuessSegmentProperties();
        _buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        run.Face.Shaping.Shape(_buffer);

        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = (float)positions[i].XAdvance / FontFace.UnitsPerEm;
            // Zero-advance glyphs, such as combining marks, get no tracking and so stay on their
            // base.
            var tracking = advance > 0 ? run.Face.Tracking : 0;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / FontFace.UnitsPerEm;
            glyphs.Insert(index++, new Glyph(
                (run.Face.Index << GlyphBits) | (int)infos[i].Codepoint,
                (int)infos[i].Cluster,
                advance + tracking,
                offset + new Vector2(tracking / 2, 0)));
        }

        return index;
    }

    private readonly record struct Run(int Start, int Length, FontFace Face, bool RightToLeft);
}
