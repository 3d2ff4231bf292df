using System.Text.Json.Serialization;

namespace Skarvo.Content;

/// <summary>
/// A length of track and what stands on it. Exactly one of the lengths is given, which names its kind.
/// </summary>
internal sealed record Stretch
{
    public float Floor { get; init; }

    public float Ramp { get; init; }

    public float Gap { get; init; }

    public float Water { get; init; }

    /// <summary>Room for a raid's stretches, which the battle chooses and places.</summary>
    public float Parts { get; init; }

    /// <summary>How much higher a ramp ends than it starts.</summary>
    public float Rise { get; init; }

    /// <summary>How much lower it starts than the last one ended.</summary>
    public float Drop { get; init; }

    /// <summary>Bridges over a gap or water, each as its left and right edge.</summary>
    public float[][] Lanes { get; init; } = [];

    public Entry[] With { get; init; } = [];

    /// <summary>Where it starts, once it has been laid in a course.</summary>
    [JsonIgnore]
    public (float Y, float Z) Start { get; init; }

    public float Length => Floor + Ramp + Gap + Water + Parts;

    public (float Y, float Z) End => (Start.Y + Rise, Start.Z + Length);

    /// <summary>Whether a runner can fall here.</summary>
    public bool IsOpen => Gap + Water > 0;

    /// <summary>The left and right edges of each strip of floor.</summary>
    public IEnumerable<(float Left, float Right)> Strips =>
        IsOpen ? Lanes.Select(lane => (lane[0], lane[1])) : [(-Course.HalfWidth, Course.HalfWidth)];

    public float HeightAt(float z) => Start.Y + Rise * Maths.InverseLerp(Start.Z, End.Z, z);

    public override string ToString() =>
        $"the {(Gap > 0 ? "gap" : Water > 0 ? "water" : Ramp > 0 ? "ramp" : "floor")} at z {Start.Z}";
}
