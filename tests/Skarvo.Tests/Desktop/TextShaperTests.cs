/*
 * Checks how a line of text becomes glyphs from left to right, and how glyph pictures fill the
 * atlas. Shape gives each test a fresh list of glyphs, whose clusters point back to characters of
 * the line and whose ids ask the shaper for pictures. The test class is created anew for each
 * test, so each starts with its own shaper and atlas.
 */
using Skarvo.Desktop;

namespace Skarvo.Tests;

public sealed class TextShaperTests : IDisposable
{
    private readonly TextShaper _shaper = new();

    public void Dispose() => _shaper.Dispose();

    /// <summary>
    /// Each array lists character indices as seen from the left. In the second case the digits 3,
    /// 4, 5 come first in reading order, then the space and the two letters reversed.
    /// </summary>
    [Theory]
    [InlineData("Lv 125", new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData("دب 125", new[] { 3, 4, 5, 2, 1, 0 })]
    [InlineData("7. دب", new[] { 4, 3, 2, 1, 0 })]
    [InlineData("د 3.5% ب", new[] { 7, 6, 2, 3, 4, 5, 1, 0 })]
    [InlineData("د A日 5", new[] { 2, 3, 4, 5, 1, 0 })]
    [InlineData("\u200F7. ", new[] { 3, 2, 1, 0 })]
    public void NumbersAndLatinWordsKeepTheirOrderInsideArabic(string line, int[] charactersFromTheLeft) =>
        Assert.Equal(charactersFromTheLeft, Shape(line).Select(glyph => glyph.Cluster));

    [Fact]
    public void EveryScriptHasRealGlyphsAndArabicLettersJoin()
    {
        const string Sample = "Größe Уровень 레벨 レベル 等级 ระดับ مستوى";

        Assert.True(_shaper.CanShow(Font.Default, Sample));
        Assert.False(_shaper.CanShow(Font.Default, "\U0010FFFD"));
        // The low 16 bits of an id are the glyph's number in its font, where 0 means a missing
        // glyph.
        Assert.DoesNotContain(Shape(Sample), glyph => (ushort)glyph.Id == 0);
        // One letter three times must take its initial, middle and final forms.
        Assert.Equal(3, Shape("ببب").DistinctBy(glyph => glyph.Id).Count());
    }

    [Fact]
    public void ACounterNeedsNoMorePicturesThanItHasDigitsAndTheAtlasIsBounded()
    {
        foreach (var glyph in Enumerable.Range(0, 2000).SelectMany(count => Shape($"{count}")))
            _shaper.TryGetPicture(glyph.Id, out _, out _);
        Assert.Equal(10, _shaper.Atlas.Uploads.Count);

        var many = Shape(string.Concat(Enumerable.Range(0x4E00, 700).Select(code => (char)code)));
        // Stops at the first glyph refused, so the count is also that glyph's index, which is used
        // again after the atlas is cleared.
        var shown = many.TakeWhile(glyph => _shaper.TryGetPicture(glyph.Id, out _, out _)).Count();
        Assert.True(_shaper.Atlas.IsFull);
        Assert.InRange(shown, 400, 699);

        _shaper.Atlas.Clear();
        Assert.True(_shaper.TryGetPicture(many[shown].Id, out _, out _));
    }

    private List<Glyph> Shape(string line)
    {
        List<Glyph> glyphs = [];
        _shaper.Shape(Font.Default, line, glyphs);
        return glyphs;
    }
}
