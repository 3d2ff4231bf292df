namespace Skarvo.Engine;

/// <summary>A soft, tinted spot that lies flat at its object's position.</summary>
public sealed class BlobShadow : Renderer
{
    public float Radius { get; set; } = 1;

    /// <summary>How much wider along x than along z.</summary>
    public float Stretch { get; set; } = 1;

    public Color Color { get; set; } = new(0.54f, 0.29f, 0.43f, 0.45f);
}
