using SkiaSharp;

namespace Skarvo.Desktop;

/// <summary>The embedded typeface, and the system's for every character that it lacks.</summary>
internal sealed class FontLibrary : IDisposable
{
    private const string EmbeddedFont = "Fonts/Inter-Bold.ttf";
    private const float Tracking = 0.035f;

    private readonly List<FontFace> _faces = [];
    private readonly Dictionary<(string Language, int CodePoint), FontFace?> _fallbacks = [];

    public FontLibrary()
    {
        using var stream = typeof(FontLibrary).Assembly.GetManifestResourceStream(EmbeddedFont)!;
        using var data = SKData.Create(stream);
        _faces.Add(new FontFace(SKTypeface.FromData(data), index: 0, Tracking));
    }

    public FontFace Main => _faces[0];

    public FontFace this[int index] => _faces[index];

    /// <summary>The face that draws a character; null when the machine has none.</summary>
    public FontFace? Find(string language, int codePoint)
    {
        if (Main.Has(codePoint))
            return Main;
        if (!_fallbacks.TryGetValue((language, codePoint), out var face))
            _fallbacks[(language, codePoint)] = face = AskSystem(language, codePoint);
        return face;
    }

    public void Dispose() => _faces.ForEach(face => face.Dispose());

    private FontFace? AskSystem(string language, int codePoint)
    {
        var typeface = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [language], codePoint);
        if (typeface is null)
            return null;
        var face = _faces.Find(known => known != Main && known.Family == typeface.FamilyName);
        if (face is null)
        {
            // Spacing would tear apart the joined letters of Arabic and shift the marks of Thai.
            var isJoined = codePoint is >= 0x0590 and < 0x1100;
            _faces.Add(face = new FontFace(typeface, _faces.Count, isJoined ? 0 : Tracking));
        }

        return face.Has(codePoint) ? face : null;
    }
}
