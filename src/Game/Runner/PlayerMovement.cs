namespace Skarvo;

/// <summary>
/// Carries an upright box towards a target by casting it: walls stop it, slopes lift and lower it, pushers shove it.
/// Positions are those of the box's underside.
/// </summary>
/// <param name="upwardSlope">The rise that it climbs per unit forward.</param>
/// <param name="downwardSlope">The drop that it follows per unit forward.</param>
public sealed class PlayerMovement(float upwardSlope, float downwardSlope)
{
    /// <summary>How far above the feet the search for ground starts.</summary>
    private const float _stairSize = 1;
    private const float _castEndOffset = 0.05f;
    private const float PushDistance = 0.5f;

    private static readonly int _groundMask = Layers.Mask("Ground");
    private static readonly int _pusherMask = Layers.Mask("Pusher");

    private readonly float _upwardSlope = upwardSlope;
    private readonly float _downwardSlope = downwardSlope;
    private readonly Collider[] collidersBuffer = new Collider[1];

    /// <summary>Moves along the ground. The target's height is ignored; without ground the start's is kept.</summary>
    public Vector3 MoveOnGround(
        Vector3 start, Vector3 target, Vector3 playerSize, out bool isGrounded, out bool isWallCollided)
    {
        var forward = target.Z - start.Z;
        var raised = new Vector3(start.X, start.Y + forward * _upwardSlope, target.Z);
        var moved = MoveSideways(raised, target.X, playerSize, out var wall);
        isWallCollided = wall is not null;

        var ground = ProbeGround(moved, forward * (_upwardSlope + _downwardSlope), playerSize);
        isGrounded = ground.isHit;
        return moved with { Y = ground.isHit ? moved.Y - ground.distance : start.Y };
    }

    public Vector3 MoveInAir(
        Vector3 start, Vector3 target, Vector3 playerSize, out bool isGrounded, out bool isWallCollided)
    {
        var moved = MoveSideways(start with { Z = target.Z }, target.X, playerSize, out var wall);
        isWallCollided = wall is not null;
        if (wall is not null)
            Log.Info($"Collided {wall.Name}");

        isGrounded = false;
        if (target.Y > start.Y)
            return moved with { Y = target.Y };

        var ground = ProbeGround(moved, start.Y - target.Y, playerSize);
        isGrounded = ground.isHit;
        return moved with { Y = moved.Y - ground.distance };
    }

    /// <summary>
    /// Whether the box has sunk into ground by about the distance or more. Level ground does not count.
    /// </summary>
    public bool CheckGrounded(Vector3 start, Vector3 playerSize, float checkDistance) =>
        ProbeGround(start, -checkDistance, playerSize).isHit;

    /// <summary>The position, shoved away from a pusher that the box touches there.</summary>
    public Vector3 CheckPushed(Vector3 start, Vector3 playerSize)
    {
        var half = playerSize / 2;
        if (Physics.OverlapBox(start + Vector3.Up * half.Y, half, collidersBuffer, _pusherMask) == 0)
            return start;

        var isOnItsLeft = start.X < collidersBuffer[0].Transform.Position.X;
        return start with { X = start.X + (isOnItsLeft ? -PushDistance : PushDistance) };
    }

    /// <summary>
    /// How far the box can go. The cast starts <paramref name="startOffset"/> further back, so the distance is
    /// negative where the box has already sunk into something.
    /// </summary>
    private static DistanceInfo GetEmptyDistance(
        Vector3 center, Vector3 direction, float distance, Vector3 playerSize, float startOffset, out CastHit hit)
    {
        var half = playerSize / 2;
        var origin = center + Vector3.Up * half.Y - direction * startOffset;
        return Physics.CastBox(origin, half, direction, distance + startOffset + _castEndOffset, _groundMask, out hit)
            ? new DistanceInfo(true, MathF.Min(hit.Distance - startOffset, distance))
            : new DistanceInfo(false, distance);
    }

    private static DistanceInfo ProbeGround(Vector3 feet, float depth, Vector3 size) =>
        GetEmptyDistance(feet, -Vector3.Up, depth, size, _stairSize, out _);

    private static Vector3 MoveSideways(Vector3 from, float targetX, Vector3 size, out Collider? wall)
    {
        wall = null;
        var offset = targetX - from.X;
        if (offset == 0)
            return from;

        var direction = Vector3.Right * MathF.Sign(offset);
        var free = GetEmptyDistance(from, direction, MathF.Abs(offset), size, size.X, out var hit);
        if (free.isHit)
            wall = hit.Collider;
        return from + direction * free.distance;
    }

    private readonly record struct DistanceInfo(bool isHit, float distance);
}
