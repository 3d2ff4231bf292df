namespace Skarvo.Engine;

/// <summary>Random numbers from the host's seed, so that the same inputs give the same game.</summary>
public static class Chance
{
    /// <summary>For particles and shakes, so that how the game looks never changes what happens in it.</summary>
    public static Random Cosmetic => World.Current.CosmeticRandom;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    /// <summary>Includes <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    public static float Range(this Random random, float min, float max) => Maths.Lerp(min, max, random.NextSingle());
}
