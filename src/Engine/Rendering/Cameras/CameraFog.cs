namespace Skarvo.Engine;

/// <summary>Coloured mist, far off and far below, over what the camera on the same object sees.</summary>
public sealed class CameraFog : Behaviour
{
    private static readonly Gradient NoMist = new((0, Color.Clear));

    /// <summary>From near at 0 to far at 1.</summary>
    public Gradient DistanceGradient { get; set; } = NoMist;

    /// <summary>From the track's height at 0 to the depths at 1.</summary>
    public Gradient HeightGradient { get; set; } = NoMist;

    public float DistanceIntensity { get; set; } = 1;
    public float HeightIntensity { get; set; } = 1;

    /// <summary>The mist at its thickest in the distance, as last applied; alpha is its strength.</summary>
    public Color DistanceMist { get; private set; }

    /// <summary>The mist at its thickest in the depths, as last applied; alpha is its strength.</summary>
    public Color HeightMist { get; private set; }

    /// <summary>Makes changes to the gradients and intensities visible.</summary>
    public void Apply()
    {
        DistanceMist = Thickest(DistanceGradient, DistanceIntensity);
        HeightMist = Thickest(HeightGradient, HeightIntensity);
    }

    protected override void OnStart() => Apply();

    private static Color Thickest(Gradient gradient, float intensity)
    {
        var color = gradient.Evaluate(1);
        return color with { A = color.A * Maths.Clamp01(intensity) };
    }
}
