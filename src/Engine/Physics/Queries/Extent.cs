namespace Skarvo.Engine;

/// <summary>The two extreme corners of something: the cheap test that comes before every exact one.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public bool Meets(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Grown to hold everything that it passes on a straight move.</summary>
    public Extent Swept(Vector3 move) => new(Vector3.Min(Min, Min + move), Vector3.Max(Max, Max + move));
}
