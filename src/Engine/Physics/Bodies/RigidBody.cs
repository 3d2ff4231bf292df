namespace Skarvo.Engine;

/// <summary>
/// Makes its object's colliders look for contacts and, unless kinematic, lets forces move it. Its shape is the solid
/// collider on the same object. Code may always place it through its transform.
/// </summary>
public sealed class RigidBody : Behaviour
{
    [Authored]
    private bool _isKinematic;

    /// <summary>Moved by code and animation alone.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (IsActiveAndEnabled)
                World.Current.Physics.Simulation.SetMoving(this, !value);
        }
    }

    /// <summary>
    /// A limb or a brick: it raises no contacts, and stays out of the way of bodies that are not debris.
    /// </summary>
    public bool IsDebris { get; set; }

    public bool UseGravity { get; set; } = true;

    public bool FreezeRotation { get; set; }

    public float Mass { get; set; } = 1;

    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed and spin that it loses each second.</summary>
    public float Damping { get; set; } = 0.1f;

    [Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    [Transient]
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Does nothing to a kinematic body.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>One physics step's worth of a force that points away from a centre and fades out at a radius.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        Vector3 position = Transform.Position;
        Vector3 nearest = position;
        if (FindSolidCollider() is { } collider)
        {
            position = collider.Volume.Center;
            nearest = Vector3.Clamp(center, collider.Volume.Extent.Min, collider.Volume.Extent.Max);
        }

        float distance = Vector3.Distance(center, nearest);
        if (distance >= radius)
            return;

        Vector3 direction = position == center ? Vector3.UnitY : Vector3.Normalize(position - center);
        Vector3 impulse = direction * (force * (1 - distance / radius) * Clock.PhysicsStep);
        AddImpulse(impulse);
        // The blast strikes the near side, which sets the body tumbling.
        if (!IsKinematic && !FreezeRotation)
            AngularVelocity += Vector3.Cross(nearest - position, impulse) * (3 / Mass);
    }

    internal Collider? FindSolidCollider()
    {
        foreach (Component component in Object.Components)
        {
            if (component is Collider { Enabled: true, IsTrigger: false } collider)
                return collider;
        }

        return null;
    }

    protected override void OnEnable() => SetAttached(true);

    protected override void OnDisable() => SetAttached(false);

    private void SetAttached(bool isAttached)
    {
        foreach (Component component in Object.Components)
            (component as Collider)?.Attach(isAttached ? this : null);
        World.Current.Physics.Simulation.SetMoving(this, isAttached && !_isKinematic);
    }
}
