namespace Skarvo.Engine;

/// <summary>A text set into lines, hanging from its top-left corner.</summary>
internal sealed class TextBlock
{
    public List<Placed> Glyphs { get; } = [];

    public Vector2 Size { get; set; }

    /// <summary>The factor by which the block must be drawn to stay inside its box.</summary>
    public float Scale { get; set; } = 1;

    /// <param name="LineWidth">The width of the glyph's line, by which the line is aligned.</param>
    public readonly record struct Placed(int Id, Vector2 Origin, float Size, Color? Color, float LineWidth);
}
