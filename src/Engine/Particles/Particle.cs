namespace Skarvo.Engine;

/// <summary>One live particle, in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Size;

    /// <summary>In degrees, clockwise.</summary>
    public float Rotation;

    public Color Color;
    public float Lifetime;
    public float Remaining;

    internal Vector3 StartSize;
    internal Color StartColor;
    internal float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - Remaining / Lifetime;
}
