using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Skarvo.Engine;

/// <summary>
/// A second of falls and swings in a solver of its own, which is then thrown away. Most of the solver's code is generic,
/// and so escapes compiling ahead; left alone, it would be compiled in the frame in which the first wall breaks.
/// </summary>
internal static class Rehearsal
{
    private const float StepSeconds = 1f / 60;
    private const int Steps = 60;

    public static void Run()
    {
        using var solver = new Jitter2.World { Gravity = Physics.Gravity, SubstepCount = 2 };
        var floor = solver.CreateRigidBody();
        floor.AddShape(new BoxShape(20, 1, 20));
        floor.MotionType = MotionType.Static;

        // A brick on a brick, a limb across them, and a limb that hangs from the air as a ragdoll's do.
        Drop(solver, new BoxShape(1), new JVector(0, 1, 0));
        Drop(solver, new BoxShape(1), new JVector(0.3f, 2.2f, 0));
        Drop(solver, new CapsuleShape(0.2f, 1), new JVector(-0.2f, 3.5f, 0));
        var limb = Drop(solver, new CapsuleShape(0.2f, 1), new JVector(3, 3, 0));
        var axis = JVector.UnitY;
        solver.CreateConstraint<BallSocket>(solver.NullBody, limb).Initialize(new JVector(3, 4, 0));
        solver.CreateConstraint<ConeLimit>(solver.NullBody, limb).Initialize(axis, AngularLimit.FromDegree(0, 45));
        solver.CreateConstraint<TwistAngle>(solver.NullBody, limb)
            .Initialize(axis, axis, AngularLimit.FromDegree(-20, 20));
        limb.Velocity = new JVector(4, 0, 1);

        for (var step = 0; step < Steps; step++)
            solver.Step(StepSeconds, multiThread: false);
    }

    private static Body Drop(Jitter2.World solver, RigidBodyShape shape, JVector position)
    {
        var body = solver.CreateRigidBody();
        body.AddShape(shape, MassInertiaUpdateMode.Update);
        body.Position = position;
        return body;
    }
}
