namespace Skarvo.Engine;

/// <summary>
/// A ball joint that hangs its object's body from another. It takes hold when the body stops being kinematic, and
/// its limits are measured from the pose of that moment.
/// </summary>
public sealed class Joint : Behaviour
{
    /// <summary>With none, or a kinematic one, the body hangs from its place in the world.</summary>
    public RigidBody? Connected { get; set; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The direction of the limb, in the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>Degrees by which the axis may lean in any direction.</summary>
    public float SwingLimit { get; set; } = 60;

    /// <summary>Degrees by which the limb may turn about its axis, either way.</summary>
    public float TwistLimit { get; set; } = 30;
}
