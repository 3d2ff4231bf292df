using static Skarvo.E_PlayerPhase;

namespace Skarvo;

public sealed partial class Player
{
    private const float _gravity = -56;
    private const float Slope = 0.5f;
    private const float LandingCheckDistance = 0.5f;

    private static readonly Vector3 BoxSize = Vector3.One;

    private readonly PlayerMovement _movement = new(upwardSlope: Slope, downwardSlope: Slope);

    /// <summary>Where the mover is to take the runner in this frame.</summary>
    private Vector3 _targetPosition;
    private float _ySpeed;
    private bool _isGrounded = true;

    public bool IsGrounded => _isGrounded;

    /// <summary>Takes the runner to its target, as far as walls and the ground allow.</summary>
    public void ApplyMovement()
    {
        if (!IsDraggablePhase)
            return;

        var start = Transform.Position;
        if (_phase == FALLING)
            _targetPosition.Y += _ySpeed * TimeManager.deltaTime;
        else if (_phase != RUNNING)
            _targetPosition = start with { X = _targetPosition.X }; // A move owns height and forward motion.

        var result = _phase == FALLING
            ? _movement.MoveInAir(start, _targetPosition, BoxSize, out _isGrounded, out var isWallCollided)
            : _movement.MoveOnGround(start, _targetPosition, BoxSize, out _isGrounded, out isWallCollided);

        // Pulling against a wall must not build up an offset that has to be dragged back first.
        if (isWallCollided)
            ResetDragStartPos();
        PlaceAt(_movement.CheckPushed(result, BoxSize));

        if (_phase == RUNNING && !_isGrounded)
            SwitchPhase(FALLING);
        else if (_phase == FALLING && _isGrounded)
            Land();
    }

    /// <summary>Where a stretch with no floor begins. The mover finds the edge by itself.</summary>
    public void StartFall()
    {
    }

    /// <summary>Where a stretch with no floor ends. The mover finds the ground by itself.</summary>
    public void EndFall()
    {
    }

    /// <summary>Nothing needs it: the mover places the runner on the ground by itself.</summary>
    public void ResetPhysicsAndPlace(Vector3 position)
    {
    }

    public void AddX(float amount)
    {
        Transform.AddX(amount);
        _targetPosition.X += amount;
        ResetDragStartPos();
    }

    public void SetZ(float zPosition)
    {
        Transform.SetZ(zPosition);
        _targetPosition.Z = zPosition;
    }

    protected override void OnPhysicsStep() => _ySpeed = _phase == FALLING ? _ySpeed + _gravity * Clock.PhysicsStep : 0;

    private void PlaceAt(Vector3 position) => Transform.Position = _targetPosition = position;

    private void MoveX(float rate) => Move(new Vector3(rate * TimeManager.deltaTime, 0, 0));

    private void MoveZ(float rate) => Move(new Vector3(0, 0, rate * moveSpeed * TimeManager.deltaTime));

    private void Move(Vector3 step)
    {
        if (IsDraggablePhase)
            _targetPosition += step;
        else
            Transform.Position += step;
    }

    private void Land()
    {
        SwitchPhase(RUNNING);
        if (isJumping)
            ResetJump();
    }

    /// <summary>Ends a move. On level ground the runner falls for one frame, and the mover lands it.</summary>
    private void ResumeFall(float ySpeed)
    {
        if (_movement.CheckGrounded(Transform.Position, BoxSize, LandingCheckDistance))
        {
            SwitchPhase(RUNNING);
            ResetJump();
            return;
        }

        _ySpeed = ySpeed;
        SwitchPhase(FALLING);
    }
}
