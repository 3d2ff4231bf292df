namespace Skarvo.Content;

/// <summary>The surface of a shape. A plain <c>0xRRGGBB</c> converts to a paint with a soft sheen.</summary>
/// <param name="Gloss">From 0 to 1 the strength of the highlight; from 0 to -1 how far it ignores the light.</param>
/// <param name="IsTinted">Multiplied by the colour of the renderer's material.</param>
public readonly record struct Paint(Color Color, float Gloss = 0.25f, bool IsTinted = false)
{
    public static implicit operator Paint(uint rgb) => Color.Hex(rgb);

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Matte(Paint paint) => paint with { Gloss = 0 };

    public static Paint Shiny(Paint paint) => paint with { Gloss = 1 };

    public static Paint Glowing(Paint paint, double amount = 1) => paint with { Gloss = -(float)amount };

    public static Paint Tinted(Paint? paint = null) => (paint ?? 0xFFFFFF) with { IsTinted = true };
}
