namespace Skarvo.Content;

/// <summary>
/// The colours and the skyline of a world. The floor stays light in all of them, so that actors stand out.
/// </summary>
internal sealed partial class Theme(string name, Skyline skyline)
{
    public static IReadOnlyList<Theme> All => field ??= [.. Define()];

    public string Name => name;

    public Skyline Skyline => skyline;

    /// <summary>A copy of its own for each caller: the battle blends its sky in place.</summary>
    public Sky Sky => new()
    {
        Name = Name,
        SkyColor = Color.Hex(Air.Top),
        HorizonColor = Color.Hex(Air.Horizon),
        GroundColor = Color.Hex(Air.Depths),
        CloudColor = Color.Hex(Air.Clouds),
    };

    public Color FogA => Color.Hex(Air.Horizon);

    public Color FogB => Color.Hex(Air.Depths);

    public Texture BoardTexture => field ??= Billboards.Poster(Advert.Tone, Advert.Icon());

    public Material FloorMaterial =>
        field ??= new() { Shading = Shading.Track, PatternColor = Color.Hex(Floor.Chevrons) };

    public required (uint Top, uint Horizon, uint Depths, uint Clouds) Air { get; init; }

    /// <summary>The chevrons' colour multiplies the surface's.</summary>
    public required (uint Surface, uint Chevrons) Floor { get; init; }

    public required (uint Stripe, uint Post, uint Knob) Trim { get; init; }

    /// <summary>What the skyline picks its colours from.</summary>
    public required uint[] Tints { get; init; }

    public required (Tone Tone, Func<Sprite> Icon) Advert { get; init; }

    public static Theme? Named(string name) => All.FirstOrDefault(theme => theme.Name == name);
}
