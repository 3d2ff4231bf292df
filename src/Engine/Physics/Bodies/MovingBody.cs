using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Skarvo.Engine;

/// <summary>A body that forces move, as the solver sees it. Carries its pose and speed there and back.</summary>
internal sealed class MovingBody : SolverBody
{
    private readonly Vector3 _shapeOffset;
    private readonly Quaternion _shapeRotation;

    // Where the solver left the transform, or nowhere before its first step.
    private Vector3 _settledPosition = new(float.NaN);
    private Quaternion _settledRotation;

    public MovingBody(Jitter2.World solver, RigidBody body, Collider? collider)
        : base(solver, collider?.Volume)
    {
        Body = body;
        Collider = collider;
        Joint = body.Get<Joint>() is { Enabled: true } joint ? joint : null;
        Transform transform = body.Transform;
        Vector3 offset = collider is null ? Vector3.Zero : collider.Volume.Center - transform.Position;
        _shapeOffset = Vector3.Transform(offset, Quaternion.Inverse(transform.Rotation));
        _shapeRotation = collider?.Rotation ?? Quaternion.Identity;
        for (Transform? parent = transform.Parent; parent is not null; parent = parent.Parent)
            Depth++;
        Proxy.SetMassInertia(body.Mass);
        FollowTransform();
    }

    public RigidBody Body { get; }

    public Collider? Collider { get; }

    public Joint? Joint { get; }

    /// <summary>How many ancestors its object has. Parents are placed first, since they drag their children.</summary>
    public int Depth { get; }

    public void HangFrom(Jitter2.Dynamics.RigidBody holder, Joint joint)
    {
        Transform transform = Body.Transform;
        JVector axis = Vector3.Normalize(Vector3.Transform(joint.Axis, transform.Rotation));
        Jitter2.World solver = Proxy.World;
        solver.CreateConstraint<BallSocket>(holder, Proxy).Initialize(transform.TransformPoint(joint.Anchor));
        solver.CreateConstraint<ConeLimit>(holder, Proxy)
            .Initialize(axis, AngularLimit.FromDegree(0, joint.SwingLimit));
        solver.CreateConstraint<TwistAngle>(holder, Proxy)
            .Initialize(axis, axis, AngularLimit.FromDegree(-joint.TwistLimit, joint.TwistLimit));
    }

    public void BeforeStep(float seconds)
    {
        // Only a move is followed: placing a body again costs the solver much of a step, and a brick that shrinks as it
        // flies has not moved.
        Transform transform = Body.Transform;
        if (transform.Position != _settledPosition || transform.Rotation != _settledRotation)
            FollowTransform();

        MotionAxes allowed = Body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (Proxy.AllowedMotion != allowed)
            Proxy.AllowedMotion = allowed;
        if (Proxy.AffectedByGravity != Body.UseGravity)
        {
            Proxy.AffectedByGravity = Body.UseGravity;
            Proxy.SetActivationState(true);
        }

        if (Body.Velocity != (Vector3)Proxy.Velocity)
            Proxy.Velocity = Body.Velocity;
        if (Body.AngularVelocity != (Vector3)Proxy.AngularVelocity)
            Proxy.AngularVelocity = Body.AngularVelocity;
        float loss = Maths.Clamp01(Body.Damping * seconds);
        Proxy.Damping = (loss, loss);
        Proxy.Friction = Body.Friction;
    }

    public void AfterStep()
    {
        Body.Velocity = Proxy.Velocity;
        Body.AngularVelocity = Proxy.AngularVelocity;
        if (!Proxy.IsActive)
            return;

        Transform transform = Body.Transform;
        if (!Body.FreezeRotation)
            transform.Rotation = Proxy.Orientation * (JQuaternion)Quaternion.Inverse(_shapeRotation);
        transform.Position = (Vector3)Proxy.Position - Vector3.Transform(_shapeOffset, transform.Rotation);
    }

    /// <summary>Any move of the transform after this one was made by someone else.</summary>
    public void Settle() => (_settledPosition, _settledRotation) = (Body.Transform.Position, Body.Transform.Rotation);

    private void FollowTransform()
    {
        Transform transform = Body.Transform;
        Quaternion rotation = transform.Rotation;
        Place(transform.Position + Vector3.Transform(_shapeOffset, rotation), rotation * _shapeRotation);
    }
}
