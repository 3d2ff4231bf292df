namespace Skarvo.Engine;

/// <summary>
/// One world's enabled colliders and bodies, and the step that moves them and reports their contacts.
/// </summary>
internal sealed class PhysicsScene
{
    private readonly ContactTracker _contacts = new();

    public Roster<Collider> Colliders { get; } = new();

    public Simulation Simulation { get; } = new();

    public void Step(float seconds)
    {
        Simulation.Step(seconds, Colliders);
        _contacts.Find(Colliders);
        _contacts.Deliver();
    }
}
