using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Skarvo.Desktop;

/// <summary>One typeface, opened both for shaping and for drawing.</summary>
internal sealed class FontFace : IDisposable
{
    private readonly SKTypeface _typeface;
    private readonly SKFont _outlines;

    public FontFace(SKTypeface typeface, int index, float tracking)
    {
        (_typeface, Index, Tracking) = (typeface, index, tracking);
        _outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };

        using var blob = typeface.OpenStream(out var indexInFile).ToHarfBuzzBlob();
        using var face = new Face(blob, indexInFile) { UnitsPerEm = typeface.UnitsPerEm };
        Shaping = new HarfBuzzSharp.Font(face);
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);
        Shaping.SetFunctionsOpenType();
    }

    /// <summary>The size of an em in shaped positions and in outlines.</summary>
    public const int UnitsPerEm = 1024;

    /// <summary>Its place in the library.</summary>
    public int Index { get; }

    /// <summary>Extra room after each glyph, in ems.</summary>
    public float Tracking { get; }

    /// <summary>How far its glyphs are thickened, in ems. More would clog the dense scripts of system fonts.</summary>
    public float Weight => Index == 0 ? 0.025f : 0.008f;

    public string Family => _typeface.FamilyName;

    public HarfBuzzSharp.Font Shaping { get; }

    public bool Has(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A glyph's outline, with y running down from the baseline.</summary>
    public SKPath? OutlineOf(ushort glyph) => _outlines.GetGlyphPath(glyph);

    public void Dispose()
    {
        Shaping.Dispose();
        _outlines.Dispose();
        _typeface.Dispose();
    }
}
