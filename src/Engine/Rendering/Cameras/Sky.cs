namespace Skarvo.Engine;

/// <summary>The gradient and the clouds behind everything. Far things fade into its colours.</summary>
public sealed class Sky : Asset
{
    public Color SkyColor { get; set; } = Color.Hex(0x2B7DFF);
    public Color HorizonColor { get; set; } = Color.Hex(0xCCF2FF);
    public Color GroundColor { get; set; } = Color.Hex(0x5C99FF);

    /// <summary>How quickly the horizon gives way to the sky above it.</summary>
    public float Exponent1 { get; set; } = 1;

    /// <summary>How quickly the horizon gives way to the ground below it.</summary>
    public float Exponent2 { get; set; } = 1;

    /// <summary>Clear for a sky without clouds.</summary>
    public Color CloudColor { get; set; } = Color.White;

    /// <summary>One cloud, repeated around the horizon in place of the usual one.</summary>
    public Texture? Clouds { get; set; }

    public Sky Clone() => (Sky)MemberwiseClone();

    public void CopyFrom(Sky other) => Blend(other, other, 0);

    public void Blend(Sky from, Sky to, float amount)
    {
        SkyColor = Color.Lerp(from.SkyColor, to.SkyColor, amount);
        HorizonColor = Color.Lerp(from.HorizonColor, to.HorizonColor, amount);
        GroundColor = Color.Lerp(from.GroundColor, to.GroundColor, amount);
        CloudColor = Color.Lerp(from.CloudColor, to.CloudColor, amount);
        Exponent1 = Maths.Lerp(from.Exponent1, to.Exponent1, amount);
        Exponent2 = Maths.Lerp(from.Exponent2, to.Exponent2, amount);
        Clouds = amount < 0.5f ? from.Clouds : to.Clouds;
    }
}
