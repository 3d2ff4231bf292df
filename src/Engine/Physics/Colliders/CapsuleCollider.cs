/*
 * Measures a capsule as a line grown by a radius, anew after each change made through Reshape.
 */
namespace Skarvo.Engine;

/// <summary>A capsule along its own y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored]
    private float _radius = 0.5f;

    [Authored]
    private float _height = 2;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = _radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 leave a half line of 0.5. A height below twice the radius leaves
        // none, which makes a sphere.
        return new Volume(center, rotation, new Vector3(0, MathF.Max(0, _height * scale.Y / 2 - radius), 0), radius);
    }
}
