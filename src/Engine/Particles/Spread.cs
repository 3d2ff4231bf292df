namespace Skarvo.Engine;

/// <summary>A value that each particle draws for itself. Written as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Chance.Cosmetic.Range(Min, Max);
}
