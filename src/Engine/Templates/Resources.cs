namespace Skarvo.Engine;

/// <summary>Assets and templates by path. Each is built at its first use and then kept.</summary>
public static class Resources
{
    public static IEnumerable<string> Paths => Entries.Keys;

    private static Dictionary<string, List<ResourceEntry>> Entries => World.Current.ResourceEntries;

    /// <param name="build">Makes an asset, or a template given by its root or by a component on it; or null.</param>
    public static void Register<T>(string path, Func<T?> build) where T : class
    {
        var entry = new ResourceEntry(
            path, typeof(T).IsAssignableTo(typeof(Entity)) ? typeof(Entity) : typeof(T), build);
        if (!Entries.TryGetValue(path, out var sharingThePath))
            Entries[path] = sharingThePath = [];
        sharingThePath.RemoveAll(other => other.Kind == entry.Kind);
        sharingThePath.Add(entry);
    }

    /// <summary>Null when the path holds no such thing. A component comes from a template's root.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (path is null || !Entries.TryGetValue(path, out var sharingThePath))
            return null;

        foreach (var entry in sharingThePath)
        {
            if (entry.Load<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Lets go of a built resource; the next load builds it anew.</summary>
    public static void Unload(object resource)
    {
        foreach (var entry in Entries.Values.SelectMany(entries => entries))
            entry.Forget(resource);
    }
}
