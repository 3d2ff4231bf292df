/*
 * Splits bodies that have been let go between a waiting list and a moving list, whose members have
 * a copy in the solver. SetMoving and Forget edit both lists. Step admits the waiting, mirrors the
 * scenery as obstacles, then runs the solver between the moving bodies' own calls. An obstacle
 * leaves the dictionary and the solver together.
 */
namespace Skarvo.Engine;

/// <summary>
/// Moves the bodies that are not kinematic. The solver hears of a body only once it is let go, and of the scenery only
/// while something moves, so a level full of unbroken walls and unfallen ragdolls costs nothing.
/// </summary>
internal sealed class Simulation : IDisposable
{
    private readonly List<RigidBody> _released = [];
    private readonly List<MovingBody> _moving = [];
    private readonly Dictionary<Collider, Obstacle> _obstacles = [];
    private Jitter2.World? _solver;

    private Jitter2.World Solver =>
        _solver ??= new Jitter2.World
        {
            Gravity = Physics.Gravity,
            BroadPhaseFilter = new CollisionRules(),
            SubstepCount = 2,
        };

    public void SetMoving(RigidBody body, bool isMoving)
    {
        MovingBody? moving = Find(body);
        if (isMoving)
        {
            // A body sits in at most one of the two lists, so a repeated call adds no second copy.
            if (moving is null && !_released.Contains(body))
                _released.Add(body);
            return;
        }

        _released.Remove(body);
        if (moving is not null)
            Drop(moving);
    }

    /// <summary>Takes a disabled collider out of the solver. A moving body goes on without it.</summary>
    public void Forget(Collider collider)
    {
        DropObstacle(collider);
        if (collider.Body is { } body && Find(body) is { } moving && moving.Collider == collider)
        {
            // The next step builds the body anew around another enabled solid collider, or around
            // none.
            Drop(moving);
            _released.Add(body);
        }
    }

    public void Step(float seconds, Roster<Collider> colliders)
    {
        if (_released.Count > 0)
            AdmitReleased();
        // Obstacles may go stale while nothing moves; Mirror catches them up before the solver
        // next runs.
        if (_moving.Count == 0)
            return;

        foreach (Collider collider in colliders)
        {
            if (!collider.IsTrigger && collider.Body is null or { IsKinematic: true, IsDebris: false })
                Mirror(collider);
        }

        foreach (MovingBody moving in _moving)
            moving.BeforeStep(seconds);
        // One thread keeps the outcome repeatable.
        Solver.Step(seconds, multiThread: false);
        foreach (MovingBody moving in _moving)
            moving.AfterStep();
        // A loop of its own, so that every AfterStep has run before the first Settle.
        foreach (MovingBody moving in _moving)
            moving.Settle();
    }

    public void Dispose()
    {
        _solver?.Dispose();
        _solver = null;
    }

    private void AdmitReleased()
    {
        int first = _moving.Count;
        foreach (RigidBody body in _released)
        {
            Collider? collider = body.FindSolidCollider();
            // A body that was kinematic may still have an obstacle here, and would collide with
            // its own static copy.
            if (collider is not null)
                DropObstacle(collider);
            _moving.Add(new MovingBody(Solver, body, collider));
        }

        _released.Clear();
        // Joints wait until the whole batch is in, so that each finds a connected body released in
        // the same step. If that body is not moving, the solver's null body holds the joint.
        foreach (MovingBody moving in _moving[first..])
        {
            if (moving.Joint is { } joint)
                moving.HangFrom(Find(joint.Connected)?.Proxy ?? Solver.NullBody, joint);
        }

        // Sorting has to follow the joints, since it mixes new bodies with old and makes the index
        // in first meaningless.
        _moving.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private MovingBody? Find(RigidBody? body)
    {
        foreach (MovingBody moving in _moving)
        {
            if (moving.Body == body)
                return moving;
        }

        return null;
    }

    private void Mirror(Collider collider)
    {
        if (_obstacles.TryGetValue(collider, out Obstacle? obstacle) && obstacle.TryFollow(collider.Volume))
            return;
        // Covers a changed size, where the old key would make Add throw.
        DropObstacle(collider);
        _obstacles.Add(collider, new Obstacle(Solver, collider));
    }

    private void Drop(MovingBody moving)
    {
        _moving.Remove(moving);
        Solver.Remove(moving.Proxy);
    }

    private void DropObstacle(Collider collider)
    {
        if (_obstacles.Remove(collider, out Obstacle? obstacle))
            Solver.Remove(obstacle.Proxy);
    }
}
