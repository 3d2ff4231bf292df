/*
 * Computes the height afresh each frame from the starting local position, so the bobbing never
 * drifts, while the spin accumulates.
 */
namespace Skarvo;

/// <summary>Bobs and spins its object.</summary>
public sealed class BounceMotion : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>
    /// Radians a second: a full bob takes 2π divided by this.
    /// </summary>
    public float bounceSpeed;
    public float bounceAmount;

    private Vector3 baseLocalPosition;

    protected override void OnStart() => baseLocalPosition = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        float lift = (float)Math.Sin(Clock.Time * bounceSpeed) * bounceAmount;
        Transform.LocalPosition = baseLocalPosition + Vector3.UnitY * lift;
        Transform.Rotate(new Vector3(0, rotationSpeed * Clock.Delta, 0));
    }
}
