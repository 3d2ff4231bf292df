/*
 * Stores the local pose and derives the world pose from it on demand. A setter that changes a
 * local value calls MarkMoved, which flags this transform and those below it; the next world
 * reading calls Resolve, which brings the parents up to date first and then caches matrix and
 * rotation. World setters convert into the parent's space and go through the local ones. No fresh
 * transform may lie under a stale one, since MarkMoved stops at the first stale one that it meets.
 */
namespace Skarvo.Engine;

/// <summary>An object's pose and its place in the hierarchy. World values are worked out when asked for.</summary>
public partial class Transform : Component
{
    [Authored]
    private Vector3 _localPosition;

    [Authored]
    private Quaternion _localRotation = Quaternion.Identity;

    [Authored]
    private Vector3 _localScale = Vector3.One;

    /// <summary>
    /// Valid only while _isStale is false. The flag starts out true and is not authored, so a copy
    /// works out its own world pose.
    /// </summary>
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private int _version;
    private bool _isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return _worldRotation;
        }
        // The conjugate of a unit quaternion is its inverse and so takes out the parent's turn;
        // normalizing keeps rounding errors from adding up.
        set => LocalRotation = Parent is null ? value
            : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless a rotated object sits under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>From this transform's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(_localRotation);
            // Scaling the rows of the rotation makes the scale act before the turn. The position
            // below is read through the virtual property, so that an override counts.
            local.X *= _localScale.X;
            local.Y *= _localScale.Y;
            local.Z *= _localScale.Z;
            local.Translation = LocalPosition;
            return local;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Resolve();
            return ref _worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            // Resolving clears the flag, so that the next move counts again. Several moves between
            // two readings add just 1.
            Resolve();
            return _version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Axes that are scaled to nothing come out as 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes the poses from the root down without inverting a matrix, which a scale of 0 would
        // make impossible. At position (10, 0, 0), unrotated and scaled by 2, the world point (14,
        // 0, 0) has an offset of 4 and comes out as (2, 0, 0).
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        return Divide(Quaternion.Conjugate(LocalRotation).Rotate(offset), LocalScale, fallback: Vector3.Zero);
    }

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        // At its own position there is no direction to look in, so the rotation stays.
        if (point != Position)
            Rotation = Quaternion.Look(point - Position, up);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    /// <summary>To be called whenever the local pose changes.</summary>
    protected void MarkMoved()
    {
        // Whatever lies under a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    /// <summary>
    /// Works axis by axis: (6, 5, 2) by (2, 0, 1) with the fallback (9, 9, 9) gives (3, 9, 2).
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.Equals(b, Vector3.Zero), fallback, a / b);

    private void Resolve()
    {
        if (!_isStale)
            return;

        // Must come before the rotation: reading Parent.WorldMatrix resolves the parent, and only
        // then is its _worldRotation, read directly below, up to date. Matrices take the local
        // factor first, quaternions the parent's.
        _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _version++;
        _isStale = false;
    }
}
