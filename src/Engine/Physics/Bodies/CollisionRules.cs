using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Skarvo.Engine;

/// <summary>Which pairs the solver keeps apart.</summary>
internal sealed class CollisionRules : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => (OwnerOf(proxyA), OwnerOf(proxyB)) switch
    {
        (MovingBody moving, Obstacle obstacle) => Stops(obstacle, moving),
        (Obstacle obstacle, MovingBody moving) => Stops(obstacle, moving),
        // A figure's limbs overlap when it goes limp, and would be flung apart.
        (MovingBody first, MovingBody second) =>
            first.Body.IsDebris == second.Body.IsDebris && first.Joint is null && second.Joint is null,
        _ => false,
    };

    private static object? OwnerOf(IDynamicTreeProxy proxy) => (proxy as RigidBodyShape)?.RigidBody.Tag;

    private static bool Stops(Obstacle obstacle, MovingBody moving) => obstacle.StopsDebris || !moving.Body.IsDebris;
}
