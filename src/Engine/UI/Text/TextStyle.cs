namespace Skarvo.Engine;

/// <summary>The finish of a text. Lengths are fractions of the font size.</summary>
public sealed class TextStyle : Asset
{
    public static TextStyle Outlined { get; } = new();

    public static TextStyle Plain { get; } = new() { OutlineWidth = 0 };

    public Color FaceTop { get; init; } = Color.White;

    public Color FaceBottom { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Hex(0x231B5C);

    /// <summary>The width of a stroke along the glyph's edge, half of which shows; at most 0.32.</summary>
    public float OutlineWidth { get; init; } = 0.22f;

    /// <summary>How far below the text its outline is repeated.</summary>
    public float Drop { get; init; } = 0.08f;
}
