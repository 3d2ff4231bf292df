namespace Skarvo.Engine;

/// <summary>The living root objects, and what is to be destroyed.</summary>
internal sealed class SceneGraph
{
    private readonly PriorityQueue<Entity, (double Due, long Arrival)> _doomed = new();
    private long _arrivals;

    public Roster<SceneObject> Roots { get; } = new();

    public void DestroyLater(Entity entity, float delay) =>
        _doomed.Enqueue(entity, (Clock.Time + Math.Max(delay, 0), _arrivals++));

    public void DestroyDue()
    {
        while (_doomed.TryPeek(out var entity, out var when) && when.Due <= Clock.Time)
        {
            _doomed.Dequeue();
            if (!entity.IsDestroyed)
                entity.DestroyNow();
        }
    }

    public void Clear(bool keepPersistent)
    {
        DestroyRoots(keepPersistent);

        // Hooks of the dying may make objects or set children free, and those belong to the old scene too.
        DestroyRoots(keepPersistent);
    }

    private void DestroyRoots(bool keepPersistent)
    {
        foreach (var root in Roots)
        {
            if (!(keepPersistent && root.IsPersistent))
                root.DestroyNow();
        }
    }
}
