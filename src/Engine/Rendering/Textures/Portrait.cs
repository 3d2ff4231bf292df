namespace Skarvo.Engine;

/// <summary>How a <see cref="Thumbnail"/> frames its model.</summary>
public sealed record Portrait
{
    /// <summary>The side of the square picture, in pixels.</summary>
    public int Size { get; init; } = 256;

    /// <summary>Where the camera looks, in degrees: 180 meets a model that faces +z head on.</summary>
    public float Yaw { get; init; } = 160;

    public float Pitch { get; init; } = 8;

    /// <summary>1 fits the whole model; more comes closer.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point in the middle of the picture, as fractions of the model's bounds as seen.</summary>
    public Vector3 Focus { get; init; } = new(0.5f);

    /// <summary>When set, only the model's shape is shown, in this colour.</summary>
    public Color? Silhouette { get; init; }
}
