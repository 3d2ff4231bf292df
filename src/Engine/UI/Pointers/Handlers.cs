/*
 * Searches a node, or it and then its ancestors, for an enabled behaviour that implements the
 * requested pointer interface.
 */
namespace Skarvo.Engine;

/// <summary>Finds who listens to the pointer.</summary>
internal static class Handlers
{
    /// <summary>
    /// When several components qualify, the first in component order wins.
    /// </summary>
    public static Behaviour? On<T>(Transform node) where T : IPointerHandler
    {
        foreach (var component in node.Object.Components)
        {
            if (component is Behaviour { Enabled: true } behaviour and T)
                return behaviour;
        }

        return null;
    }

    public static Behaviour? Nearest<T>(Transform? hit) where T : IPointerHandler
    {
        for (var step = hit; step is not null; step = step.Parent)
        {
            if (On<T>(step) is { } handler)
                return handler;
        }

        return null;
    }
}
