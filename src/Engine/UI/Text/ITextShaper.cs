namespace Skarvo.Engine;

/// <summary>What the interface needs from the host's fonts.</summary>
public interface ITextShaper
{
    /// <summary>Appends the glyphs of one line, from left to right as they are seen.</summary>
    void Shape(Font font, ReadOnlySpan<char> line, List<Glyph> glyphs);

    /// <summary>Finds a glyph's picture; false when it has none, like a space.</summary>
    /// <param name="bounds">In ems from the glyph's origin on the baseline, with room for an outline.</param>
    /// <param name="uv">Its place in the host's glyph atlas, good for the frame being drawn.</param>
    bool TryGetPicture(int glyphId, out Rect bounds, out Rect uv);

    bool CanShow(Font font, string text);
}
