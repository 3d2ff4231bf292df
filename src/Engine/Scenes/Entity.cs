using System.Diagnostics.CodeAnalysis;

namespace Skarvo.Engine;

/// <summary>A scene object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The object that a lookup starts from.</summary>
    private protected abstract SceneObject Holder { get; }

    /// <summary>Destroys this at the end of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float delay = 0) => World.Current.Graph.DestroyLater(this, delay);

    public T? Get<T>() where T : class
    {
        foreach (var component in Holder.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class => [.. Holder.Components.ToArray().OfType<T>()];

    /// <summary>Searches this object, then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (TryGet<T>(out var own))
            return own;

        var children = Holder.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Lists the matches on this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Holder.Transform.Parent?.GetInParent<T>();

    /// <summary>
    /// Destroys this within the call. Prefer <see cref="Destroy"/>, which no running loop can trip over.
    /// </summary>
    public abstract void DestroyNow();

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in Holder.Components)
        {
            if (component is T match)
                found.Add(match);
        }

        var children = Holder.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].Object.ActiveSelf)
                children[i].Collect(found, includeInactive);
        }
    }
}
