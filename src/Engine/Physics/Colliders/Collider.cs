namespace Skarvo.Engine;

/// <summary>A shape that follows its object's transform: solid, or a trigger that only reports contacts.</summary>
public abstract class Collider : Behaviour
{
    [Authored]
    private Vector3 _center;

    [Authored]
    private Quaternion _rotation = Quaternion.Identity;

    private Volume _volume;
    private long _volumeVersion = -1;
    private RigidBody? _body;

    public bool IsTrigger { get; set; }

    /// <summary>False lets limbs and rubble fly through: for limits that the player cannot see.</summary>
    public bool StopsDebris { get; set; } = true;

    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    /// <summary>How the shape is turned about its centre, relative to its object.</summary>
    public Quaternion Rotation
    {
        get => _rotation;
        set => Reshape(ref _rotation, value);
    }

    /// <summary>
    /// The enabled body on this very object. A parent's body never counts, so a limb is not its owner.
    /// </summary>
    public RigidBody? Body => _body;

    /// <summary>Where the last physics step saw it; null until the first step after it was enabled.</summary>
    [Transient]
    internal Vector3? SweepStart { get; set; }

    internal ref readonly Volume Volume
    {
        get
        {
            long version = Transform.Version;
            if (version != _volumeVersion)
            {
                _volumeVersion = version;
                _volume = Measure(
                    Transform.TransformPoint(_center), Transform.Rotation * _rotation, ScaleAlongOwnAxes());
            }

            return ref _volume;
        }
    }

    public bool IsOn(int mask) => Layers.Includes(mask, Object.Layer);

    internal void Attach(RigidBody? body) => _body = body;

    private protected abstract Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        _volumeVersion = -1;
    }

    protected override void OnEnable()
    {
        SweepStart = null;
        _body = Get<RigidBody>() is { IsActiveAndEnabled: true } body ? body : null;
        World.Current.Physics.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        World.Current.Physics.Colliders.Remove(this);
        World.Current.Physics.Simulation.Forget(this);
    }

    private Vector3 ScaleAlongOwnAxes()
    {
        Vector3 scale = Transform.WorldScale;
        return new Vector3(Stretch(Vector3.UnitX), Stretch(Vector3.UnitY), Stretch(Vector3.UnitZ));

        float Stretch(Vector3 axis) => (Vector3.Transform(axis, _rotation) * scale).Length();
    }
}
