namespace Skarvo.Content;

/// <summary>A hue as the interface shades it: a face runs from light to main, over a dark lip.</summary>
public readonly record struct Tone(Color Light, Color Main, Color Dark)
{
    public static Tone Hex(uint light, uint main, uint dark) => new(Color.Hex(light), Color.Hex(main), Color.Hex(dark));

    /// <summary>The darker half of the range, for the side of a shape that is turned from the light.</summary>
    public Tone Shaded => new(Main, Dark, Dark);

    public static implicit operator Tone(Color flat) => new(flat, flat, flat);
}
