namespace Skarvo.Content;

/// <summary>A vector as an artist writes it: <c>(0, 0.4, 1)</c>, or one number for all three axes.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static implicit operator Xyz(double all) => (all, all, all);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => v.Vector;
}
