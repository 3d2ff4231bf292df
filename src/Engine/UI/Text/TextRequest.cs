namespace Skarvo.Engine;

/// <summary>Everything that decides how a text is set. Equal requests give equal blocks.</summary>
/// <param name="Box">The room to wrap and shrink into; a side of 0 is unbounded.</param>
/// <param name="MinScale">How far the text may shrink; 1 for not at all.</param>
internal readonly record struct TextRequest(
    string Text, Font Font, float FontSize, float OutlineWidth, float LineSpacing,
    bool Wraps, Vector2 Box, float MinScale, ITextShaper Shaper);
