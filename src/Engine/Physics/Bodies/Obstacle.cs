using Jitter2.Dynamics;

namespace Skarvo.Engine;

/// <summary>A solid collider that no force moves, as the solver sees it.</summary>
internal sealed class Obstacle : SolverBody
{
    private Volume _volume;

    public Obstacle(Jitter2.World solver, Collider collider)
        : base(solver, collider.Volume)
    {
        _volume = collider.Volume;
        StopsDebris = collider.StopsDebris && collider.Body is null;
        Proxy.MotionType = MotionType.Static;
        // The solver takes the greater friction of two, which leaves the choice to the moving body.
        Proxy.Friction = 0;
    }

    public bool StopsDebris { get; }

    /// <summary>False when the collider has changed size, and needs a new obstacle.</summary>
    public bool TryFollow(in Volume volume)
    {
        if (!volume.HasSizeOf(_volume))
            return false;
        if (volume.Center != _volume.Center || volume.Rotation != _volume.Rotation)
            Place(volume.Center, volume.Rotation);
        _volume = volume;
        return true;
    }
}
