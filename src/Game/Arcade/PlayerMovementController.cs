/*
 * Keeps the latest stick values and a go flag, both set by ArcadeIdleManager, and applies them at
 * each physics step, so input and motion need not run at the same rate.
 */
namespace Skarvo;

/// <summary>Walks the runner by the joystick. It moves the rigid body, so that walls stop it.</summary>
public sealed class PlayerMovementController : Behaviour
{
    private const float Speed = 14;

    private RigidBody rb = null!;
    private Vector2 _inputValues;
    private bool _isReadyToMove;

    public void UpdateInputData(float horizontal, float vertical) => _inputValues = new Vector2(horizontal, vertical);

    public void SetMovementAvailable(bool isAvailable) => _isReadyToMove = isAvailable;

    protected override void OnStart() => rb = Get<RigidBody>()!;

    protected override void OnPhysicsStep()
    {
        if (!_isReadyToMove)
        {
            // Repeated at every step while stopped, so a push from a collision does not leave the
            // runner drifting.
            rb.Velocity = rb.AngularVelocity = Vector3.Zero;
            return;
        }

        var direction = new Vector3(_inputValues.X, 0, _inputValues.Y);
        // The stick's length scales the speed: (0, 0.5) gives 7 along z.
        rb.Velocity = direction * Speed;
        if (direction.X != 0 && direction.Z != 0)
            Transform.Rotation = Quaternion.Look(direction);
    }
}
