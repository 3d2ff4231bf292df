namespace Skarvo.Engine;

/// <summary>The look of a surface. It is shared: see <see cref="Renderer.OwnMaterial"/> to change one user's.</summary>
public sealed class Material : Asset
{
    public static Material Default { get; } = new();

    public Shading Shading { get; set; }

    /// <summary>Multiplies the team vertices of an opaque surface, and all of a blended one.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>How fast the texture slides, in UV a second.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Multiplies a track's chevrons; is the colour of water's ripples.</summary>
    public Color PatternColor { get; set; } = new(1, 0.9f, 0.74f, 1);

    /// <summary>From 0 to 1, how far the surface is washed to white.</summary>
    public float Flash { get; set; }

    /// <summary>From 0 to 1, how far the surface has lost its colour.</summary>
    public float Grayscale { get; set; }

    /// <summary>The width of the ink line around the surface at scale 1.</summary>
    public float Outline { get; set; }

    /// <summary>The distance, at scale 1, by which the ink line has thinned away to nothing.</summary>
    public float OutlineRange { get; set; } = 40;

    /// <summary>A blended surface fades in over this distance from the eye, so mist shows no edge nearby.</summary>
    public float SoftDepth { get; set; }

    public bool IsBlended => Shading is Shading.Transparent or Shading.Additive;

    public Material Clone() => (Material)MemberwiseClone();
}
