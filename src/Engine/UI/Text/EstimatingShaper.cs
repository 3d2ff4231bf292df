/*
 * Gives each character one glyph whose id is the character's own code, so TryGetPicture can
 * recover the character from the id and find the same advance that Shape used. No font is read,
 * and the uv stays at its default.
 */
using System.Globalization;

namespace Skarvo.Engine;

/// <summary>Guesses widths close to those of the real typeface, so that layout works with no window.</summary>
internal sealed class EstimatingShaper : ITextShaper
{
    public void Shape(Font font, ReadOnlySpan<char> line, List<Glyph> glyphs)
    {
        for (var i = 0; i < line.Length; i++)
            glyphs.Add(new Glyph(line[i], i, AdvanceOf(line[i])));
    }

    public bool TryGetPicture(int glyphId, out Rect bounds, out Rect uv)
    {
        bounds = new Rect(0, 0, AdvanceOf((char)glyphId), Typesetter.CapHeight);
        uv = default;
        return !char.IsWhiteSpace((char)glyphId);
    }

    public bool CanShow(Font font, string text) => true;

    /// <summary>
    /// The first matching arm wins, so order matters: 'I' gets 0.3 and never reaches the 0.73 for
    /// capitals.
    /// </summary>
    private static float AdvanceOf(char character) => character switch
    {
        ' ' or '.' or ',' or ':' or '!' or '\'' or 'i' or 'l' or 'I' => 0.3f,
        _ when LineBreaks.IsWide(character) => 1,
        _ when char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark => 0,
        _ when char.IsUpper(character) => 0.73f,
        _ when char.IsDigit(character) => 0.68f,
        _ => 0.6f,
    };
}
