using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skarvo.Engine;

/// <summary>
/// A collider's shape in the world: a turned box, grown all round by a radius. A sphere's box is a point and a
/// capsule's is a line, so one type serves every query.
/// </summary>
internal readonly struct Volume : ISupportMappable
{
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 HalfSize;
    public readonly float Radius;
    public readonly Extent Extent;

    public Volume(Vector3 center, Quaternion rotation, Vector3 halfSize, float radius)
    {
        (Center, Rotation, HalfSize, Radius) = (center, rotation, halfSize, radius);
        Vector3 reach = Vector3.Abs(Axis(0)) * halfSize.X + Vector3.Abs(Axis(1)) * halfSize.Y
            + Vector3.Abs(Axis(2)) * halfSize.Z + new Vector3(radius);
        Extent = new Extent(center - reach, center + reach);
    }

    public bool IsBox => Radius == 0;

    public static Volume Box(Vector3 center, Vector3 halfSize) => new(center, Quaternion.Identity, halfSize, 0);

    public Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    public Volume MovedTo(Vector3 center) => new(center, Rotation, HalfSize, Radius);

    public bool HasSizeOf(in Volume other) =>
        Vector3.Distance(HalfSize, other.HalfSize) + MathF.Abs(Radius - other.Radius) < 1e-3f;

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        Vector3 rounding = towards == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(towards) * Radius;
        result = Vector3.CopySign(HalfSize, towards) + rounding;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
