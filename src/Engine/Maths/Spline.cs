/*
 * Turns a fraction of a curve's length into a point or a heading, so that equal steps in the
 * fraction cover roughly equal distances. Measure adds up short chords into a table, ParameterAt
 * searches that table for the curve parameter, and Interpolate evaluates the curve there. The
 * table is built on first use and kept until Points is assigned.
 */
namespace Skarvo.Engine;

/// <summary>A smooth path through points in its object's space, sampled by a fraction of its length.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 24;

    private float[]? _distances;

    public Vector3[] Points
    {
        get;
        set
        {
            field = value;
            // Only assigning the array drops the table; changing an element in place leaves the
            // old lengths in use.
            _distances = null;
        }
    } = [];

    /// <summary>In the object's own units.</summary>
    public float Length => Distances[^1];

    private float[] Distances => _distances ??= Measure();

    public Vector3 PositionAt(float fraction) => Transform.TransformPoint(LocalPositionAt(fraction));

    public Vector3 LocalPositionAt(float fraction) => Interpolate(ParameterAt(fraction));

    /// <summary>Faces along the path.</summary>
    public Quaternion RotationAt(float fraction)
    {
        const float Reach = 0.01f;
        float parameter = ParameterAt(fraction);
        // Interpolate holds the parameter within the curve, so at either end one of the two
        // samples is the end point itself.
        return Transform.Rotation * Quaternion.Look(Interpolate(parameter + Reach) - Interpolate(parameter - Reach));
    }

    private float ParameterAt(float fraction)
    {
        float distance = Maths.Clamp01(fraction) * Length;
        int sample = Array.BinarySearch(Distances, distance);
        if (sample >= 0)
            return (float)sample / SamplesPerSpan;

        // ~sample is the first entry beyond the distance. With entry 30 at 4 and entry 31 at 6, a
        // distance of 5 gives 30.5 / 24, about 1.27: a quarter into span 1.
        int before = Math.Max(~sample - 1, 0);
        int after = Math.Min(before + 1, Distances.Length - 1);
        return (before + Maths.InverseLerp(Distances[before], Distances[after], distance)) / SamplesPerSpan;
    }

    private float[] Measure()
    {
        // Three points give 49 entries. Fewer than two still give a single 0, which Length and the
        // search need.
        float[] distances = new float[Math.Max(Points.Length - 1, 0) * SamplesPerSpan + 1];
        for (int i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1]
                + Vector3.Distance(Interpolate((i - 1f) / SamplesPerSpan), Interpolate((float)i / SamplesPerSpan));
        }

        return distances;
    }

    // Catmull-Rom; the whole part of the parameter picks the span.
    private Vector3 Interpolate(float parameter)
    {
        if (Points.Length < 2)
            return Points.FirstOrDefault();

        int span = Math.Clamp((int)parameter, 0, Points.Length - 2);
        float t = Maths.Clamp01(parameter - span);
        Vector3 b = Points[span], c = Points[span + 1];
        // An end span lacks an outer neighbour, so the inner one is mirrored: b = 2 and c = 5 give
        // a = -1.
        var a = span > 0 ? Points[span - 1] : 2 * b - c;
        var d = span + 2 < Points.Length ? Points[span + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
