/*
 * Creates the solver's body for a volume and gives derived classes Place to move it. Without a
 * shape, the body is left where the solver made it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skarvo.Engine;

/// <summary>The solver's copy of something, which stands at the centre of its shape.</summary>
internal abstract class SolverBody
{
    /// <summary>The solver refuses shapes without thickness.</summary>
    private const float Thinnest = 0.01f;

    protected SolverBody(Jitter2.World solver, Volume? shape)
    {
        Proxy = solver.CreateRigidBody();
        Proxy.Tag = this;
        if (shape is { } volume)
        {
            Place(volume.Center, volume.Rotation);
            Proxy.AddShape(ShapeOf(volume), MassInertiaUpdateMode.Update);
        }
    }

    public Jitter2.Dynamics.RigidBody Proxy { get; }

    protected void Place(Vector3 position, Quaternion rotation)
    {
        Proxy.Position = position;
        Proxy.Orientation = JQuaternion.Normalize(rotation);
    }

    private static RigidBodyShape ShapeOf(in Volume volume)
    {
        // A sphere has no half size, so it becomes a capsule 0.01 long.
        Vector3 size = Vector3.Max(volume.HalfSize * 2, new Vector3(Thinnest));
        // The capsule's length leaves out its round ends: radius 0.5 and height 2 give a length of
        // 1.
        return volume.IsBox ? new BoxShape(size) : new CapsuleShape(MathF.Max(volume.Radius, Thinnest), size.Y);
    }
}
